// Four blended reads around each pixel. BRIGHT keeps only what is beyond white; ROOT stores the result as a screen colour.
uniform sampler2D source;
uniform vec4 settings[1];
#define REACH settings[0].xy
#define GAIN  settings[0].z

in vec2 uv;
out vec4 result;

vec4 read(vec2 offset)
{
    vec4 texel = texture(source, uv + offset * REACH);
#ifdef BRIGHT
    vec3 light = texel.rgb * texel.rgb;
    texel.rgb = light * (0.12 * light + 3.0 * texel.a);
#endif
    return texel;
}

void main()
{
    result = (read(vec2(-1.0, -1.0)) + read(vec2(1.0, -1.0)) + read(vec2(-1.0, 1.0)) + read(vec2(1.0, 1.0))) * (0.25 * GAIN);
#ifdef ROOT
    result = sqrt(result);
#endif
}

// Four blended reads around each pixel. BRIGHT keeps only what is beyond white; ADD lays the result over a second picture.
uniform sampler2D source;
uniform sampler2D second;
flat in vec4 settings[3];
#define REACH settings[0].xy
#define GAIN  settings[0].z

in vec2 uv;
out vec4 result;

vec4 read(vec2 offset)
{
    vec4 texel = texture(source, uv + offset * REACH);
    texel.rgb *= texel.rgb;
#ifdef BRIGHT
    texel.rgb *= 0.03 * texel.rgb + 0.75 * texel.a;
#endif
    return texel;
}

void main()
{
    result = 0.25 * (read(vec2(-1.0, -1.0)) + read(vec2(1.0, -1.0)) + read(vec2(-1.0, 1.0)) + read(vec2(1.0, 1.0)));
#ifdef ADD
    vec3 under = texture(second, uv).rgb;
    result.rgb += under * under;
#endif
    result.rgb = sqrt(result.rgb * GAIN);
}

// Smooths the edges, then adds the vignette, the bloom, the grade and the grain.
uniform sampler2D source;
uniform sampler2D bloomMap;
uniform vec4 settings[3];
#define PIXEL      settings[0].xy
#define GRAIN_SEED settings[0].z
#define GRAIN      settings[0].w
#define SHADOWS    settings[1].rgb
#define CONTRAST   settings[2].x
#define SATURATION settings[2].y
#define VIGNETTE   settings[2].z

in vec2 uv;
out vec4 result;

float brightness(vec2 offset)
{
    vec3 colour = texture(source, uv + offset * PIXEL).rgb;
    return colour.g + 0.5 * colour.r;
}

// Finds the direction of the edge through the pixel, and blends along it by as much as there is an edge.
vec3 smoothed()
{
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5));
    float c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float strongest = max(abs(along.x), abs(along.y)), weakest = min(abs(along.x), abs(along.y));
    float edge = smoothstep(0.02, 0.07, strongest / (0.3 + a + d));
    vec2 reach = clamp(along / (weakest * 2.0 + strongest * 0.3 + 1e-4), -1.5, 1.5) * edge * PIXEL;
    return 0.5 * (texture(source, uv + reach).rgb + texture(source, uv - reach).rgb);
}

float whiteNoise()
{
    vec3 mixed = fract((gl_FragCoord.xyx + GRAIN_SEED) * vec3(0.1273, 0.1159, 0.0937));
    mixed += dot(mixed, mixed.yzx + 29.7);
    return fract((mixed.x + mixed.y) * mixed.z) - 0.5;
}

void main()
{
    vec3 colour = smoothed(), bloom = texture(bloomMap, uv).rgb;

    // A lamp in a corner still burns white.
    vec2 fromMiddle = uv - 0.5;
    colour *= 1.0 - 1.1 * VIGNETTE * smoothstep(0.04, 0.62, dot(fromMiddle, fromMiddle)) * smoothstep(1.05, 0.7, colour.b);
    colour = sqrt(1.0 - (1.0 - colour * colour) * (1.0 - bloom * bloom));

    float grey = dot(colour, vec3(0.3, 0.55, 0.15));
    colour = clamp(mix(vec3(grey), colour, SATURATION), 0.0, 1.0);
    colour = mix(colour, colour * colour * (3.0 - 2.0 * colour), CONTRAST);

    // Some noise is always added, as it is what breaks up the bands in dark gradients.
    float noise = whiteNoise() * (0.006 + GRAIN * (0.03 + 0.2 * grey * (1.0 - grey)));
    result = vec4(SHADOWS + colour * (1.0 - SHADOWS) + noise, 1.0);
}

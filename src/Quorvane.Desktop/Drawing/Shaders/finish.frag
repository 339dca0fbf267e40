// Smooths the edges, then adds the vignette, the bloom, the grade and the grain.
uniform sampler2D source;
uniform sampler2D second;
flat in vec4 settings[3];
#define PIXEL      settings[0].xy
#define GRAIN_SEED settings[0].z
#define GRAIN      settings[0].w
#define SHADOWS    settings[1].rgb
#define CONTRAST   settings[2].x
#define SATURATION settings[2].y
#define VIGNETTE   settings[2].z

in vec2 uv;
out vec4 result;

// Finds the direction of the edge through the pixel, and blends along it by as much as there is an edge. Pixels are shaded
// in fours, so each reads one corner of the block around them, and learns the other corners from the derivatives.
vec3 smoothed()
{
    vec2 corner = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    vec3 sampled = texture(source, uv + corner * PIXEL).rgb;
    float brightness = sampled.g + 0.5 * sampled.r;
    vec2 slope = vec2(dFdx(brightness), dFdy(brightness));
    slope -= corner.yx * dFdy(slope.x);

    float strongest = max(abs(slope.x), abs(slope.y)), weakest = min(abs(slope.x), abs(slope.y));
    float edge = smoothstep(0.03, 0.09, strongest / (0.2 + brightness));
    vec2 reach = vec2(slope.y, -slope.x) * (edge / (weakest * 2.2 + strongest * 0.6 + 1e-4)) * PIXEL;
    return 0.5 * (texture(source, uv + reach).rgb + texture(source, uv - reach).rgb);
}

vec2 whiteNoise()
{
    vec3 mixed = fract((gl_FragCoord.xyx + GRAIN_SEED) * vec3(0.1273, 0.1159, 0.0937));
    mixed += dot(mixed, mixed.yzx + 29.7);
    return fract((mixed.xx + mixed.yz) * mixed.zy) - 0.5;
}

void main()
{
    // The bloom is read unblended from a spot chosen at random, which is cheaper and passes for more grain.
    vec2 noise = whiteNoise();
    vec3 colour = smoothed(), bloom = texture(second, uv + noise * PIXEL * 4.0).rgb;

    // A lamp in a corner still burns white.
    vec2 fromMiddle = uv - 0.5;
    colour *= 1.0 - 1.1 * VIGNETTE * smoothstep(0.04, 0.62, dot(fromMiddle, fromMiddle)) * smoothstep(1.05, 0.7, colour.b);
    colour = sqrt(1.0 - (1.0 - colour * colour) * (1.0 - bloom * bloom));

    float grey = dot(colour, vec3(0.3, 0.55, 0.15));
    colour = clamp(mix(vec3(grey), colour, SATURATION), 0.0, 1.0);
    colour = mix(colour, colour * colour * (3.0 - 2.0 * colour), CONTRAST);

    // Some noise is always added, as it is what breaks up the bands in dark gradients.
    float grain = noise.x * (0.006 + GRAIN * (0.03 + 0.2 * grey * (1.0 - grey)));
    result = vec4(SHADOWS + colour * (1.0 - SHADOWS) + grain, 1.0);
}

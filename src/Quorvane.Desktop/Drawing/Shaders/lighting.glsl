// Software GL runs both sides of every branch and pays dearly for each texture read, so there are no branches here
// and each kind of surface has a shader of its own. Colours are stored as the square root of their light.
#include world.glsl

uniform sampler2D albedoMap;
uniform sampler2D noiseMap;
uniform sampler2D shadeMap;
uniform sampler2D lightMap;
uniform sampler2D bearingMap;
uniform sampler2D mirrorMap;

in vec3 position;
in vec3 normal;
in vec2 uv;
in vec4 tint;
out vec4 result;

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float square(float x) { return x * x; }

vec2 mapPoint(vec2 xz) { return xz * MAP_PLACE.xy + MAP_PLACE.zw; }
float mapHeight(float stored) { return MAP_HEIGHTS.x + MAP_HEIGHTS.y * stored; }
vec3 mapLight(vec3 stored) { return stored * stored * MAP_BRIGHTEST; }

vec3 ambient(vec3 n)
{
    return mix(AMBIENT_LEVEL, n.y > 0.0 ? AMBIENT_SKY : AMBIENT_GROUND, abs(n.y)) + SUN_LIGHT * max(dot(n, TO_SUN), 0.0);
}

// A highlight with a tight core and a long tail, from the cosine between the normal and the halfway direction.
float highlight(float cosine, float gloss)
{
    float tightness = 12.0 + 260.0 * gloss * gloss;
    return gloss * (0.25 + 0.012 * tightness) / square(1.0 + tightness * (1.0 - cosine));
}

// The torch's beam across its cone: a hot centre, a soft rim, the reflector's faint rings and a little spill.
float beam(float cosine)
{
    float radius = sqrt(max(1.0 / square(max(cosine, 0.05)) - 1.0, 0.0) * TORCH_NARROW);
    float rings = abs(fract(radius * 3.3) - 0.5);
    float core = 0.8 / (1.0 + square(square(radius * 3.1)));
    return (core + 0.26 + 0.4 * rings * rings) * smoothstep(1.05, 0.6, radius) + 0.035 * square(saturate(1.0 - radius * 0.45));
}

// The torch and the one lamp that belongs to no room. The torch's highlight is added to shine.
vec3 carriedLight(vec3 n, vec3 toEye, float gloss, inout vec3 shine)
{
    vec3 toTorch = TORCH_AT - position;
    float squared = dot(toTorch, toTorch);
    toTorch *= inversesqrt(squared);
    float reach = square(saturate(1.0 - squared * TORCH_FADE)) / (0.62 + 0.016 * squared);
    float facing = dot(n, toTorch);
    vec3 torch = TORCH_LIGHT * (beam(-dot(toTorch, TORCH_AIM)) * reach * saturate(0.7 * facing + 0.3));
    shine += torch * (0.3 * highlight(min(0.5 * (facing + dot(n, toEye)), 1.0), gloss));

    vec3 toLamp = LOOSE_AT - position;
    squared = dot(toLamp, toLamp) + 1e-3;
    float loose = square(saturate(1.0 - squared * LOOSE_FADE)) * 7.0 / (1.0 + squared);
    return torch + LOOSE_LIGHT * (loose * saturate(dot(n, toLamp) * inversesqrt(squared)));
}

// Dirt is browner as well as darker.
vec3 soiled(vec3 albedo, float dirt) { return albedo * (1.0 - min(dirt * GRIME, 1.0) * vec3(0.62, 0.69, 0.76)); }

// What the mirror pass saw behind this pixel.
vec3 mirrored(vec2 ripple)
{
    vec4 seen = texture(mirrorMap, gl_FragCoord.xy * PIXEL + ripple);
    return seen.rgb * seen.rgb * (1.0 + 7.0 * seen.a) / EXPOSURE;
}

float mirrorShare(float cosine)
{
    return MIRROR_SHOWN * saturate(2.0 - 2.0 * abs(position.y - MIRROR_HEIGHT)) * (0.07 + 0.8 * square(square(1.0 - saturate(cosine))));
}

// How much of a surface shows through the fog.
float clearness(float distance)
{
    float clear = exp2(distance * (FOG_CURVE.x + FOG_CURVE.y * distance)) * saturate(distance * FOG_CURVE.z + FOG_CURVE.w);
    return mix(1.0, clear, FOG_SHARE);
}

// Light to screen colour, with how far it is beyond white, for the bloom, as the alpha. View.Developed has the same curve.
vec4 developed(vec3 light)
{
    vec3 x = light * EXPOSURE;
    float peak = max(x.r, max(x.g, x.b));
    x += 0.05 * max(peak - 0.6, 0.0);
    vec3 colour = sqrt(x * (2.5 * x + 0.13) / (x * (2.45 * x + 0.8) + 0.17));
    return vec4(colour, (peak - 1.2) * 0.22);
}

vec4 finished(vec3 light, float distance) { return developed(mix(FOG_COLOUR, light, clearness(distance))); }

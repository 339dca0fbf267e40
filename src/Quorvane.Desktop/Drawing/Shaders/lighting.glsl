// Software GL runs both sides of every branch and pays dearly for each texture read, so there are no branches here
// and each kind of surface has a shader of its own. Colours are stored as the square root of their light.
#define PASS in
#include uniforms.glsl
#include surface.glsl

uniform sampler2D albedoMap;
uniform sampler2D stainMap;
uniform sampler2D heightMap;
uniform sampler2D lightMap;
uniform sampler2D bearingMap;
uniform sampler2D mirrorMap;

out vec4 result;

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float square(float x) { return x * x; }
vec3 mapLight(vec3 stored) { return stored * stored * MAP_BRIGHTEST; }

// 0 to 1, and different for neighbouring pixels.
float turn() { return fract(dot(gl_FragCoord.xy, vec2(0.5, 0.25))); }

// The surface's texture, from its MipSheet. One read has to do, so neighbouring pixels take turns between the two nearest
// levels. A slanted surface gets a sharper level than its longer side asks for, or floors would be a blur.
vec4 painted()
{
    vec2 size = TEXTURE_SIZE, across = dFdx(uv) * size, up = dFdy(uv) * size;
    float wide = dot(across, across), tall = dot(up, up);
    float squared = max(min(wide, tall), 0.2 * max(wide, tall));

    // A float's bits are its logarithm, near enough.
    const int ONE = 0x3F800000;
    int last = (floatBitsToInt(min(size.x, size.y)) - ONE) >> 23;
    int level = clamp((floatBitsToInt(squared * (1.5 + 1.5 * turn())) - ONE) >> 24, 0, last);
    ivec2 whole = ivec2(size);
    vec2 part = size * intBitsToFloat(ONE - (level << 23));
    vec2 corner = level > 0 ? vec2(size.x + 3.0, size.y - floor(part.y * 2.0) + float(2 * level - 1)) : vec2(1.0);
    vec2 sheet = vec2(ivec2(whole.x + (whole.x >> 1) + 4, whole.y + 2 * last + 2) | 1);
    vec2 inside = REPEATS > 0.0 ? fract(uv) : clamp(uv, 0.0, 1.0);
    return texture(albedoMap, (corner + inside * floor(part)) / sheet);
}

// Unblended, which is a quarter of the work; the stains are soft enough to hide it.
vec4 stains() { return texelFetch(stainMap, ivec2(floor(onStains * float(STAINS_SIZE) + turn())) & (STAINS_SIZE - 1), 0); }

// Dirt is browner as well as darker.
vec3 soiled(vec3 albedo, float dirt) { return albedo * (1.0 - min(dirt, 1.0) * vec3(0.62, 0.69, 0.76)); }

// A highlight with a tight core and a long tail, from the cosine between the normal and the halfway direction.
float highlight(float cosine, float polish)
{
    float tightness = 12.0 + 260.0 * polish * polish;
    return polish * (0.2 + 0.01 * tightness) / square(1.0 + tightness * (1.0 - cosine));
}

// The torch's beam across its cone: a hot centre, a soft rim, the reflector's faint rings and a little spill.
float beam(float radius)
{
    float rings = fract(radius * 3.3) - 0.5;
    float core = 0.8 / (1.0 + square(square(radius * 3.1)));
    return (core + 0.26 + 0.4 * rings * rings) * smoothstep(1.05, 0.6, radius) + 0.035 * square(max(1.0 - radius * 0.45, 0.0));
}

// The torch's light on a surface, and in shine the share of it that comes straight back.
vec3 torchLight(vec3 n, float polish, out float shine)
{
    float squared = dot(toTorch, toTorch);
    float radius = sqrt(abs(squared / square(max(torchDepth, 1e-3)) - 1.0) * TORCH_NARROW);
    float reach = square(max(1.0 - squared * TORCH_FADE, 0.0)) / (0.62 + 0.016 * squared);
    float facing = dot(n, toTorch) * inversesqrt(squared);
    shine = 0.3 * highlight(facing, polish);
    return TORCH_LIGHT * (beam(radius) * reach * max(0.7 * facing + 0.3, 0.0));
}

// What the mirror pass saw behind this pixel.
vec3 mirrored(vec2 ripple)
{
    vec4 seen = texture(mirrorMap, gl_FragCoord.xy * PIXEL + ripple);
    return seen.rgb * seen.rgb * (1.0 + 7.0 * seen.a);
}

float mirrorShare(float cosine)
{
    float nearLevel = saturate(2.0 - 2.0 * abs(height - MIRROR_HEIGHT));
    return MIRROR_SHOWN * nearLevel * (0.07 + 0.8 * square(square(1.0 - saturate(cosine))));
}

// How much of a surface shows through the fog.
float clearness(float distance)
{
    float clear = exp2(distance * (FOG_CURVE.x + FOG_CURVE.y * distance)) * saturate(distance * FOG_CURVE.z + FOG_CURVE.w);
    return mix(1.0, clear, FOG_SHARE);
}

// Light to screen colour, with how far it is beyond white, for the bloom, as the alpha. View.Developed has the same curve.
vec4 developed(vec3 x)
{
    float peak = max(x.r, max(x.g, x.b));
    x += 0.05 * max(peak - 0.6, 0.0);
    return vec4(sqrt(x * (2.5 * x + 0.13) / (x * (2.45 * x + 0.8) + 0.17)), (peak - 1.2) * 0.22);
}

vec4 finished(vec3 light, float distance) { return developed(mix(FOG_COLOUR, light, clearness(distance))); }

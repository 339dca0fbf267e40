// Walls and things, lit by the merged lamp of the texel in front of them.
#include lighting.glsl

void main()
{
    vec4 paint = painted(), lamp = texture(lightMap, onMap), bearing = texture(bearingMap, onMap);
#ifdef CUTOUT
    if (paint.a * tint.a < 0.5)
        discard;
#endif
    float distance = length(toEye);
    vec3 n = normal * (inversesqrt(dot(normal, normal)) * (gl_FrontFacing ? -WINDING : WINDING));
    vec3 albedo = paint.rgb * paint.rgb * tint.rgb;
    float upright = 1.0 - abs(n.y), polish = GLOSS * paint.a, open = 0.9;

#ifndef SEE_THROUGH
    vec2 heights = texture(heightMap, onMap).rg * MAP_RISE;
    float overFloor = abs(height - heights.x), underCeiling = abs(heights.y - height);
    float contact = (1.0 - n.y) / square(1.0 + 1.7 * overFloor) + (1.0 + n.y) * upright / square(1.0 + 2.2 * underCeiling);
    open = 1.0 - min(0.58 * contact, 0.75);
#endif
#ifdef GRIMY
    // Blotches anywhere, damp that rises from the floor, and streaks that run down from the ceiling.
    vec4 noise = stains();
    float fray = 0.16 * (0.55 - paint.g);
    float damp = smoothstep(0.56, 0.74, noise.r + fray + 0.3 * upright * max(1.0 - overFloor, 0.0));
    float streaks = smoothstep(0.55, 0.95, noise.g + fray + 0.24 * max(1.0 - 0.5 * underCeiling, 0.0)) * upright;
    float dirt = GRIME * (0.5 * damp + 0.6 * streaks + 0.4 * noise.b * noise.b);
    albedo = soiled(albedo, dirt);
    polish *= 1.0 - 0.6 * dirt;
#endif

    // The offset is a mean, and shorter than the distance by as much as the light comes from all round.
    float scale = 2.0 / (1.004 - bearing.b);
    vec2 offset = (bearing.rg * 2.0 - 1.0) * scale;
    float allRound = max(bearing.b * scale - length(offset), 0.0);
    vec3 toLamp = vec3(offset.x + n.x * STEP_OUT, bearing.a * MAP_RISE - height, offset.y + n.z * STEP_OUT);
    float squared = dot(toLamp, toLamp) + allRound * (2.0 * bearing.b * scale - allRound) + 0.01;
    float nearness = inversesqrt(squared);
    float falloff = (3.0 + 7.0 * abs(toLamp.y) * nearness) / (squared + 1.0);
    float facing = saturate((dot(n, toLamp) + 0.4 * allRound * upright) * nearness * 0.94 + 0.06);

    float bounced = lamp.a * lamp.a, direct = (1.0 - bounced) * falloff * facing, torchShine;
    vec3 halfway = toEye + toLamp * (nearness * distance), strength = mapLight(lamp.rgb);
    float lampShine = direct * highlight(dot(n, halfway) * inversesqrt(dot(halfway, halfway)), polish);
    vec3 torch = torchLight(n, polish, torchShine);
    vec3 light = (strength * (direct + bounced * (0.85 - 0.2 * n.y)) + ambient) * open + torch;
    vec4 colour = finished(albedo * light + strength * lampShine + torch * torchShine, distance);

#ifdef SEE_THROUGH
    result = vec4(colour.rgb, 1.0) * (paint.a * tint.a);
#else
    result = colour;
#endif
}

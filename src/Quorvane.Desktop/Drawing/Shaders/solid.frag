// Walls and things, lit by the merged lamp of the texel in front of them.
#include lighting.glsl

const float STEP_OUT = 0.17;

void main()
{
    vec4 paint = texture(albedoMap, uv, -0.35);
#ifdef CUTOUT
    if (paint.a * tint.a < 0.5)
        discard;
#endif
    vec3 toEye = EYE - position;
    float distance = length(toEye);
    toEye /= distance;
    vec3 n = normalize(normal);
    n = dot(n, toEye) * TWO_SIDED < 0.0 ? -n : n;
    float upright = 1.0 - abs(n.y);

    vec2 onMap = mapPoint(position.xz + n.xz * STEP_OUT);
    vec4 shade = texture(shadeMap, onMap);
    vec4 lamp = texture(lightMap, onMap);
    vec4 bearing = texture(bearingMap, onMap);
    float overFloor = abs(position.y - mapHeight(shade.b)), underCeiling = abs(mapHeight(shade.a) - position.y);

    vec3 albedo = paint.rgb * paint.rgb * tint.rgb;
    float gloss = GLOSS * paint.a;
#ifdef GRIMY
    // Blotches anywhere, damp that rises from the floor, and streaks that run down from the ceiling.
    vec4 noise = texture(noiseMap, vec2(position.x + position.z * upright, position.y + position.z * n.y) * 0.083 + n.xz * 0.31);
    float fray = 0.16 * (0.55 - paint.g);
    float damp = smoothstep(0.56, 0.74, noise.r + fray + 0.3 * upright * saturate(1.0 - overFloor));
    float streaks = smoothstep(0.55, 0.95, noise.g + fray + 0.24 * saturate(1.0 - 0.5 * underCeiling)) * upright;
    float dirt = 0.5 * damp + 0.6 * streaks + 0.4 * noise.b * noise.b;
    albedo = soiled(albedo, dirt);
    gloss *= 1.0 - 0.6 * GRIME * dirt;
#endif

    // The offset is a mean, and shorter than the distance by as much as the light comes from all round.
    float scale = 2.0 / (1.004 - bearing.b);
    vec2 offset = (bearing.rg * 2.0 - 1.0) * scale;
    float allRound = max(bearing.b * scale - length(offset), 0.0);
    vec3 toLamp = vec3(offset.x, mapHeight(bearing.a) - position.y, offset.y) + vec3(n.x, 0.0, n.z) * STEP_OUT;
    float squared = square(length(toLamp.xz) + allRound) + toLamp.y * toLamp.y + 0.01;
    float nearness = inversesqrt(squared);
    float falloff = (3.0 + 7.0 * abs(toLamp.y) * nearness) / (squared + 1.0);
    float facing = saturate((dot(n, toLamp) + 0.4 * allRound * upright) * nearness * 0.94 + 0.06);

    float corner = smoothstep(0.26, 0.62, shade.g) * upright;
    float contact = (0.5 - 0.5 * n.y) / square(1.0 + 1.7 * overFloor) + (0.5 + 0.5 * n.y) * upright / square(1.0 + 2.2 * underCeiling);
    float open = (1.0 - 0.62 * corner) * (1.0 - min(1.15 * contact, 0.75));

    float bounced = lamp.a * lamp.a;
    vec3 strength = mapLight(lamp.rgb);
    vec3 direct = strength * ((1.0 - bounced) * falloff * facing);
    vec3 shine = direct * highlight(dot(n, normalize(toEye + normalize(toLamp))), gloss);
    vec3 light = (direct + strength * (bounced * (0.85 - 0.2 * n.y)) + ambient(n)) * open + carriedLight(n, toEye, gloss, shine);
    vec3 colour = albedo * (light + GLOW) + shine;

#ifdef SEE_THROUGH
    // Colours are multiplied by their alpha here, so that an alpha of 0 adds them.
    float alpha = paint.a * tint.a, clear = clearness(distance);
    vec3 added = albedo * (max(GLOW, 0.0) * clear);
    result = vec4(developed(mix(mix(FOG_COLOUR, colour, clear), added, ADDITIVE)).rgb * alpha, alpha * (1.0 - ADDITIVE));
#else
    result = finished(colour, distance);
#endif
}

// Floors and ceilings, whose light is baked exactly.
#include lighting.glsl

void main()
{
    vec3 toEye = EYE - position;
    float distance = length(toEye);
    toEye /= distance;
    vec3 n = vec3(0.0, normal.y > 0.0 ? 1.0 : -1.0, 0.0);

    // These are seen at a slant, where the usual mip level would blur them.
    vec4 paint = texture(albedoMap, uv, -0.9);
    vec2 onMap = mapPoint(position.xz);
    vec4 shade = texture(shadeMap, onMap);
    vec4 noise = texture(noiseMap, position.xz * 0.043 + position.y * 0.19);
    float hemmed = n.y > 0.0 ? shade.r : shade.g;

    // The texture's own grain frays the edges of the stains, and dirt gathers along the walls.
    float stain = smoothstep(0.5, 0.72, noise.r + 0.35 * hemmed + 0.16 * (0.55 - paint.g));
    float dirt = 0.6 * stain + 0.55 * noise.b * noise.b;
    vec3 albedo = soiled(paint.rgb * paint.rgb * tint.rgb, dirt);
    float gloss = GLOSS * paint.a * (1.0 - 0.8 * GRIME * dirt);

    vec3 shine = vec3(0.0);
    float open = square(1.0 - 0.72 * hemmed);
    vec3 light = (mapLight(texture(lightMap, onMap).rgb) + ambient(n)) * open + carriedLight(n, toEye, gloss, shine);
    vec3 colour = albedo * (light + GLOW) + shine;
#ifdef MIRROR
    vec2 ripple = vec2(noise.b - 0.5, paint.g - 0.7 + noise.r - 0.5) * (0.06 / (1.5 + distance));
    colour = mix(colour, mirrored(ripple), gloss * mirrorShare(toEye.y));
#endif
    result = finished(colour, distance);
}

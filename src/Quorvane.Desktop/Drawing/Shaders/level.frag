// Floors and ceilings, whose light is baked exactly.
#include lighting.glsl

void main()
{
    vec4 paint = painted(), baked = texture(lightMap, onMap), noise = stains();
    float distance = length(toEye), hemmed = baked.a;

    // The texture's own grain frays the edges of the stains, and dirt gathers along the walls.
    float stain = smoothstep(0.5, 0.72, noise.r + 0.35 * hemmed + 0.16 * (0.55 - paint.g));
    float dirt = GRIME * (0.6 * stain + 0.55 * noise.b * noise.b);
    vec3 albedo = soiled(paint.rgb * paint.rgb * tint.rgb, dirt);
    float polish = GLOSS * paint.a * (1.0 - 0.8 * dirt), shine;

    vec3 torch = torchLight(vec3(0.0, normal.y, 0.0), polish, shine);
    vec3 colour = albedo * ((mapLight(baked.rgb) + ambient) * square(1.0 - 0.72 * hemmed) + torch);
#ifdef MIRROR
    vec2 ripple = vec2(noise.b - 0.5, noise.r - 0.5) * (0.05 / (1.5 + distance));
    colour = mix(colour + torch * shine, mirrored(ripple), polish * mirrorShare(toEye.y / distance));
#endif
    result = finished(colour, distance);
}

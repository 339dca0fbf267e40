#include lighting.glsl

void main()
{
    float distance = length(toEye), shine;
    vec3 back = toEye / distance;
    vec2 drift = vec2(TIME * 0.011, TIME * 0.007);
    vec2 ripple = texture(stainMap, onStains * 2.6 + drift).br - texture(stainMap, onStains.yx * 3.9 - drift).bb;
    vec3 n = normalize(normal * vec3(2.5, 1.0, 2.5) + vec3(ripple.x, 0.0, ripple.y) * 0.16);

    // The ray bends down into the water, and meets the net of light that the waves throw on the bottom.
    float depth = clamp(height - texture(heightMap, onMap).r * MAP_RISE, 0.05, 3.0);
    vec2 bottom = onStains * 3.0 + (n.xz * 1.3 - back.xz * depth * 0.9) * 0.13;
    float net = texture(stainMap, bottom + drift.yx).a / (1.0 + 0.02 * distance * distance);

    vec3 torch = torchLight(n, 1.0, shine);
    vec3 light = mapLight(texture(lightMap, onMap).rgb) + ambient + 0.6 * torch;
    vec3 body = light * (tint.rgb * 0.55 + (tint.rgb + 0.2) * net * 0.9);
    float murk = 1.0 - exp2(-tint.a * (0.7 + 1.3 * depth / (0.25 + abs(back.y))));
    float mirror = min(1.25 * mirrorShare(dot(n, back)), 1.0);
    float alpha = 1.0 - (1.0 - murk) * (1.0 - mirror);

    // Ripples only ever draw the reflection away from the shore, beyond which the mirror pass saw through the walls.
    vec2 bend = vec2(n.x, -abs(n.z) - 0.03) * (1.2 / (3.0 + distance));
    vec3 colour = body * murk * (1.0 - mirror) + mirrored(bend) * mirror + torch * shine * 2.0;
    result = vec4(finished(colour / alpha, distance).rgb * alpha, alpha);
}

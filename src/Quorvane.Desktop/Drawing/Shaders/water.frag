#include lighting.glsl

void main()
{
    vec3 toEye = EYE - position;
    float distance = length(toEye);
    toEye /= distance;

    vec2 drift = vec2(TIME * 0.011, TIME * 0.007);
    vec2 ripple = texture(noiseMap, position.xz * 0.11 + drift).br - texture(noiseMap, position.zx * 0.17 - drift).bb;
    vec3 n = normalize(normal * vec3(2.5, 1.0, 2.5) + vec3(ripple.x, 0.0, ripple.y) * 0.16);

    // The ray bends down into the water, and meets the net of light that the waves throw on the bottom.
    vec2 onMap = mapPoint(position.xz);
    float depth = clamp(position.y - mapHeight(texture(shadeMap, onMap).b), 0.05, 3.0);
    vec2 bottom = position.xz - toEye.xz * (depth * 0.9) + n.xz * 1.3;
    float net = texture(noiseMap, bottom * 0.13 + drift.yx).a / (1.0 + 0.02 * distance * distance);

    vec3 shine = vec3(0.0);
    vec3 light = mapLight(texture(lightMap, onMap).rgb) + ambient(n) + 0.6 * carriedLight(n, toEye, 1.0, shine);
    vec3 body = light * (tint.rgb * 0.55 + (tint.rgb + 0.25) * net * 0.9);
    float murk = 1.0 - exp2(-tint.a * (0.7 + 1.3 * depth / (0.25 + abs(toEye.y))));
    float mirror = min(1.25 * mirrorShare(dot(n, toEye)), 1.0);
    float alpha = 1.0 - (1.0 - murk) * (1.0 - mirror);

    vec3 colour = (body * murk * (1.0 - mirror) + mirrored(n.xz * (1.2 / (3.0 + distance))) * mirror + shine * 3.0) / alpha;
    result = vec4(finished(colour, distance).rgb * alpha, alpha);
}

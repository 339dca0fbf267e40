// Halos, beams and sparks, which only add light.
#include lighting.glsl

void main()
{
    vec4 paint = painted();
    vec3 light = paint.rgb * paint.rgb * tint.rgb * (GLOW * clearness(length(toEye)));
    result = vec4(developed(light).rgb * (paint.a * tint.a), 0.0);
}

#define PASS out
#include uniforms.glsl
#include surface.glsl

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexTexCoord;
layout(location = 2) in vec3 vertexNormal;
layout(location = 3) in vec4 vertexColor;

void main()
{
    vec3 local = vertexPosition, facing = vertexNormal;
#ifdef WATER
    // The same waves as WaterSurface.LocalHeightAt, which is what things float on.
    local.xz *= WATER_SIZE;
    vec3 alongX = WAVE_SCALE * local.x + WAVE_PHASES, alongZ = WAVE_SCALE * local.z + WAVE_PHASES;
    vec3 swell = vec3(0.5 * WAVE_HEIGHT);
    local.y = dot(sin(alongX) + sin(alongZ), swell);
    facing = vec3(-WAVE_SCALE * dot(cos(alongX), swell), 1.0, -WAVE_SCALE * dot(cos(alongZ), swell));
#endif
    mat4 toRoom = TO_ROOM;
    vec3 x = toRoom[0].xyz, y = toRoom[1].xyz, z = toRoom[2].xyz;
    vec3 position = (toRoom * vec4(local, 1.0)).xyz;
    vec3 n = normalize(mat3(x / dot(x, x), y / dot(y, y), z / dot(z, z)) * facing);

    gl_Position = TO_CLIP * vec4(local, 1.0);
    place = position;
    normal = n;
    uv = vertexTexCoord;
    tint = vec4(vertexColor.rgb * vertexColor.rgb, vertexColor.a) * TINT;
    ambient =
        mix(AMBIENT_LEVEL, n.y > 0.0 ? AMBIENT_SKY : AMBIENT_GROUND, abs(n.y)) + SUN_LIGHT * max(dot(n, TO_SUN), 0.0) + GLOW;
#ifdef LEVEL
    onStains = position.xz * 0.043 + 0.4 * step(n.y, 0.0);
#else
    onStains = vec2(position.x + position.z * (1.0 - n.y * n.y), position.y + position.z * n.y * n.y * n.y) * 0.083;
#endif
}

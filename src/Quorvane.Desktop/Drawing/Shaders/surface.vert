#include world.glsl
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexTexCoord;
layout(location = 2) in vec3 vertexNormal;
layout(location = 3) in vec4 vertexColor;

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec4 tint;

void main()
{
    vec3 local = vertexPosition;
    vec3 facing = vertexNormal;
#ifdef WATER
    // The same waves as WaterSurface.LocalHeightAt, which is what things float on.
    local.xz *= WATER_SIZE;
    vec3 alongX = WAVE_SCALE * local.x + WAVE_PHASES, alongZ = WAVE_SCALE * local.z + WAVE_PHASES;
    vec3 height = vec3(0.5 * WAVE_HEIGHT);
    local.y = dot(sin(alongX) + sin(alongZ), height);
    facing = vec3(-WAVE_SCALE * dot(cos(alongX), height), 1.0, -WAVE_SCALE * dot(cos(alongZ), height));
#endif
    mat4 toRoom = TO_ROOM;
    vec3 x = toRoom[0].xyz, y = toRoom[1].xyz, z = toRoom[2].xyz;
    position = (toRoom * vec4(local, 1.0)).xyz;
    normal = mat3(x / dot(x, x), y / dot(y, y), z / dot(z, z)) * facing;
    uv = vertexTexCoord;
    tint = vec4(vertexColor.rgb * vertexColor.rgb, vertexColor.a) * TINT;
    gl_Position = TO_CLIP * vec4(local, 1.0);
}

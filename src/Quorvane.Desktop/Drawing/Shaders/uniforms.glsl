// The layouts of RoomUniforms and DrawUniforms. All is worked out in the space of the room that gives the light.
uniform vec4 room[13];
#define EYE            room[0].xyz
#define TIME           room[0].w
#define TORCH_AT       room[1].xyz
#define TORCH_FADE     room[1].w
#define TORCH_AIM      room[2].xyz
#define TORCH_NARROW   room[2].w
#define TORCH_LIGHT    room[3].rgb
#define TO_SUN         room[4].xyz
#define SUN_LIGHT      room[5].rgb
#define AMBIENT_SKY    room[6].rgb
#define AMBIENT_LEVEL  room[7].rgb
#define AMBIENT_GROUND room[8].rgb
#define FOG_COLOUR     room[9].rgb
#define MAP_LOWEST     room[9].w
#define FOG_CURVE      room[10]
#define MAP_PLACE      room[11]
#define MIRROR_HEIGHT  room[12].x
#define MIRROR_SHOWN   room[12].y
#define PIXEL          room[12].zw

uniform vec4 draw[13];
#define TO_CLIP        mat4(draw[0], draw[1], draw[2], draw[3])
#define TO_ROOM        mat4(draw[4], draw[5], draw[6], draw[7])
#define TINT           draw[8]
#define GLOW           draw[9].x
#define GLOSS          draw[9].y
#define GRIME          draw[9].z
#define FOG_SHARE      draw[9].w
#define TEXTURE_SIZE   draw[10].xy
#define REPEATS        draw[10].z
#define WINDING        draw[10].w
#define WAVE_PHASES    draw[11].xyz
#define WATER_SIZE     draw[12].xy
#define WAVE_SCALE     draw[12].z
#define WAVE_HEIGHT    draw[12].w

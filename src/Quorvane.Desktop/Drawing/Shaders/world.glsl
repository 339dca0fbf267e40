// Shared by everything drawn in the world. All is worked out in the space of the room that lights it.

// The layouts of RoomUniforms and DrawUniforms.
uniform vec4 room[17];
#define EYE            room[0].xyz
#define TIME           room[0].w
#define TORCH_AT       room[1].xyz
#define TORCH_FADE     room[1].w
#define TORCH_AIM      room[2].xyz
#define TORCH_NARROW   room[2].w
#define TORCH_LIGHT    room[3].rgb
#define LOOSE_AT       room[4].xyz
#define LOOSE_FADE     room[4].w
#define LOOSE_LIGHT    room[5].rgb
#define TO_SUN         room[6].xyz
#define SUN_LIGHT      room[7].rgb
#define AMBIENT_SKY    room[8].rgb
#define AMBIENT_LEVEL  room[9].rgb
#define AMBIENT_GROUND room[10].rgb
#define FOG_COLOUR     room[11].rgb
#define FOG_CURVE      room[12]
#define EXPOSURE       room[13].rgb
#define MAP_PLACE      room[14]
#define MAP_HEIGHTS    room[15].xy
#define MAP_BRIGHTEST  room[15].z
#define MIRROR_HEIGHT  room[16].x
#define MIRROR_SHOWN   room[16].y
#define PIXEL          room[16].zw

uniform vec4 draw[13];
#define TO_CLIP        mat4(draw[0], draw[1], draw[2], draw[3])
#define TO_ROOM        mat4(draw[4], draw[5], draw[6], draw[7])
#define TINT           draw[8]
#define GLOW           draw[9].x
#define GLOSS          draw[9].y
#define GRIME          draw[9].z
#define FOG_SHARE      draw[9].w
#define TWO_SIDED      draw[10].x
#define ADDITIVE       draw[10].y
#define WAVE_PHASES    draw[11].xyz
#define WATER_SIZE     draw[12].xy
#define WAVE_SCALE     draw[12].z
#define WAVE_HEIGHT    draw[12].w

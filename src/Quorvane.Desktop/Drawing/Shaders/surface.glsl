// What passes from the corners of a triangle to its pixels. Software GL prepares every one of these for every triangle,
// on a single thread, so there are few: whatever follows from them in a straight line is worked out for each pixel.
PASS vec3 place;        // in the room's space
PASS vec3 normal;
PASS vec2 uv;
PASS vec2 onStains;
PASS vec4 tint;         // with the exposure in it
PASS vec3 ambient;      // with the glow in it

// Walls and things take their light from this many metres in front of them.
const float STEP_OUT = 0.17;

#define toEye       (EYE - place)
#define height      (place.y - MAP_LOWEST)  // over the room's lowest floor
#define toTorch     (TORCH_AT - place)
#define torchDepth  (-dot(toTorch, TORCH_AIM))  // along the beam
#define onMap       ((place.xz + normal.xz * STEP_OUT) * MAP_PLACE.xy + MAP_PLACE.zw)

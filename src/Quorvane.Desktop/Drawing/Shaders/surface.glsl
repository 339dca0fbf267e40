// What passes from the corners of a triangle to its pixels. Software GL reads a uniform anew for every pixel,
// so whatever can be worked out at the corners is.
PASS vec3 toEye;
PASS float height;      // over the room's lowest floor
PASS vec3 toTorch;
PASS float torchDepth;  // along the beam
PASS vec3 normal;
PASS vec2 uv;
PASS vec2 onMap;
PASS vec2 onStains;
PASS vec4 tint;         // with the exposure in it
PASS vec3 ambient;      // with the glow in it
PASS float gloss;

// The same goes for the values that every pixel needs.
flat PASS vec3 torchColour;
flat PASS float torchFade;
flat PASS vec3 fogColour;
flat PASS float torchNarrow;
flat PASS vec4 fogCurve;
flat PASS vec2 albedoSize;
flat PASS float repeats;
flat PASS float winding;
flat PASS float grime;
flat PASS float fogShare;

// Walls and things take their light from this many metres in front of them.
const float STEP_OUT = 0.17;

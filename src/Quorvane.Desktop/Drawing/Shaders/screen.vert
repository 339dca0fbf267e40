// One triangle that covers the target. It hands the settings on, as software GL reads a uniform anew for every pixel.
uniform vec4 given[3];

out vec2 uv;
flat out vec4 settings[3];

void main()
{
    settings = given;
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}

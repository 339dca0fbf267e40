namespace Quorvane.Desktop;

/// <summary>The program for one kind of surface.</summary>
internal sealed class SurfaceShader
{
    public const int AlbedoSlot = 0, NoiseSlot = 1, ShadeSlot = 2, LightSlot = 3, BearingSlot = 4, MirrorSlot = 5;

    private static readonly string[] Samplers = ["albedoMap", "noiseMap", "shadeMap", "lightMap", "bearingMap", "mirrorMap"];

    private readonly ShaderProgram program;
    private readonly int roomLocation;
    private readonly int drawLocation;

    private SurfaceShader(string fragment, params string[] defines)
    {
        program = new ShaderProgram("surface.vert", fragment, Samplers, defines);
        (roomLocation, drawLocation) = (program.Locate("room"), program.Locate("draw"));
    }

    /// <summary>A shader for each <see cref="SurfaceKind"/>.</summary>
    public static SurfaceShader[] CompileAll()
    {
        var level = new SurfaceShader("level.frag");
        return
        [
            new("solid.frag"), new("solid.frag", "GRIMY"), new("solid.frag", "CUTOUT"), level, level,
            new("level.frag", "MIRROR"), new("water.frag", "WATER"), new("solid.frag", "SEE_THROUGH"),
        ];
    }

    public void Use(in RoomUniforms room)
    {
        program.Use();
        ShaderProgram.Set(roomLocation, room);
    }

    public void Set(in DrawUniforms draw) => ShaderProgram.Set(drawLocation, draw);
}

/*
 * Wraps a compiled program with the locations of its two uniform arrays, one set for each room and
 * one for each item. CompileAll builds the table that WorldPainter indexes by SurfaceKind. Use
 * must come before Set, which names no program and so writes to the one in use.
 */
namespace Quorvane.Desktop;

/// <summary>The program for one kind of surface.</summary>
internal sealed class SurfaceShader
{
    public const int AlbedoSlot = 0, StainSlot = 1, HeightSlot = 2, LightSlot = 3, BearingSlot = 4, MirrorSlot = 5;

    /// <summary>
    /// A name's place here is its slot number above, so the two lists must keep the same order.
    /// </summary>
    private static readonly string[] Samplers = ["albedoMap", "stainMap", "heightMap", "lightMap", "bearingMap", "mirrorMap"];

    /// <summary>
    /// Hands the C# sizes to the shaders, so that both sides read the maps alike.
    /// </summary>
    private static readonly string[] Constants =
        [$"MAP_BRIGHTEST float({LightField.Brightest})", $"MAP_RISE float({HeightField.Rise})",
            $"STAINS_SIZE {StockAssets.StainsSize}"];

    private readonly ShaderProgram program;
    private readonly int roomLocation;
    private readonly int drawLocation;

    private SurfaceShader(string fragment, params string[] defines)
    {
        program = new ShaderProgram("surface.vert", fragment, Samplers, [.. Constants, .. defines]);
        (roomLocation, drawLocation) = (program.Locate("room"), program.Locate("draw"));
    }

    /// <summary>A shader for each <see cref="SurfaceKind"/>.</summary>
    public static SurfaceShader[] CompileAll()
    {
        // The array below must follow the order of SurfaceKind; Ceiling and Floor share this
        // program.
        var level = new SurfaceShader("level.frag", "LEVEL");
        return
        [
            new("solid.frag"), new("solid.frag", "GRIMY"), new("solid.frag", "CUTOUT"), level, level,
            new("level.frag", "LEVEL", "MIRROR"), new("water.frag", "LEVEL", "WATER"), new("solid.frag", "SEE_THROUGH"),
            new("glow.frag"),
        ];
    }

    public void Use(in RoomUniforms room)
    {
        program.Use();
        ShaderProgram.Set(roomLocation, room);
    }

    public void Set(in DrawUniforms draw) => ShaderProgram.Set(drawLocation, draw);
}

/*
 * Describes the light fittings of the baths as Fixtures, each pairing a model for the frame with a
 * glowing one, and adding the light's offset, colour and strength. Baths hands them to Lamp, and
 * changes a copy through "with" where a place needs other values. Opal is shared by the glowing
 * parts and is declared ahead of them.
 */
namespace Quorvane.Content;

/// <summary>The lamps of the baths.</summary>
internal static class BathLamps
{
    private static readonly Material Opal = new() { Glow = 4f, Fog = 0.6f };

    public static readonly Fixture Dome = new(
        new Model("Dome rim", mesh => mesh.Use(Materials.Steel).Torus(new(0f, -0.02f, 0f), 0.24f, 0.03f, 12)),
        new Model("Dome", mesh => mesh.Use(Opal).Ellipsoid(Vector3.Zero, new(0.23f, 0.12f, 0.23f))))
    {
        // Mounted on the ceiling, the fixture has its origin there, so the light's offset points
        // down, clear of the glass.
        Mount = spot => spot.OnCeiling(),
        LightOffset = new(0f, -0.3f, 0f),
        Colour = Colour.Hex(0xE4F8EC),
        Intensity = 0.55f,
    };

    /// <summary>A lamp under the water. Its light is put above the surface, from where it reaches the walls.</summary>
    public static readonly Fixture Porthole = new(
        new Model("Porthole rim", mesh =>
        {
            using (mesh.At(0f, 0f, 0.02f, pitch: 90f))
                mesh.Use(Materials.Steel).Lathe(Vector3.Zero, [new(0.2f, 0f), new(0.18f, 0.03f), new(0.14f, 0.02f)]);
        }),
        new Model("Porthole", mesh =>
            mesh.Use(Opal with { Glow = 9f }).Ellipsoid(new(0f, 0f, 0.02f), new(0.15f, 0.15f, 0.06f), 8)))
    {
        // The light goes 0.75 up and 0.9 out from the wall, so it clears the surface only if the
        // lamp is mounted less than 0.75 deep.
        LightOffset = new(0f, 0.75f, 0.9f),
        Colour = Colour.Hex(0x84ECE4),
        Intensity = 0.24f,
        Range = 8f,
    };

    /// <summary>
    /// All but the colour and strength comes from the emergency light, so changes to that one show
    /// here too.
    /// </summary>
    public static readonly Fixture WallLight = Fixtures.Emergency with { Colour = Colour.Hex(0xFFE2B0), Intensity = 0.4f };

    /// <summary>
    /// Four turns of one bar at x = 0.43 make a lattice of two bars each way. Its ends lie about
    /// 1.298 from the middle, just within the ring's 1.3.
    /// </summary>
    public static readonly Fixture Skylight = new(
        new Model("Skylight bars", mesh => mesh.Use(Materials.PaintedMetal, 0x405050).Torus(Vector3.Zero, 1.3f, 0.1f, 20)
            .Around(4, () => mesh.Box(new(0.43f, -0.06f, 0f), new(0.05f, 0.05f, 2.45f)))),
        new Model("Skylight", mesh => mesh.Use(Opal).Lathe(Vector3.Zero, [new(0f, -0.02f), new(1.3f, -0.02f)], 20)))
    {
        Mount = spot => spot.OnCeiling(),
        LightOffset = new(0f, -1.2f, 0f),
        Colour = Colour.Hex(0xD8F4F4),
        Intensity = 2.6f,
        Range = 16f,
    };
}

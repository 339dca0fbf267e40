/*
 * Builds each lamp from a body, a separate shade and the settings of its light. Mount turns a spot
 * on the floor into the origin from which the models and LightOffset are measured: ceiling lamps
 * hang down from y = 0, wall lamps reach out along +z, and the floor lamp stands on y = 0. The
 * shade is a model of its own because Fixture redraws its parts without glow for a dead lamp.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>The common lamps.</summary>
public static class Fixtures
{
    /// <summary>
    /// Static fields are set from top to bottom and Diffuser copies this one as it is set, so this
    /// must stay above it.
    /// </summary>
    private static readonly Material Bright = new() { Glow = 5f, Fog = 0.6f };

    /// <summary>
    /// Over the panel of 1.12 by 0.52 m, 32 divisions in u and 16 in v give cells of about 3.5 by
    /// 3.3 cm. The distance in u is doubled because u covers about twice as many metres as v, which
    /// keeps both sets of lines similar in width.
    /// </summary>
    private static readonly Material Diffuser = Bright with
    {
        Glow = 3.2f,
        Texture = Picture("Diffuser", 256, 128, paint => paint
            .Fill((u, v) => Colour.White * (0.5f + 0.5f * Tubes(u, v)))
            .Shade((u, v) => 0.88f + 0.12f * Ramp(0f, 0.008f, MathF.Min(ToLine(u, 32) * 2f, ToLine(v, 16))))
            .Wash(Colour.Hex(0x4A3A18, 0.8f), (u, v) => Ramp(0.44f, 0.52f, Clouds(u, v, 24, 3, 2) * Clouds(u, v, 3, 8, 1)))),
    };

    /// <summary>Pleated cloth with a bulb behind it.</summary>
    public static readonly Material Lampshade = new()
    {
        Glow = 1.8f,
        DoubleSided = true,
        Texture = Tiling("Lampshade", 64, paint => paint.Fill((u, v) => Colour.White * (0.8f + 0.2f * Streaks(u, v, 32, 1)))),
    };

    /// <summary>A panel of two tubes that takes the place of one ceiling tile.</summary>
    public static readonly Fixture Troffer = new(
        new Model("Troffer", mesh =>
        {
            // The end rails cover x from 0.56 to 0.6 on either side, which makes the frame 1.2 m
            // long.
            mesh.Use(Materials.PaintedMetal, 0xD8D4C4)
                .Mirrored(() => mesh.Box(new(0.58f, -0.012f, 0f), new(0.04f, 0.024f, 0.6f)));
            // These rails fit between the end ones, and their inner edges at z = 0.26 leave an
            // opening of 1.12 by 0.52 m, the size of the diffuser.
            mesh.Around(2, () => mesh.Box(new(0f, -0.012f, 0.28f), new(1.12f, 0.024f, 0.04f)));
        }),
        new Model("Diffuser", mesh =>
        {
            // Pitched to lie level, 9 mm above the frame's lower edge at y = -0.024, so that the
            // rim stands out below it.
            using (mesh.At(0f, -0.015f, 0f, pitch: 90f))
                mesh.Use(Diffuser).Panel(Vector3.Zero, 1.12f, 0.52f);
        }))
    {
        // The spot's own heading is dropped, so the panel stays square to the room's axes.
        Mount = spot => spot.OnCeiling().Facing(0f),
        LightOffset = new(0f, -0.15f, 0f),
        Colour = Colour.Hex(0xFFF8DC),
    };

    /// <summary>Two bare tubes on a batten, which runs across the spot's heading.</summary>
    public static readonly Fixture Tube = new(
        new Model("Batten", mesh =>
            mesh.Use(Materials.PaintedMetal, 0xC8C8C0).Box(new(0f, -0.025f, 0f), new(1.3f, 0.05f, 0.16f), 0.01f)
            .Mirrored(() => mesh.Box(new(0.62f, -0.075f, 0f), new(0.03f, 0.06f, 0.14f)))),
        new Model("Tubes", mesh =>
            mesh.Use(Bright).Around(2, () => mesh.Rod(new(-0.6f, -0.08f, 0.04f), new(0.6f, -0.08f, 0.04f), 0.018f, 6))))
    {
        // The heading is kept, because it decides which way the batten runs.
        Mount = spot => spot.OnCeiling(),
        LightOffset = new(0f, -0.2f, 0f),
        Colour = Colour.Hex(0xE4F4EC),
    };

    /// <summary>A bare bulb on half a metre of flex.</summary>
    public static readonly Fixture Bulb = Pendant(0.5f);

    /// <summary>A shaded lamp on a brass arm, 1.9 m up the wall behind the spot.</summary>
    public static readonly Fixture Sconce = new(
        new Model("Sconce", mesh => mesh.Use(Materials.Brass)
            .Ellipsoid(new(0f, -0.1f, 0f), new(0.05f, 0.09f, 0.02f), 8)
            .Tube(Curves.Through([new(0f, -0.1f, 0f), new(0f, -0.17f, 0.08f), new(0f, -0.13f, 0.16f), new(0f, 0f, 0.17f)], 2),
                0.009f, 5)),
        new Model("Sconce shade", mesh => mesh.Use(Lampshade).Lathe(new(0f, 0f, 0.17f), [new(0.11f, -0.02f), new(0.06f, 0.15f)])))
    {
        // The light lies at z = 0.3, just clear of the shade, whose lower rim reaches 0.17 + 0.11
        // = 0.28.
        Mount = spot => spot.ToWall().Up(1.9f),
        LightOffset = new(0f, 0.05f, 0.3f),
        Colour = Colour.Hex(0xFFC98A),
        Intensity = 0.45f,
        Range = 6f,
    };

    /// <summary>A standard lamp from somebody's living room.</summary>
    public static readonly Fixture FloorLamp = new(
        new Model("Floor lamp", mesh =>
            mesh.Use(Materials.Brass).Solid(new(0f, 0.8f, 0f), new(0.12f, 1.6f, 0.12f)).Lathe(Vector3.Zero,
        [
            new(0.17f, 0f), new(0.16f, 0.03f), new(0.03f, 0.07f), new(0.013f, 0.2f), new(0.013f, 0.8f), new(0.028f, 0.84f),
            new(0.013f, 0.88f), new(0.013f, 1.5f),
        ], 10)),
        new Model("Floor lamp shade", mesh => mesh.Use(Lampshade)
            .Lathe(Vector3.Zero, [new(0.27f, 1.36f), new(0.19f, 1.5f), new(0.14f, 1.7f)], 14)))
    {
        // Mount keeps its default, as the model already stands on the floor. The light is 5 cm
        // above the shade's upper rim at 1.7.
        LightOffset = new(0f, 1.75f, 0f),
        Colour = Colour.Hex(0xFFB870),
        Intensity = 0.5f,
        Range = 7f,
    };

    /// <summary>A red bulkhead lamp in a cage, 2.3 m up the wall behind the spot.</summary>
    public static readonly Fixture Emergency = new(
        new Model("Bulkhead", mesh =>
        {
            mesh.Use(Materials.PaintedMetal, 0x3C3C3A).Box(new(0f, 0f, 0.02f), new(0.28f, 0.16f, 0.04f), 0.015f);
            // The bars pass at z = 0.11, just in front of the glass, which reaches 0.04 + 0.06 =
            // 0.1.
            foreach (float x in (float[])[-0.06f, 0f, 0.06f])
                mesh.Tube([new(x, -0.07f, 0.03f), new(x, -0.05f, 0.11f), new(x, 0.05f, 0.11f), new(x, 0.07f, 0.03f)], 0.005f, 4);
        }),
        new Model("Bulkhead glass", mesh => mesh.Use(Bright).Ellipsoid(new(0f, 0f, 0.04f), new(0.11f, 0.055f, 0.06f), 8)))
    {
        Mount = spot => spot.ToWall().Up(2.3f),
        LightOffset = new(0f, 0f, 0.3f),
        Colour = Colour.Hex(0xFF3A22),
        Intensity = 0.6f,
        Range = 7f,
    };

    /// <summary>A bare bulb that hangs <paramref name="drop"/> metres below the ceiling.</summary>
    public static Fixture Pendant(float drop) => new(
        new Model("Flex", mesh => mesh.Use(Materials.Plastic, 0x1C1A18)
            .Cylinder(new(0f, -0.03f, 0f), 0.05f, 0.03f, 8).Rod(Vector3.Zero, new(0f, -drop, 0f), 0.007f, 4)
            .Cylinder(new(0f, 0.05f - drop, 0f), 0.022f, 0.07f, 6)),
        new Model("Bulb", mesh => mesh.Use(Bright)
            .Lathe(new(0f, -drop, 0f), [new(0f, -0.06f), new(0.034f, -0.045f), new(0.045f, -0.01f), new(0.018f, 0.055f)], 8)))
    {
        // The light follows the drop and stays 2 cm under the bulb's tip: for a drop of 0.5 the
        // tip is at -0.56 and the light at -0.58.
        Mount = spot => spot.OnCeiling(),
        LightOffset = new(0f, -drop - 0.08f, 0f),
        Colour = Colour.Hex(0xFFD9A0),
        Intensity = 0.6f,
        Range = 7f,
    };

    /// <summary>
    /// The inner distance is zero at v = 0.29 and v = 0.71, the middles of the two tubes. The
    /// second factor fades their ends over the outer tenth of u.
    /// </summary>
    private static float Tubes(float u, float v) =>
        Ramp(0.22f, 0.03f, MathF.Abs(MathF.Abs(v - 0.5f) - 0.21f)) * Ramp(0.5f, 0.4f, MathF.Abs(u - 0.5f));
}

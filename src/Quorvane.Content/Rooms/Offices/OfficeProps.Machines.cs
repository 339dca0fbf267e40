/*
 * Models the machines and larger fittings of the offices, from the copier to the window blinds.
 * Each Model pairs a name with a function that fills a MeshBuilder: Use sets the material for the
 * shapes after it, and At or Scaled holds until its scope ends. Parts that are placed or varied by
 * themselves, such as ScanBar, PilotLamps and the slats of AddBlind, are kept apart but measured
 * from the origin of the model they belong to. Flat faces lie a few millimetres before the body
 * behind them, since two faces in one plane would flicker.
 */
namespace Quorvane.Content;

internal static partial class OfficeProps
{
    /// <summary>Its sheets come out towards +x, 0.8 m up.</summary>
    public static readonly Model Copier = new("Copier", mesh =>
    {
        // The body reaches from 0.05 to 1.03 m. The dark belt at 0.74 m is 6 mm wider and deeper
        // than the body, so 3 mm of it show on each side.
        mesh.Use(Materials.Plastic, Beige).SolidBox(new(0f, 0.54f, 0f), new(1.05f, 0.98f, 0.68f), 0.03f)
            .Use(Materials.Plastic, Charcoal).Box(new(0f, 0.04f, 0f), new(0.95f, 0.08f, 0.6f))
            .Box(new(0f, 0.74f, 0f), new(1.056f, 0.025f, 0.686f)).Box(new(0.5f, 0.84f, 0f), new(0.06f, 0.07f, 0.42f));
        for (int tray = 0; tray < 3; tray++)
        {
            // Trays sit 0.2 m apart and are 0.18 m high, which leaves a gap of 2 cm between them.
            // Their fronts end at z = 0.355, and the handle lies 2 mm before that.
            mesh.Use(Materials.Plastic, 0xB0A890).Box(new(0f, 0.2f + tray * 0.2f, 0.34f), new(0.92f, 0.18f, 0.03f), 0.01f)
                .Use(Materials.Plastic, Charcoal).Panel(new(0f, 0.23f + tray * 0.2f, 0.357f), 0.24f, 0.035f);
        }
        // The origin is put on the hinge at the back edge, and the lid's box starts there, as 0.27
        // - 0.54 / 2 = 0. A change of pitch alone therefore opens or shuts the lid without tearing
        // it off.
        using (mesh.At(0f, 1.04f, -0.32f, pitch: -48f))
        {
            mesh.Use(Materials.Plastic, Beige).Box(new(0f, 0.03f, 0.27f), new(0.85f, 0.07f, 0.54f), 0.02f)
                .Use(Materials.Plastic, 0xE8E8E0).Box(new(0f, -0.01f, 0.27f), new(0.7f, 0.01f, 0.44f));
        }
        using (mesh.At(0.68f, 0.78f, 0f, roll: -8f))
            mesh.Use(Materials.Plastic, 0x6A6A68).Box(Vector3.Zero, new(0.36f, 0.02f, 0.38f), 0.008f);
        mesh.Use(Materials.Plastic, 0x101816).Box(new(0f, 1.03f, -0.05f), new(0.72f, 0.006f, 0.42f));
        using (mesh.At(0.12f, 0.99f, 0.36f, pitch: -55f))
        {
            mesh.Use(Materials.Plastic, 0x55565A).Box(Vector3.Zero, new(0.6f, 0.17f, 0.05f), 0.012f)
                .Use(Materials.Backlit, 0xFF8030).Text("99999", new(0.12f, 0f, 0.027f), 0.055f, 0.2f)
                .Use(Materials.Backlit, 0x50E070).Panel(new(-0.19f, 0f, 0.027f), 0.08f, 0.06f);
        }
    });

    /// <summary>
    /// It has the depth and the middle of the copier's glass, and shares the copier's origin. The
    /// glass is 0.72 m wide and the bar 0.05 m, so it can be shifted by up to 0.335 m along x
    /// either way and stay on the glass.
    /// </summary>
    public static readonly Model ScanBar =
        new("Scan bar", mesh => mesh.Use(Materials.Glow, 0xB0FFD0).Box(new(0f, 1.04f, -0.05f), new(0.05f, 0.02f, 0.42f)));

    /// <summary>
    /// The square of u curls one edge up: 0 at u = 0, about 6 mm in the middle and 25 mm at u = 1.
    /// It takes the two steps along u to show a bend; with one the sheet would be a flat slope.
    /// </summary>
    public static readonly Model CopiedSheet = new("Copied sheet", mesh =>
        mesh.Use(OfficeSurfaces.Copy).Sheet(2, 1, (u, v) => new((u - 0.5f) * 0.22f, u * u * 0.025f, (v - 0.5f) * 0.3f)));

    /// <summary>Two racks side by side, with a face to the front and to the back.</summary>
    public static readonly Model Racks = new("Racks", mesh => mesh.Solid(new(0f, 1f, 0f), new(1.2f, 2f, 0.9f)).Mirrored(() =>
    {
        // Mirrored runs this block for both sides of x = 0, so the rack at 0.3 stands again at
        // -0.3. A width of 0.59 m leaves 1 cm between the two.
        using var _ = mesh.At(0.3f, 0f, 0f);
        mesh.Use(Materials.PaintedMetal, 0x3A3E46).Box(new(0f, 1f, 0f), new(0.59f, 2f, 0.9f), 0.02f);
        // Around(2) draws the face again after half a turn, which makes the back. The panel is
        // 1.82 m high for 14 units, so a unit takes 0.13 m, the step that LampsOf counts in.
        using (mesh.Scaled(-1f, 1f, 1f))
            mesh.Use(OfficeSurfaces.RackFront).Around(2, () => mesh.Panel(new(0f, 1.02f, 0.452f), 0.52f, 1.82f));
    }));

    /// <summary>Two sets of pilot lamps for <see cref="Racks"/>, so that one may blink while the other burns.</summary>
    public static readonly Model[] PilotLamps = [LampsOf(0, 0x50FF80), LampsOf(1, 0xFFA030)];

    /// <summary>Its lens is 0.09 m up and 0.2 m forward.</summary>
    public static readonly Model Projector = new("Projector", mesh =>
    {
        mesh.Use(Materials.Plastic, 0x4A4C50).Box(new(0f, 0.085f, 0f), new(0.32f, 0.13f, 0.3f), 0.02f)
            .Box(new(0f, 0.01f, 0f), new(0.24f, 0.02f, 0.22f)).Rod(new(0f, 0.09f, 0.1f), new(0f, 0.095f, 0.2f), 0.045f)
            .Use(Materials.Plastic, Charcoal)
            .Lathe(new(0f, 0.15f, -0.02f), [new(0.13f, 0f), new(0.13f, 0.05f), new(0.07f, 0.05f), new(0.07f, 0f)])
            .Use(Materials.Glow, 0xE8F0FF).Sphere(new(0f, 0.095f, 0.19f), 0.034f, 6);
        // The boxes are 4 mm wider than the case, so each shows as a thin lit slot on both sides,
        // at z from -0.08 to 0.01.
        for (int slot = 0; slot < 4; slot++)
            mesh.Use(Materials.Backlit, 0xFFD890).Box(new(0f, 0.085f, slot * 0.03f - 0.08f), new(0.324f, 0.06f, 0.008f));
    });

    public static readonly Model MeetingTable = new("Meeting table", mesh =>
    {
        // The outline is drawn upright and laid flat by the pitch of 90 degrees. Half of the 0.05
        // m thickness is taken off the height, so that the top comes out at DeskHeight.
        using (mesh.At(0f, DeskHeight - 0.025f, 0f, pitch: 90f))
            mesh.Use(Materials.Wood, 0x8A6A58).Extrude(Outlines.Rounded(1.4f, 4f, 0.55f), 0.05f);
        // One solid box fills the whole space under the top, so nobody can walk between the two
        // feet. Around(2) sets the second foot at z = -1.2.
        mesh.Solid(new(0f, DeskHeight * 0.5f, 0f), new(1.3f, DeskHeight, 3.8f)).Use(Materials.PaintedMetal, Charcoal)
            .Around(2, () =>
            mesh.Lathe(new(0f, 0f, 1.2f), [new(0.38f, 0f), new(0.36f, 0.03f), new(0.07f, 0.07f), new(0.07f, 0.7f)], 10));
    });

    /// <summary>
    /// The bottle's profile runs upwards from the top of the body at 0.96 m. It ends at radius 0,
    /// which closes it; the dip to 0.13 makes the ring around its middle.
    /// </summary>
    public static readonly Model WaterCooler = new("Water cooler", mesh => mesh
        .Use(Materials.Plastic, 0xD0CEC0).SolidBox(new(0f, 0.48f, 0f), new(0.34f, 0.96f, 0.34f), 0.025f)
        .Use(Materials.Plastic, Charcoal).Panel(new(0f, 0.72f, 0.172f), 0.22f, 0.22f)
        .Use(Materials.Plastic, 0x3060C0).Box(new(0.05f, 0.78f, 0.18f), new(0.03f, 0.05f, 0.04f))
        .Use(Materials.Plastic, 0xC03028).Box(new(-0.05f, 0.78f, 0.18f), new(0.03f, 0.05f, 0.04f))
        .Use(Materials.Plastic, 0x5A8CB0).Lathe(new(0f, 0.96f, 0f),
        [
            new(0.04f, 0f), new(0.14f, 0.09f), new(0.14f, 0.19f), new(0.13f, 0.21f), new(0.14f, 0.23f), new(0.14f, 0.4f),
            new(0.11f, 0.44f), new(0f, 0.44f),
        ], 10));

    /// <summary>One cell of glass wall, with a frosted band that keeps people from walking into it.</summary>
    public static readonly Model GlassWall = new("Glass wall", mesh =>
    {
        // The bars and posts fill one cell of 1.2 m. The glass runs from 0.09 to 2.35 m, 1 cm into
        // the bar at either end, so no slit shows.
        mesh.Use(Materials.PaintedMetal, 0x3C4044).Box(new(0f, 0.05f, 0f), new(1.2f, 0.1f, 0.08f))
            .Box(new(0f, 2.37f, 0f), new(1.2f, 0.06f, 0.08f))
            .Mirrored(() => mesh.Box(new(0.585f, 1.2f, 0f), new(0.03f, 2.4f, 0.07f)))
            .Use(Materials.Glass).Panel(new(0f, 1.22f, 0f), 1.14f, 2.26f);
        for (int stripe = 0; stripe < 3; stripe++)
            mesh.Use(Materials.Plastic, 0xA8B4B8).Box(new(0f, 0.95f + stripe * 0.05f, 0f), new(1.14f, 0.014f, 0.006f));
    });

    /// <summary>The frame of a window 1.5 m high, and the blank behind it.</summary>
    public static readonly Model Window = new("Window", mesh => mesh
        .Use(OfficeSurfaces.Nothing).Panel(new(0f, 0.75f, -0.13f), 1.2f, 1.5f)
        .Solid(new(0f, 0.75f, -0.2f), new(1.2f, 1.5f, 0.14f))
        .Use(Materials.PaintedMetal, 0x54585C).Mirrored(() => mesh.Box(new(0.58f, 0.75f, -0.1f), new(0.04f, 1.5f, 0.06f)))
        .Use(Materials.PaintedMetal, 0xB8B8B0).Box(new(0f, 0.005f, 0.03f), new(1.2f, 0.04f, 0.34f))
        .Box(new(0f, 1.47f, 0.05f), new(1.16f, 0.06f, 0.06f)));

    /// <summary>Slats for a <see cref="Window"/>, let down by a share of its height and crooked by some degrees.</summary>
    public static void AddBlind(MeshBuilder mesh, float drop, float crooked)
    {
        // A full drop of 1 gives 19 slats, the last at 1.46 - 19 * 0.074 = 0.054 m, just above the
        // sill; more than 1 would go through it. The cast rounds down, so 0.5 gives 9.
        int slats = (int)(drop * 19f);
        mesh.Use(Materials.PaintedMetal, 0x9A9C98)
            .Mirrored(() => mesh.Panel(new(0.4f, 1.46f - slats * 0.037f, 0.09f), 0.012f, slats * 0.074f));
        // Counts from 1, as the tilt grows with slat / slats: with 10 slats and 6 degrees, the
        // fifth hangs at 3 and the last at 6. With no slats the loop is skipped.
        for (int slat = 1; slat <= slats; slat++)
        {
            // The noise depends on the slat and on the number of slats, so blinds let down equally
            // far have the same slats bent.
            float bent = Noise.White(slat, slats) > 0.88f ? 2.5f : 0f;
            using (mesh.At(0f, 1.46f - slat * 0.074f, 0.06f, pitch: -25f, roll: crooked * slat / slats + bent))
                mesh.Panel(Vector3.Zero, 1.13f, 0.056f);
        }
    }

    /// <summary>
    /// Draws one of the two sets on the front and, by Around, on the back. Four indices go to each
    /// unit: two lamps for each of the two racks.
    /// </summary>
    private static Model LampsOf(int set, int rgb) => new("Pilot lamps", mesh => mesh.Use(Materials.Glow, rgb).Around(2, () =>
    {
        for (int index = 0; index < OfficeSurfaces.RackUnits * 4; index++)
        {
            // Both 0.15 and -0.45 lie 0.15 m to the same side of a rack's middle, at 0.3 and -0.3.
            // The other terms part the two lamps of a rack and the two sets: index 7 of set 0
            // comes to -0.45 - 0.035 - 0.03 = -0.515.
            float x = (index % 2 == 0 ? 0.15f : -0.45f) - index / 2 % 2 * 0.035f + set * 0.06f - 0.03f;
            // Set 1 must pass 0.7 where set 0 must pass 0.5, so it is the sparser one. The height
            // 0.175 is the middle of the lowest unit, as the rack's face starts at 0.11 m.
            if (Noise.White(index, set) > 0.5f + set * 0.2f)
                mesh.Panel(new(x, 0.175f + index / 4 * 0.13f, 0.456f), 0.016f, 0.014f);
        }
    }));
}

/*
 * Models what stands in a street at night: a lamp post, a parked car, a skip, a bollard and a road
 * barrier. Most shapes are drawn for one side or end and repeated with Mirrored or Around.
 * StreetLamp is the way to place a lamp that shines: it puts the post in the room and adds a light
 * at LampHead, the point round which the post's own lamp is also drawn. The car's wheels come from
 * DrawWheel, called once for each axle within the mirrored half.
 */
namespace Quorvane.Content;

/// <summary>What stands out of doors at night.</summary>
public static class StreetFurniture
{
    /// <summary>Where the light of a <see cref="LampPost"/> hangs.</summary>
    private static readonly Vector3 LampHead = new(0f, 5.3f, 1.5f);

    /// <summary>
    /// The housing and the glowing lamp follow LampHead, but the arm's points are fixed numbers, so
    /// moving LampHead means bending the arm to match. The lamp reaches down to 5.4, 5 cm below its
    /// housing and 10 cm above the light.
    /// </summary>
    public static readonly Model LampPost = new("Lamp post", mesh => mesh
        .Solid(new(0f, 1f, 0f), new(0.22f, 2f, 0.22f))
        .Use(Materials.PaintedMetal, 0x4A504E)
        .Lathe(Vector3.Zero, [new(0.14f, 0f), new(0.14f, 0.08f), new(0.1f, 0.12f), new(0.1f, 0.9f), new(0.065f, 1.05f)], 8)
        .Tube(Curves.Through([new(0f, 1f, 0f), new(0f, 4.4f, 0f), new(0f, 5.3f, 0.35f), new(0f, 5.55f, 1.2f)]),
            [0.065f, 0.04f], 6)
        .Ellipsoid(LampHead + new Vector3(0f, 0.24f, 0f), new(0.17f, 0.09f, 0.42f), 8)
        .Use(new Material { Glow = 7f, Fog = 0.4f }, 0xFFB060)
        .Ellipsoid(LampHead + new Vector3(0f, 0.18f, 0.04f), new(0.12f, 0.08f, 0.27f), 8));

    /// <summary>An old saloon, its nose towards +z.</summary>
    public static readonly Model Car = new("Car", mesh =>
    {
        const int Paint = 0x6E2A24;
        mesh.Solid(new(0f, 0.7f, 0f), new(1.75f, 1.4f, 4.3f))
            .Use(Materials.PaintedMetal, Paint).Box(new(0f, 0.6f, 0f), new(1.72f, 0.56f, 4.3f), 0.11f)
            .Box(new(0f, 1.38f, -0.3f), new(1.4f, 0.06f, 1.5f), 0.03f)
            .Use(Materials.Plastic, 0x0B0B0C).Box(new(0f, 0.3f, 0f), new(1.5f, 0.2f, 3.9f));

        // The cabin's side outline, turned so that its thickness runs across the car.
        using (mesh.At(0f, 0.86f, 0f, yaw: -90f))
            mesh.Use(Materials.Steel, 0x0E1418).Extrude([new(-1.5f, 0f), new(0.98f, 0f), new(0.4f, 0.5f), new(-1f, 0.5f)], 1.36f);

        // Draws pillars, mirror, trim, lamps and wheels for the +x side. The callback sets its own
        // paint, because the cabin before it and the wheels at its end use other materials.
        mesh.Mirrored(() =>
        {
            mesh.Use(Materials.PaintedMetal, Paint)
                .Beam(new(0.72f, 0.85f, 0.99f), new(0.66f, 1.38f, 0.41f), 0.06f, 0.07f)
                .Beam(new(0.72f, 0.85f, -0.3f), new(0.67f, 1.38f, -0.3f), 0.07f, 0.06f)
                .Beam(new(0.72f, 0.85f, -1.49f), new(0.66f, 1.38f, -1f), 0.07f, 0.14f)
                .Box(new(0.9f, 0.96f, 0.8f), new(0.16f, 0.1f, 0.05f), 0.02f)
                .Use(Materials.Steel).Box(new(0.865f, 0.74f, -0.1f), new(0.02f, 0.025f, 0.16f))
                .Box(new(0.865f, 0.52f, 0f), new(0.015f, 0.03f, 1.8f))
                .Use(Materials.Backlit, 0x8A8670).Box(new(0.58f, 0.66f, 2.14f), new(0.32f, 0.14f, 0.04f), 0.015f)
                .Use(Materials.Backlit, 0x7A0E0A).Box(new(0.58f, 0.68f, -2.14f), new(0.34f, 0.12f, 0.04f), 0.015f);
            foreach (float axle in (ReadOnlySpan<float>)[1.35f, -1.3f])
            {
                // The roll turns the wheel's upward axis out to the side. Its centre is at 0.32,
                // the tyre's radius, so it touches the ground, and the tyre bulges to 0.9, a
                // little beyond the body's 0.86.
                using (mesh.At(0.66f, 0.32f, axle, roll: -90f))
                    DrawWheel(mesh);
            }
        });
        // The grille belongs to the nose alone and is drawn before Around, which repeats the
        // bumper and number plate at the tail.
        mesh.Use(Materials.Plastic, 0x101010).Box(new(0f, 0.66f, 2.14f), new(0.74f, 0.14f, 0.04f)).Around(2, () => mesh
            .Use(Materials.Steel, 0xB0B0B0).Box(new(0f, 0.42f, 2.15f), new(1.74f, 0.12f, 0.16f), 0.04f)
            .Use(Materials.Paper).Box(new(0f, 0.42f, 2.235f), new(0.44f, 0.11f, 0.01f))
            .Use(Materials.Paper, 0x161616).Text(Words.Name("QV 0413"), new(0f, 0.42f, 2.243f), 0.06f, 0.2f));
    });

    public static readonly Model Skip = new("Skip", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0x2C4A38).SolidBox(new(0f, 0.65f, 0f), new(1.7f, 1f, 1f), 0.04f)
            .Box(new(0f, 1.1f, 0f), new(1.78f, 0.08f, 1.08f), 0.02f)
            .Mirrored(() => mesh.Box(new(0.45f, 0.62f, 0f), new(0.07f, 0.92f, 1.06f), 0.015f))
            .Use(Materials.Plastic, 0x141414)
            .Around(2, () => mesh.Mirrored(() => mesh.Rod(new(0.66f, 0.08f, 0.36f), new(0.72f, 0.08f, 0.36f), 0.08f)));
        // The pen is at the hinge along the back edge, so the tilt lifts the lid's front by about
        // 0.17. The lid and the two sacks beside the skip keep the dark plastic chosen for the
        // wheels; a Use put in between would recolour them.
        using (mesh.At(0f, 1.16f, -0.52f, pitch: -9f))
            mesh.Box(new(0f, 0f, 0.53f), new(1.72f, 0.05f, 1.08f), 0.02f);
        mesh.Ellipsoid(new(1.25f, 0.26f, 0.2f), new(0.33f, 0.3f, 0.3f), 8)
            .Ellipsoid(new(1.2f, 0.2f, 0.72f), new(0.27f, 0.22f, 0.3f), 8);
    });

    public static readonly Model Bollard = new("Bollard", mesh => mesh
        .Solid(new(0f, 0.45f, 0f), new(0.16f, 0.9f, 0.16f))
        .Use(Materials.PaintedMetal, 0xC9A21E)
        .Lathe(Vector3.Zero, [new(0.08f, 0f), new(0.08f, 0.85f), new(0.05f, 0.9f), new(0f, 0.92f)], 8));

    /// <summary>A striped trestle, 2.4 m long, that closes a road.</summary>
    public static readonly Model Barrier = new("Barrier", mesh =>
    {
        // One leg, mirrored and turned, makes all four: feet at z = ±0.3 lean in to ±0.03 under
        // the board. The warning lamp comes after that and stands at one end only.
        mesh.Solid(new(0f, 0.55f, 0f), new(2.4f, 1.1f, 0.4f)).Use(Materials.PaintedMetal, 0x8A8A86)
            .Around(2, () => mesh.Mirrored(() => mesh.Beam(new(1f, 0f, 0.3f), new(1f, 1.05f, 0.03f), 0.05f, 0.04f)))
            .Use(Materials.Glow, 0xFF8A1E).Sphere(new(1f, 1.2f, 0f), 0.07f, 8);
        // Eight stripes of 0.3 fill the 2.4 exactly, with the first centred at −1.05, half a
        // stripe in from the end.
        for (int stripe = 0; stripe < 8; stripe++)
            mesh.Use(Materials.PaintedMetal, stripe % 2 == 0 ? 0xC8341E : 0xE8E4DA)
                .Box(new(-1.05f + stripe * 0.3f, 0.95f, 0f), new(0.3f, 0.22f, 0.11f));
    });

    /// <summary>Stands a <see cref="LampPost"/> on the spot, and lights it in the colour 0xRRGGBB.</summary>
    public static void StreetLamp(this Room room, Spot post, int rgb, float intensity, float range)
    {
        room.Put(LampPost, post);
        // Shifts the light along the post's own forward direction before raising it, so that it
        // stays under the arm whichever way the post faces.
        room.Glow(post.Shift(0f, LampHead.Z).Up(LampHead.Y), rgb, intensity, range);
    }

    /// <summary>A wheel in its dark arch, lying on its side.</summary>
    private static void DrawWheel(MeshBuilder mesh) => mesh
        .Use(Materials.Plastic, 0x060606).Cylinder(Vector3.Zero, 0.39f, 0.205f, 14)
        .Use(Materials.Cloth, 0x1C1C1C)
        .Lathe(Vector3.Zero, [new(0.32f, 0f), new(0.32f, 0.21f), new(0.27f, 0.24f), new(0.19f, 0.22f)], 14)
        .Use(Materials.Steel, 0xA8A8A8).Lathe(Vector3.Zero, [new(0.19f, 0.22f), new(0.12f, 0.245f), new(0f, 0.255f)], 14);
}

namespace Quorvane.Content;

// The escape door stands free, with nothing behind it, and is the same from both sides: red, chained, and locked six times.
public static partial class Doors
{
    private const float WingWidth = 0.68f, WingHeight = 2.6f, WingFace = 0.11f;
    private const int LockCount = 6;

    private static readonly Material Daylight = new() { Glow = 9f, Fog = 0f };

    private static readonly Material Rays = new()
    {
        Glow = 2f,
        Blend = BlendMode.Additive,
        DoubleSided = true,
        Texture = Painter.Picture("Rays", 64, 64, paint => paint.Fill((u, v) =>
            Colour.White with { A = (1f - v) * (1f - v) * MathF.Sin(u * MathF.PI) * Painter.Streaks(u, v, 14, 1) })),
    };

    private static readonly Model EscapeFrame = new("Escape frame", mesh =>
    {
        mesh.Use(Materials.Wood, 0x2B211C).Mirrored(() => mesh
            .Box(new(WingWidth + 0.14f, WingHeight * 0.5f, 0f), new(0.28f, WingHeight, 0.36f), 0.02f)
            .Box(new(WingWidth + 0.15f, 0.16f, 0f), new(0.36f, 0.32f, 0.46f), 0.03f)
            .Box(new(WingWidth + 0.15f, WingHeight - 0.06f, 0f), new(0.35f, 0.12f, 0.44f), 0.025f));
        mesh.Box(new(0f, WingHeight + 0.2f, 0f), new(2f, 0.4f, 0.38f), 0.02f);
        mesh.Box(new(0f, WingHeight + 0.43f, 0f), new(2.24f, 0.08f, 0.52f), 0.025f);
        using (mesh.At(0f, WingHeight + 0.47f, 0f))
            mesh.Extrude([new(-1.06f, 0f), new(1.06f, 0f), new(0f, 0.38f)], 0.36f);
        mesh.Mirrored(() => mesh.Beam(new(1.12f, WingHeight + 0.49f, 0f), new(0f, WingHeight + 0.88f, 0f), 0.5f, 0.07f, 0.02f));

        mesh.Around(2, () =>
        {
            mesh.Use(Materials.Wood, 0x3A2D25).Mirrored(() =>
            {
                foreach (float flute in (ReadOnlySpan<float>)[0.07f, 0.14f, 0.21f])
                    mesh.Rod(new(WingWidth + flute, 0.36f, 0.175f), new(WingWidth + flute, WingHeight - 0.16f, 0.175f), 0.02f, 6);
            });
            mesh.Use(Materials.PaintedMetal, 0x101512).Box(new(0f, WingHeight + 0.2f, 0.2f), new(0.92f, 0.31f, 0.06f), 0.015f);
            mesh.Use(Materials.Glow, 0x46E68A).Text("EXIT", new(0f, WingHeight + 0.2f, 0.232f), 0.19f, 0.17f);
        });

        // What waits between the two pairs of wings.
        mesh.Use(Daylight, 0xFFF6E4).Box(new(0f, WingHeight * 0.5f, 0f), new(WingWidth * 2f, WingHeight, 0.1f));
    });

    /// <summary>Reaches from its hinge at the origin towards −x.</summary>
    private static readonly Model EscapeWing = new("Wing", mesh =>
    {
        const float Middle = -WingWidth * 0.5f;
        mesh.Use(Materials.PaintedMetal, 0x8E1C18)
            .Shade(point => Colour.White * float.Lerp(0.55f, 1f, Painter.Ramp(0f, 1.2f, point.Y)));
        mesh.Box(new(Middle + 0.006f, WingHeight * 0.5f + 0.012f, -0.03f), new(WingWidth + 0.004f, WingHeight, 0.06f), 0.004f);
        DrawPanel(mesh, new(Middle, 0.42f, 0f), 0.42f, 0.5f);
        DrawPanel(mesh, new(Middle, 1.36f, 0f), 0.42f, 1.08f);
        DrawPanel(mesh, new(Middle, 2.26f, 0f), 0.42f, 0.42f);
        mesh.Use(Materials.Brass);
        foreach (float height in (ReadOnlySpan<float>)[0.3f, 1.3f, 2.3f])
            mesh.Cylinder(new(-0.01f, height - 0.09f, 0.012f), 0.018f, 0.18f, 8);
    });

    private static readonly Model MirroredEscapeWing = new("Wing", mesh =>
    {
        using (mesh.Scaled(-1f, 1f, 1f))
            mesh.Add(EscapeWing);
    });

    /// <summary>A padlock that hangs from the origin, on a chain that is slung from post to post.</summary>
    private static readonly Model ChainedLock = new("Lock", mesh =>
    {
        mesh.Use(Materials.Steel, 0x77736C).Mirrored(() =>
        {
            Vector3[] chain = Curves.Hanging(Vector3.Zero, new(WingWidth + 0.06f, 0.13f, 0f), 0.035f, 9);
            for (int link = 1; link < chain.Length; link++)
            {
                Quaternion turn = Rotations.Facing(chain[link] - chain[link - 1]) * Rotations.FromAngles(0f, 0f, link % 2 * 80f);
                using (mesh.At((chain[link] + chain[link - 1]) * 0.5f, turn, new Vector3(1f, 1f, 2.3f)))
                    mesh.Lathe(Vector3.Zero,
                        [new(0.02f, -0.007f), new(0.026f, 0.002f), new(0.02f, 0.007f), new(0.014f, 0f), new(0.02f, -0.007f)], 6);
            }
        });
        mesh.Use(Materials.Steel)
            .Tube([.. Outlines.Arc(new(0f, -0.03f), 0.04f, -20f, 200f, 6).Select(point => new Vector3(point, 0.02f))], 0.01f, 6);
        mesh.Use(Materials.Brass).Box(new(0f, -0.098f, 0.02f), new(0.135f, 0.12f, 0.05f), 0.014f);
        mesh.Use(Materials.Paper, 0x060403).Sphere(new(0f, -0.088f, 0.037f), 0.015f, 6)
            .Box(new(0f, -0.112f, 0.04f), new(0.011f, 0.04f, 0.014f));
    });

    private static readonly Model SpilledLight = new("Spilled light", mesh => mesh.Use(Rays, 0xFFF0D0).Around(2, () =>
    {
        foreach (float height in (ReadOnlySpan<float>)[0.02f, 0.9f, 2.5f])
            mesh.Sheet(4, 4, (u, v) => new Vector3((u - 0.5f) * (1.4f + 3f * v), height * (1f - 0.3f * v), 0.1f + 4f * v));
        mesh.Mirrored(() => mesh.Sheet(4, 4, (u, v) => new Vector3(0.3f + 1.4f * v, u * (WingHeight + v), 0.1f + 4f * v)));
    }));

    public static readonly Template EscapeDoor = new("Escape door", door =>
    {
        EscapeFrame.AttachTo(door);
        door.AddChild("Body", Vectors.Up * 1.4f).Add(new BoxCollider { Size = new Vector3(2f, 2.8f, 0.46f) });

        AnimationState opening = new("Opening", 0.9f);
        foreach (float yaw in (ReadOnlySpan<float>)[0f, 180f])
            AddEscapeFace(door.AddChild("Face", yaw: yaw), opening);
        SceneObject spill = SpilledLight.AddTo(door);
        spill.Active = false;
        opening.At(0.2f, () => spill.Active = true).Scale(spill, (0.2f, new Vector3(0.05f, 1f, 0.4f)), (0.8f, Vector3.One));

        AnimationState locked = new("Locked");
        door.Add(new QuorvaneDoorPortal
        {
            doorAnimator = door.AddChild("Works").Add(new Animator
            {
                States = [locked, opening],
                Transitions = [new(locked, opening) { Trigger = QuorvaneDoor.OpenTrigger, Seconds = 0f }],
            }),
            openAudio = AddSound(door, Sounds.EscapeDoorOpen),
            lockedAudio = AddSound(door, Sounds.EscapeDoorLocked),
        });
    });

    /// <summary>Two wings and six locks. The locks drop one after another, and the wings fly open behind them.</summary>
    private static void AddEscapeFace(SceneObject face, AnimationState opening)
    {
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            SceneObject wing =
                (side > 0f ? EscapeWing : MirroredEscapeWing).AddTo(face, new Vector3(side * WingWidth, 0f, WingFace));
            opening.Turn(wing, (0.15f, Vector3.Zero), (0.85f, new Vector3(0f, side * 110f, 0f)));
        }

        for (int index = 0; index < LockCount; index++)
        {
            float height = 0.62f + 0.29f * index, start = 0.02f * index;
            SceneObject padlock = ChainedLock.AddTo(face, new Vector3(0f, height, WingFace + 0.05f));
            padlock.LocalRotation = Rotations.FromAngles(0f, 0f, index % 2 == 0 ? 7f : -9f);
            opening.Move(padlock, time =>
                new Vector3(0f, 0.08f - height, 0.25f) * MathF.Pow(Maths.Fraction(start, start + 0.3f, time), 2f));
        }
    }
}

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
            mesh.Use(Materials.Glow, 0x46E68A).Text(Words.Of("sign.door.exit"), new(0f, WingHeight + 0.2f, 0.232f), 0.19f, 0.17f);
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

    /// <summary>Where each lock's chain is made fast on the posts, from the point at which the lock hangs.</summary>
    private static readonly Vector3 ChainPost = new(WingWidth + 0.07f, 0.13f, 0.045f);

    private static readonly Finish ChainSteel = new Finish(Materials.Steel).Tinted(0x9A968E);

    /// <summary>
    /// One oval link of round wire, with its length along z. Six locks' chains are hundreds of links, so a link has no more
    /// facets than show from arm's length, where each is off the round by a fraction of a pixel; and from a few steps away,
    /// where its wire is a pixel or two thick, it is drawn with a quarter of those triangles: a wire of three sides, as
    /// thick on the whole as a round one.
    /// </summary>
    private static readonly Model ChainLink = new("Link", mesh => mesh.Use(ChainSteel).Detailed(
        LinkWire, () => mesh.Tube(LinkPath(bend: 5), LinkWire, 5), () => mesh.Tube(LinkPath(bend: 2), LinkWire * 1.15f, 3)));

    /// <summary>A shut padlock whose shackle, at the origin, holds the two ends of a chain slung from post to post.</summary>
    private static readonly Model ShutLock = new("Lock", mesh =>
    {
        DrawEyeBolts(mesh);
        mesh.Mirrored(() => DrawChain(mesh, Curves.Hanging(new(0.012f, -0.014f, 0f), ChainPost, 0.035f, 24)));
        DrawPadlock(mesh, shackleLift: 0f, shackleTurn: 0f);
    });

    /// <summary>
    /// The same lock once its key is found: sprung open and hanging from one end of the chain, whose two halves have
    /// fallen down the posts.
    /// </summary>
    private static readonly Model OpenLock = new("Open lock", mesh =>
    {
        DrawEyeBolts(mesh);
        Vector3 post = ChainPost with { X = -ChainPost.X };
        DrawChain(mesh,
            Curves.Through([post, post + new Vector3(0.04f, -0.2f, 0.03f), post + new Vector3(0.03f, -0.52f, 0.02f)]));
        Vector3 end = ChainPost + new Vector3(-0.09f, -0.42f, 0.035f);
        DrawChain(mesh, Curves.Through([ChainPost, ChainPost + new Vector3(-0.05f, -0.2f, 0.03f), end]));
        using (mesh.At(end + new Vector3(0.02f, 0.01f, 0f), Quaternion.Identity, Vector3.One))
            DrawPadlock(mesh, shackleLift: 0.02f, shackleTurn: 120f);
    });

    private const float LinkWire = 0.006f, LinkHalfWidth = 0.0125f, LinkHalfStraight = 0.013f;

    /// <summary>From one link's middle to the next: they hang inside each other.</summary>
    private const float LinkPitch = 2f * (LinkHalfWidth + LinkHalfStraight) - 2.2f * LinkWire;

    /// <summary>
    /// The middle line of a link: two half circles, each of <paramref name="bend"/> straight pieces, joined by straight sides,
    /// begun halfway up a side so that the tube's seam lies where it runs straight.
    /// </summary>
    private static Vector3[] LinkPath(int bend)
    {
        List<Vector3> path = [new(LinkHalfWidth, 0f, 0f)];
        foreach (float end in (ReadOnlySpan<float>)[1f, -1f])
        {
            for (int piece = 0; piece <= bend; piece++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.PI * piece / bend);
                path.Add(new Vector3(end * LinkHalfWidth * cos, 0f, end * (LinkHalfStraight + LinkHalfWidth * sin)));
            }
        }
        path.Add(path[0]);
        return [.. path];
    }

    /// <summary>The rings in the posts that the chain is made fast to.</summary>
    private static void DrawEyeBolts(MeshBuilder mesh) => mesh.Use(ChainSteel).Mirrored(() => mesh
        .Torus(ChainPost, 0.0105f, 0.0038f, 14)
        .Rod(ChainPost - Vectors.Forward * 0.014f, ChainPost - Vectors.Forward * 0.05f, 0.0042f, 8));

    /// <summary>Links along a path, each turned a quarter from the one before it, as a chain hangs.</summary>
    private static void DrawChain(MeshBuilder mesh, ReadOnlySpan<Vector3> path)
    {
        float length = 0f;
        for (int index = 1; index < path.Length; index++)
            length += Vector3.Distance(path[index - 1], path[index]);
        int links = Math.Max(1, (int)MathF.Round(length / LinkPitch));
        for (int link = 0; link < links; link++)
        {
            (Vector3 middle, Vector3 along) = Along(path, (link + 0.5f) * length / links);
            Quaternion turn = Rotations.Facing(along) * Rotations.FromAngles(0f, 0f, link % 2 * 90f + 12f * Noise.White(link, 3));
            using (mesh.At(middle, turn, Vector3.One))
                mesh.Add(ChainLink);
        }
    }

    /// <summary>The point so far along a path, and the way it runs there.</summary>
    private static (Vector3 Point, Vector3 Along) Along(ReadOnlySpan<Vector3> path, float distance)
    {
        for (int index = 1; index < path.Length; index++)
        {
            Vector3 step = path[index] - path[index - 1];
            float span = step.Length();
            if (distance <= span || index == path.Length - 1)
                return (path[index - 1] + step * Math.Clamp(distance / span, 0f, 1f), step / span);
            distance -= span;
        }
        return (path[0], Vectors.Forward);
    }

    /// <summary>
    /// A brass padlock that hangs from the top of its steel shackle at the origin, with a keyhole in its face. An open one
    /// has its shackle sprung up by <paramref name="shackleLift"/> and swung about its long leg.
    /// </summary>
    private static void DrawPadlock(MeshBuilder mesh, float shackleLift, float shackleTurn)
    {
        using var scale = mesh.Scaled(1.25f, 1.25f, 1.25f);
        const float Width = 0.086f, Height = 0.07f, Depth = 0.034f, Top = -0.05f, Leg = 0.022f, Bar = 0.0068f;
        Vector3 middle = new(0f, Top - Height * 0.5f, 0f);
        mesh.Use(Materials.Brass, 0xE0B65C).Box(middle, new(Width, Height, Depth), 0.011f);
        mesh.Use(Materials.Brass, 0xB08A3C)
            .Box(middle with { Y = Top + 0.002f }, new(Width * 0.8f, 0.006f, Depth * 0.7f), 0.002f);
        foreach (float seam in (ReadOnlySpan<float>)[0.3f, 0.7f])
            mesh.Use(Materials.Brass, 0x7A5E2A)
                .Box(new(0f, Top - Height * seam, Depth * 0.5f), new(Width * 0.92f, 0.0018f, 0.0012f));

        // The keyhole, sunk in a round steel plate.
        Vector3 face = new(0f, Top - Height * 0.56f, Depth * 0.5f);
        using (mesh.At(face, pitch: 90f))
            mesh.Use(Materials.Steel, 0xB8B8B4).Cylinder(new(0f, -0.002f, 0f), 0.0125f, 0.0032f, 16);
        using (mesh.At(face + new Vector3(0f, 0.002f, 0.0014f), Quaternion.Identity, Vector3.One))
            mesh.Use(Materials.Paper, 0x050403).Extrude(
                [.. Outlines.Arc(Vector2.Zero, 0.0042f, -62f, 242f, 10), new(-0.0024f, -0.0105f), new(0.0024f, -0.0105f)],
                0.001f);

        // The shackle turns about its left leg, which never leaves the body.
        Vector3 hinge = new(-Leg, Top, 0f);
        using (mesh.At(hinge + Vectors.Up * shackleLift, 0f, 0f, 0f))
        using (mesh.At(Vector3.Zero, yaw: shackleTurn))
        {
            Vector3[] bow =
            [
                new(0f, -0.012f, 0f), new(0f, 0.018f, 0f),
                .. Outlines.Arc(new(Leg, 0.018f), Leg, 180f, 0f, 10).Select(point => new Vector3(point, 0f)),
                new(2f * Leg, 0.018f - (shackleTurn == 0f ? 0.03f : 0.012f), 0f),
            ];
            mesh.Use(ChainSteel).Tube(bow, Bar, 10);
        }
    }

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
        var locks = new QuorvaneEscapeDoorLocks();
        foreach (float yaw in (ReadOnlySpan<float>)[0f, 180f])
            AddEscapeFace(door.AddChild("Face", yaw: yaw), opening, locks);
        door.Add(locks);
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

    /// <summary>Shows the door as the player left it, with every lock open: for the places it stands in after a run.</summary>
    public static void OpenEveryLock(SceneObject escapeDoor) =>
        escapeDoor.Get<QuorvaneEscapeDoorLocks>()!.Show(LockCount, LockCount);

    /// <summary>
    /// Two wings and six locks, each shut or open as the keys say. The locks drop one after another, and the wings fly
    /// open behind them.
    /// </summary>
    private static void AddEscapeFace(SceneObject face, AnimationState opening, QuorvaneEscapeDoorLocks locks)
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
            SceneObject chained = face.AddChild("Lock", new Vector3(0f, height, WingFace + 0.05f));
            SceneObject shut = ShutLock.AddTo(chained), open = OpenLock.AddTo(chained);
            open.Active = false;
            locks.locks.Add((index, shut, open));
            opening.Move(chained, time =>
                new Vector3(0f, 0.08f - height, 0.25f) * MathF.Pow(Maths.Fraction(start, start + 0.3f, time), 2f));
        }
    }
}

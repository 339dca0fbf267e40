/*
 * Builds a tall, hunched figure with a lantern, from its sculpted face to the components that run
 * it. Template uses Author to fill a root object: the collider and QuorvaneStalkerEntity first,
 * then the rig, the lantern hung from its hand, and an Animator that goes from idle to kill on the
 * trigger "Kill". Body supplies the skeleton and names DrawHead and DrawCoat for its meshes.
 * LesserEyes is shared by Skull, which digs the sockets, and DrawHead, which fills them.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>
/// The stalker: a night watchman grown too long for his coat and too full of eyes. His lantern and his face shine through
/// fog and darkness, since a look at him kills and the player has to know where not to look.
/// </summary>
public static class Watchman
{
    /// <summary>Seconds from the start of his kill to the death.</summary>
    public const float KillSeconds = 1.6f;

    private static readonly Skin Pallor = new(Colour.Hex(0xC4C0B0), Colour.Hex(0x5A4648))
    {
        Glow = 0.34f,
        Fog = 0.2f,
        LitFrom = new Vector3(0.5f, -0.75f, 0.4f),
    };

    /// <summary>
    /// Double-sided because the coat hangs open at the front and its inside can be seen.
    /// </summary>
    private static readonly Finish Serge = new(Materials.Cloth with { DoubleSided = true, Fog = 0.45f, Glow = 0.05f }, 0.5f)
    {
        Tint = Colour.Hex(0x272A2E),
    };

    private static readonly (Vector3 Center, float Radius)[] LesserEyes =
    [
        (new(0.036f, 0.108f, 0.082f), 0.013f), (new(-0.018f, 0.124f, 0.083f), 0.0095f), (new(-0.061f, 0.1f, 0.066f), 0.011f),
        (new(0.018f, 0.153f, 0.062f), 0.008f),
    ];

    /// <summary>
    /// Skull() runs during this initialiser and loops over LesserEyes, so that table must stay
    /// above this field; declared below, it would still be null and the type would fail to
    /// initialise.
    /// </summary>
    private static readonly Sculpture Face =
        new("Watchman's face", Skull(), Pallor, new(0f, -0.24f, 0.02f), new(0f, 0.13f, -0.01f), 512);

    private static readonly Limb LanternArm =
        new Limb(new(0.24f, 2.2f, 0.08f), new(0.46f, 1.6f, 0.1f), new(0.56f, 1.86f, 0.6f), new(0.56f, 1.74f, 0.86f)).PalmDown;

    private static readonly Limb HangingArm =
        new(new(-0.24f, 2.2f, 0.08f), new(-0.4f, 1.5f, -0.04f), new(-0.42f, 0.82f, 0.14f), new(-0.42f, 0.36f, 0.2f));

    private static readonly Limb Leg =
        new Limb(new(0.09f, 1.36f, -0.08f), new(0.1f, 0.74f, 0.06f), new(0.14f, 0.1f, -0.08f), new(0.19f, 0.04f, 0.24f)).PalmDown;

    /// <summary>
    /// The order of Arms matters: Author hangs the lantern from arm 0 and has arm 1 fold up in the
    /// kill.
    /// </summary>
    private static readonly Figure Body = new("Watchman", Pallor)
    {
        Hips = new(0f, 1.38f, -0.08f),
        Nape = new(0f, 2.28f, 0.1f),
        HeadAt = new(-0.07f, 2.36f, 0.42f),
        HeadTilt = 17f,
        Arms = [LanternArm, HangingArm],
        Legs = Leg.Pair,
        Head = DrawHead,
        Clothes = DrawCoat,
        Sleeves = Serge,
    };

    private static readonly Model Lantern = new("Lantern", DrawLantern);

    /// <summary>
    /// The cube makes the glow fall away fast: alpha is 0.85 where ToMiddle is 0, about 0.11 at
    /// 0.25 and 0 at 0.5. The clamp holds it at 0 beyond that, where it would otherwise go
    /// negative.
    /// </summary>
    private static readonly Material LitAir = new()
    {
        Glow = 1f,
        Fog = 0f,
        Blend = BlendMode.Additive,
        Texture = Picture("Lantern halo", 64, 64, paint => paint.Fill((u, v) =>
            Colour.Hex(0xB4D884, 0.85f * MathF.Pow(Maths.Clamp01(1f - 2f * ToMiddle(u, v)), 3f)))),
    };

    private static readonly Model Halo = new("Halo", mesh => mesh.Use(LitAir).Panel(Vectors.Forward * 0.1f, 1.9f, 1.9f));

    public static readonly Template Template = new("Watchman", Author);

    private static void Author(SceneObject root)
    {
        root.Add(new CapsuleCollider { Center = new(0f, 1.2f, 0f), Radius = 0.28f, Height = 2.4f });
        root.Add(new NavigationExclusion());
        root.AddChild(QuorvaneStalkerEntity.FocusPointName, new(0f, 1.95f, 0f));
        root.Add(new QuorvaneStalkerEntity());

        Rig rig = Body.AddTo(root);
        rig.Stare.closeUp = new(-0.015f, 0.065f, 0.33f);
        SceneObject lantern = Lantern.AddTo(rig.Arms[0].End, (LanternArm.Tip - LanternArm.End) * 0.8f);
        SceneObject flame = lantern.AddChild("Flame", Vectors.Up * -0.28f).AddChild("Facing");
        flame.Add(new Stare { gaze = Halo.AddTo(flame) });
        SoundSource breath = Voice.Loop(rig.Head, Sounds.StalkerPresence, reach: 13f);

        AnimationState idle = rig.Lurk("Idle", 7f, restlessness: 1f).Turn(lantern, Motions.Sway(new(5f, 0f, 8f), 4));
        // Body sets no jaw, so gape is 0 and the head itself stretches to 1.25 of its height over
        // the kill. With KillSeconds at 1.6, the hanging forearm has turned 132 degrees by key
        // 0.2, or 0.32 s.
        AnimationState kill = rig.Pounce("Kill", KillSeconds, gape: 0f)
            .Scale(rig.Head, (0f, Vector3.One), (0.3f, new(0.98f, 1.08f, 1f)), (1f, new(0.95f, 1.25f, 1f)))
            .Turn(rig.Arms[1].Upper, (0f, Vector3.Zero), (0.15f, new(0f, 0f, 6f)))
            .Turn(rig.Arms[1].Lower, (0f, Vector3.Zero), (0.2f, new(-132f, 0f, 4f)))
            .At(0f, breath.Stop)
            .At(0f, () => Voice.Cry(Sounds.StalkerKill));
        root.Add(new Animator { States = [idle, kill], Transitions = [new(idle, kill) { Trigger = "Kill", Seconds = 0.05f }] });
    }

    private static Clay Skull()
    {
        Clay clay = new Clay()
            .Lump(new(0f, 0.075f, -0.02f), new(0.102f, 0.125f, 0.122f))
            .Lump(new(0f, -0.045f, 0.02f), new(0.076f, 0.12f, 0.082f), 0.04f)
            .Lump(new(0f, -0.19f, 0.035f), new(0.048f, 0.105f, 0.056f), 0.04f)
            .Ridge([new(0.014f, 0.05f, 0.097f), new(0.05f, 0.058f, 0.086f), new(0.083f, 0.035f, 0.052f)], 0.009f, 0.02f)
            .Ridge([new(0.05f, -0.04f, 0.076f), new(0.082f, -0.018f, 0.025f)], 0.012f, 0.02f)
            .Hollow(new(0.088f, -0.115f, 0.055f), new(0.036f, 0.062f, 0.048f), 0.025f)
            .Hollow(new(0.12f, 0.05f, 0.035f), new(0.028f, 0.04f, 0.04f), 0.02f)
            .Ridge([new(0f, 0.03f, 0.098f), new(0f, -0.025f, 0.11f)], 0.006f, 0.014f)
            .Hollow(new(0.043f, 0.008f, 0.096f), new(0.032f, 0.036f, 0.04f), 0.012f)
            .Hollow(new(0.008f, -0.046f, 0.108f), new(0.007f, 0.016f, 0.018f), 0.004f)
            .Lump(new(0f, -0.168f, 0.066f), new(0.04f, 0.094f, 0.034f), 0.012f)
            .Hollow(new(0f, -0.168f, 0.098f), new(0.031f, 0.082f, 0.06f), 0.008f)
            .Groove([new(0.024f, -0.045f, 0.1f), new(0.045f, -0.1f, 0.083f), new(0.05f, -0.17f, 0.066f)], 0.003f)
            .Stain(new(0.043f, 0.006f, 0.07f), new(0.045f, 0.052f, 0.05f), Colour.Hex(0x120608))
            .Stain(new(0.042f, -0.05f, 0.085f), new(0.014f, 0.085f, 0.04f), Colour.Hex(0x24100E, 0.8f))
            .Stain(new(0.007f, -0.046f, 0.095f), new(0.01f, 0.022f, 0.02f), Colour.Black)
            .Stain(new(0f, -0.175f, 0.08f), new(0.055f, 0.125f, 0.07f), Colour.Hex(0x38100E, 0.85f))
            .Stain(new(0f, -0.168f, 0.05f), new(0.042f, 0.11f, 0.06f), Colour.Black)
            .OneSided();
        // These come after OneSided() because they are scattered unevenly, with x on both sides of
        // zero, whereas the brows, cheeks and main sockets above are given at positive x only. The
        // results are dropped, so the loop relies on clay changing in place.
        foreach ((Vector3 center, float radius) in LesserEyes)
        {
            clay.Hollow(center + Vectors.Forward * radius, new Vector3(radius * 1.25f), 0.006f)
                .Stain(center, new Vector3(radius * 2.4f), Colour.Hex(0x280C0C, 0.95f));
        }
        return clay;
    }

    private static void DrawHead(MeshBuilder mesh)
    {
        Face.Draw(mesh, 40, 48);
        mesh.Eyeball(new(0.042f, 0.008f, 0.066f), 0.0195f).Eyeball(new(-0.042f, 0.006f, 0.066f), 0.0165f);
        // The socket reaches back to a quarter of a radius behind center, and the ball, pushed
        // forward by 0.3, spans from 0.7 behind to 1.3 in front. Its back is therefore buried
        // while its front stands out in the hollow.
        foreach ((Vector3 center, float radius) in LesserEyes)
            mesh.Eyeball(center + Vectors.Forward * radius * 0.3f, radius);
        // The two rows curve towards each other: the gums are 0.157 apart in the middle and 0.113
        // at along 1. Less 0.066 for the teeth, the mouth gapes by 0.091 and 0.047. The hair is
        // rooted on the same ellipsoid as Skull's first lump, so the two must change together.
        mesh.Teeth(8, along => new(along * 0.025f, -0.089f - 0.024f * along * along, 0.092f), new(0f, -0.034f, 0f), 0.0038f)
            .Teeth(7, along => new(along * 0.021f, -0.246f + 0.02f * along * along, 0.08f), new(0f, 0.032f, 0.004f), 0.0036f,
                seed: 3)
            .Hair(new(0f, 0.075f, -0.02f), new(0.102f, 0.125f, 0.122f), strands: 36, length: 0.55f);
    }

    /// <summary>It hangs open from the hunched shoulders, in folds, and has rotted to ribbons at the hem.</summary>
    private static void DrawCoat(MeshBuilder mesh) => mesh.Use(Serge)
        .Shade(point => Colour.White * (0.6f + 0.4f * Ramp(0.5f, 2f, point.Y)))
        .Sheet(44, 12, (u, v) =>
        {
            // Half the width of the opening, in radians. Angle 0 is straight ahead, and u runs
            // from gap round the back to a full turn less gap, so at the hem, where gap is 0.55,
            // 1.1 radians are left bare in front.
            float gap = Curves.Sample([0.55f, 0.3f, 0.22f, 0.5f, 0.62f, 0.8f], v);
            (float side, float front) = MathF.SinCos(float.Lerp(gap, MathF.Tau - gap, u));
            float hem = 0.42f + 0.45f * Streaks(u * 0.999f, 0f, 22, 1);
            // The ragged hem counts for less as v rises and has gone at the top, where each column
            // ends at 2.42. The sine sets the rows closer together towards the shoulders.
            float height = float.Lerp(hem, 2.42f, MathF.Sin(v * MathF.PI * 0.5f));
            float fold = 1f + (Streaks(u * 0.999f, v * 0.3f, 19, 3, 2) - 0.5f) * float.Lerp(0.42f, 0.08f, v);
            float width = Curves.Sample([0.31f, 0.26f, 0.2f, 0.17f, 0.19f, 0.22f, 0.29f, 0.27f, 0.13f, 0.13f], v) * fold;
            float depth = Curves.Sample([0.26f, 0.21f, 0.16f, 0.16f, 0.18f, 0.17f, 0.12f], v) * fold;
            return new Vector3(-side * width, height, front * depth - 0.07f + 0.17f * Ramp(1.3f, 2.4f, height));
        });

    private static void DrawLantern(MeshBuilder mesh)
    {
        mesh.Use(Materials.PaintedMetal, 0x2C2620)
            .Tube(Curves.Through([new(-0.06f, -0.17f, 0f), new(-0.05f, -0.04f, 0f), Vector3.Zero, new(0.05f, -0.04f, 0f),
                new(0.06f, -0.17f, 0f)], 2), 0.004f, 4)
            .Lathe(new(0f, -0.19f, 0f), [new(0f, 0f), new(0.082f, 0f), new(0.04f, 0.045f), new(0.03f, 0.08f), new(0f, 0.09f)], 8)
            .Lathe(new(0f, -0.4f, 0f), [new(0f, 0f), new(0.08f, 0f), new(0.075f, 0.04f), new(0f, 0.05f)], 8)
            .Around(6, () => mesh.Tube([new(0.06f, -0.36f, 0f), new(0.08f, -0.28f, 0f), new(0.062f, -0.19f, 0f)], 0.005f, 4));
        // The glass runs from -0.36 up to the cap at -0.19, and at 0.06 it stays inside the bars,
        // which bow out to 0.08. Author puts the flame at -0.28, about halfway up, so the heights
        // must move together.
        mesh.Use(new Material { Glow = 3f, Fog = 0.1f }, 0x9CC468)
            .Lathe(new(0f, -0.36f, 0f), [new(0.04f, 0f), new(0.06f, 0.06f), new(0.055f, 0.12f), new(0.035f, 0.17f)], 8);
    }
}

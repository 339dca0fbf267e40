/*
 * Builds the camouflage entity with two bodies: a picture flat on the wall and a paper figure that
 * stays inactive until the attack. Author makes the picture first and nests sockets, lids and eyes
 * below it, then hands these to the methods that build the animation states, which capture them
 * and move them later. The five states share the lids, and set their width through Open. When the
 * entity starts, DrawllDisguise swaps in the replaced drawing and moves the sockets to its eyes.
 */
using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>
/// The camouflage entity. It is whichever drawing it has taken the place of, until real eyes open in it; touched, it tears
/// out of the wall as a thing of crumpled paper and charcoal.
/// </summary>
public static class Drawll
{
    /// <summary>Seconds from the start of its attack to the death.</summary>
    public const float AttackSeconds = 1.6f;

    /// <summary>
    /// Also the lifetime of the dust in AddDust, so a change here alters the scraps of the attack
    /// as well as the soot.
    /// </summary>
    public const float DisappearSeconds = 0.9f;

    /// <summary>The child that holds its body, which is inactive until it attacks.</summary>
    public const string TornOutName = "Torn out";

    private static readonly Skin Paper =
        new(Colour.Hex(0xD8D0BA), Colour.Hex(0x1C1A1A)) { IsDrawn = true, Gloss = 0.05f, Glow = 0.55f };

    private static readonly GrinningHead Grin = new("Drawll", Paper) { EyeRadius = 0.017f };

    private static readonly Limb Arm =
        new(new(0.2f, 1.55f, 0.03f), new(0.62f, 1.35f, 0.1f), new(0.36f, 1.52f, 0.38f), new(0.25f, 1.84f, 0.5f))
        {
            Palm = new(-0.6f, 0f, 0.8f),
        };

    /// <summary>
    /// Static fields are set from top to bottom, so Paper and Arm must stay above this one. The
    /// hips lie 0.45 behind the wall and the head 0.32 in front, so the figure leans out of the
    /// hole.
    /// </summary>
    private static readonly Figure Body = new("Drawll", Paper)
    {
        Hips = new(0f, 1.05f, -0.45f),
        Nape = new(0f, 1.6f, 0.08f),
        HeadAt = new(0f, 1.68f, 0.32f),
        HeadTilt = 12f,
        Girth = 0.03f,
        Arms = Arm.Pair,
        Head = DrawHead,
        Jaw = mesh => Narrowed(mesh, Grin.DrawJaw),
    };

    private static readonly Model LivingEye = new("Eye", mesh => mesh.Eyeball(Vector3.Zero, 1f));

    /// <summary>
    /// The pale wash reaches 0.045 farther out than the black and is laid first, which leaves a rim
    /// of torn paper round the hole.
    /// </summary>
    private static readonly Sprite Rent = new(Picture("Rent in the wall", 256, 256, paint => paint
        .Wash(Colour.Hex(0xCFC6AC), (u, v) => Ramp(0.02f, 0f, TornEdge(u, v) - 0.045f))
        .Wash(Colour.Black, (u, v) => Ramp(0.015f, 0f, TornEdge(u, v)))));

    public static readonly Template Template = new("Drawll", Author);

    private static void Author(SceneObject root)
    {
        // Its middle is where the flashlight has to fall, and where the view is turned.
        root.Add(new BoxCollider { Center = new(0f, 1.55f, 0.27f), Size = new(1.2f, 1.4f, 0.54f), IsTrigger = true });
        root.Add(new QuorvaneCamouflageEntity());

        SpriteRenderer picture = WallDrawings.AddPicture(root, WallDrawings.All[0]);
        // Left comes first because DrawllDisguise pairs each socket with the entry of the
        // drawing's Eyes at the same index.
        SceneObject[] sockets = [picture.Owner.AddChild("Left socket"), picture.Owner.AddChild("Right socket")];
        // Three levels keep three things apart: the socket holds place and size, the lid how far
        // the eye is open, the eye where it looks.
        SceneObject[] lids = [.. sockets.Select(socket => socket.AddChild("Lid"))];
        SceneObject[] eyes = [.. lids.Select(lid => LivingEye.AddTo(lid))];
        foreach (SceneObject lid in lids)
            lid.Active = false;
        root.Add(new DrawllDisguise { picture = picture, sockets = sockets });
        Voice.Loop(picture.Owner, Sounds.DrawingIdle, reach: 8f, volume: 0.22f);

        var idle = new AnimationState("idle", loops: true).Apply(_ => Open(lids, 0f));
        AnimationState glance = Glance(lids, eyes);
        AnimationState flinch = Flinch(root, picture.Owner, lids, eyes);
        AnimationState attack = Attack(root, lids);
        AnimationState gone = Disappear(root, picture, lids);
        // The flashlight can startle it from idle, glance or flinch, but attack and gone have no
        // such entry, so the beam breaks off neither.
        root.Add(new Animator
        {
            States = [idle, glance, flinch, attack, gone],
            Transitions =
            [
                new(null, attack) { Trigger = "attack", Seconds = 0f },
                new(null, gone) { Trigger = "disappear", Seconds = 0.05f },
                new(idle, flinch) { Trigger = "flashlight_react", Seconds = 0.03f },
                new(glance, flinch) { Trigger = "flashlight_react", Seconds = 0.03f },
                new(flinch, flinch) { Trigger = "flashlight_react", Seconds = 0.03f },
                new(idle, glance) { Trigger = "idle_eyesmove" },
                new(glance, idle),
                new(flinch, idle),
            ],
        });
    }

    private static AnimationState Glance(SceneObject[] lids, SceneObject[] eyes)
    {
        AnimationState state = new AnimationState("eyes move", 2.2f)
            .Drive(share => Open(lids, share), (0f, 0f), (0.1f, 1f), (0.92f, 1f), (1f, 0f));
        Vector3 left = new(0f, -38f, 0f), right = new(8f, 38f, 0f);
        // Both eyes get the same keys, so the gaze stays joined. The sweep from left to right
        // takes 0.06 of the 2.2 seconds, about 0.13 seconds.
        foreach (SceneObject eye in eyes)
            state.Turn(eye, (0.2f, left), (0.26f, right), (0.45f, right), (0.5f, Vector3.Zero));
        return state;
    }

    private static AnimationState Flinch(SceneObject root, SceneObject picture, SceneObject[] lids, SceneObject[] eyes)
    {
        AnimationState state = new AnimationState("flinch", 0.9f)
            .Drive(share => Open(lids, share), (0f, 0.7f), (0.1f, 1.2f), (0.9f, 1f), (1f, 0f))
            .Move(picture, Motions.Twitch(new(0.025f, 0.012f, 0f), 16))
            .Turn(picture, Motions.Twitch(new(0f, 0f, 1.6f), 11, seed: 1))
            .At(0f, () => Voice.Utter(Sounds.DrawingReact, root));
        for (int index = 0; index < eyes.Length; index++)
            state.Turn(eyes[index], Motions.Twitch(new(30f, 35f, 0f), 7, seed: index));
        return state;
    }

    private static AnimationState Attack(SceneObject root, SceneObject[] lids)
    {
        SceneObject torn = root.AddChild(TornOutName);
        torn.Active = false;
        SceneObject rent = torn.AddChild("Rent", new(0f, 1.4f, 0.03f));
        rent.Add(new SpriteRenderer { Sprite = Rent, Size = new(1.3f, 1.7f) });
        ParticleEmitter scraps = AddDust(torn, Colour.Hex(0xCFC6AC), speed: 2.2f);
        Rig rig = Body.AddTo(torn);
        rig.Stare.closeUp = new(0f, 0.08f, 0.4f);

        // Keys are shares of the 1.6 seconds: the rent is open after 0.13 seconds and the hips are
        // forward after 0.22, before the stare closes in from 0.24. The lids are held shut so that
        // the picture's eyes don't show beside the figure's own.
        AnimationState state = rig.Pounce("attack", AttackSeconds, gape: 0.1f)
            .Drive(weight => rig.Stare.closeness = weight, (0.15f, 0f), (0.3f, 0.9f), (0.9f, 1f))
            .Scale(rent, (0f, new(0.1f, 0.5f, 1f)), (0.08f, Vector3.One))
            .Move(rig.Hips, (0f, new(0f, -0.1f, -0.45f)), (0.14f, Vector3.Zero))
            .Apply(_ => Open(lids, 0f))
            .At(0f, () => torn.Active = true)
            .At(0f, scraps.Play)
            .At(0f, () => Voice.Cry(Sounds.DrawingAttack));
        foreach (LimbJoints arm in rig.Arms)
            state.Turn(arm.End, Motions.Twitch(new(14f, 10f, 8f), 15, seed: (int)arm.Side));
        return state;
    }

    /// <summary>The drawing runs down the wall and is gone in a breath of soot.</summary>
    private static AnimationState Disappear(SceneObject root, SpriteRenderer picture, SceneObject[] lids)
    {
        // Hung on the root, since the torn-out body is inactive if it vanishes without attacking.
        ParticleEmitter soot = AddDust(root, Colour.Hex(0x141212), speed: 0.5f);
        // The tint fades only the picture, not the eyes, so the lids have to shut at 0.55, about
        // 0.5 seconds in, before the picture is gone.
        return new AnimationState("disappear", DisappearSeconds)
            .Drive(alpha => picture.Tint = Colour.White with { A = alpha }, (0.2f, 1f), (1f, 0f))
            .Drive(share => Open(lids, share), (0f, 1.4f), (0.4f, 1.4f), (0.55f, 0f))
            .Move(picture.Owner, (0.15f, Vector3.Zero), (1f, new(0f, -0.7f, 0f)))
            .Scale(picture.Owner, (0f, Vector3.One), (0.15f, new(0.92f, 1.06f, 1f)), (1f, new(1.15f, 0.35f, 1f)))
            .At(0f, soot.Play)
            .At(0f, () => Voice.Utter(Sounds.DrawingVanish, root));
    }

    private static ParticleEmitter AddDust(SceneObject parent, Colour colour, float speed) =>
        parent.AddChild("Dust", new(0f, 1.4f, 0.05f)).Add(new ParticleEmitter
        {
            Tint = colour,
            Count = 70,
            Lifetime = DisappearSeconds,
            Speed = speed,
            SpreadAngle = 150f,
            Gravity = 1.6f,
            Size = 0.045f,
            Volume = new(0.7f, 1.3f, 0f),
        });

    private static void Open(SceneObject[] lids, float share)
    {
        foreach (SceneObject lid in lids)
        {
            // At 0.02 or less the eye is switched off. Above that only the height follows the
            // share until it passes 1, when the width grows too: 0.5 gives 1 by 0.5, and 1.4 gives
            // 1.4 by 1.4.
            lid.Active = share > 0.02f;
            lid.LocalScale = new Vector3(MathF.Max(share, 1f), MathF.Max(share, 0.02f), 0.5f);
        }
    }

    /// <summary>Negative within the hole.</summary>
    private static float TornEdge(float u, float v) =>
        ToMiddle(u, v) - 0.2f - 0.2f * Streaks(MathF.Atan2(v - 0.5f, u - 0.5f) / MathF.Tau, 0f, 23, 1)
        - 0.06f * Clouds(u, v, 14);

    private static void DrawHead(MeshBuilder mesh) => Narrowed(mesh, head =>
    {
        Grin.DrawSkull(head);

        // Its hair is still a scribble.
        head.Use(Features.Blackness).Tube(
            Curves.Through([.. Enumerable.Range(0, 46).Select(ScribbleAbout)], 3), 0.0022f, 3);
    });

    /// <summary>
    /// Index runs from 0 to 45, and the angle from straight up goes from -2 to 2 radians, with a
    /// noise shift that cancels at 0.5. Even points sit 0.09 from the middle and odd ones farther
    /// out, so the line darts in and out.
    /// </summary>
    private static Vector3 ScribbleAbout(int index)
    {
        (float side, float up) = MathF.SinCos(float.Lerp(-2f, 2f, index / 45f) + Noise.White(index, 0) * 0.7f - 0.35f);
        float reach = index % 2 == 0 ? 0.09f : 0.15f + 0.12f * Noise.White(index, 1);
        return new Vector3(side * reach, 0.06f + up * reach, 0.03f - 0.12f * Noise.White(index, 2));
    }

    private static void Narrowed(MeshBuilder mesh, Action<MeshBuilder> draw)
    {
        using (mesh.Scaled(0.92f, 1.25f, 1f))
            draw(mesh);
    }
}

/*
 * Builds a creature on all fours that feeds, turns, gives chase and can be shot dead. AddTo
 * assembles it in a fixed order: scene objects and rig, then the RakeAI, then the Animator whose
 * events call that RakeAI, and last the Enemy, which is handed the neck, the sounds, the blood and
 * the hidden carcass. The static fields hold its shape and materials, and the Draw methods turn
 * them into meshes for the head and jaw. The triggers "Turn" and "Chase" carry the Animator from
 * feeding to the gallop.
 */
namespace Quorvane.Content;

/// <summary>
/// What feeds behind the hut on the night road: pale, on all fours with its elbows out, under the long skull and the broken
/// antlers of something it has eaten.
/// </summary>
internal static class Gleaner
{
    private const float Speed = 4.4f;

    private static readonly Skin Tallow = new(Colour.Hex(0xA8A49A), Colour.Hex(0x4A3C48))
    {
        Gloss = 0.5f,
        Glow = 0.05f,
        Fog = 0.8f
    };
    private static readonly Colour Gore = Colour.Hex(0x4A0606, 0.95f);

    /// <summary>
    /// Static initialisers run from top to bottom, and this one reads Tallow and Gore, so both must
    /// stay above it; moved below, they would still hold their default values here. Body needs
    /// Tallow above it for the same reason.
    /// </summary>
    private static readonly Sculpture Skull = new("Gleaner skull", new Clay()
        .Lump(new(0f, 0.04f, 0f), new(0.105f, 0.12f, 0.12f))
        .Lump(new(0f, -0.06f, 0.08f), new(0.066f, 0.12f, 0.075f), 0.05f)
        .Ridge([new(0.015f, 0.06f, 0.11f), new(0.06f, 0.085f, 0.09f), new(0.1f, 0.06f, 0.04f)], 0.013f, 0.02f)
        .Ridge([new(0.095f, -0.005f, 0.04f), new(0.06f, -0.05f, 0.11f)], 0.012f, 0.02f)
        .Hollow(new(0.058f, 0.035f, 0.105f), new(0.034f, 0.034f, 0.04f))
        .Hollow(new(0.082f, -0.09f, 0.07f), new(0.025f, 0.045f, 0.04f), 0.02f)
        .Groove([new(0.008f, -0.03f, 0.155f), new(0.016f, -0.1f, 0.158f)], 0.01f)
        .Stain(new(0.056f, 0.033f, 0.085f), new(0.043f, 0.045f, 0.055f), Colour.Black)
        .Stain(new(0.012f, -0.07f, 0.15f), new(0.016f, 0.055f, 0.025f), Colour.Black)
        .Stain(new(0f, -0.18f, 0.09f), new(0.11f, 0.075f, 0.12f), Gore),
        Tallow, new(0f, -0.1f, 0.08f), new(0f, 0.07f, 0f), 256);

    private static readonly Figure Body = new("Gleaner", Tallow)
    {
        Hips = new(0f, 0.7f, -0.8f),
        Nape = new(0f, 0.82f, 0.2f),
        HeadAt = new(0f, 0.92f, 0.55f),
        HeadTilt = 14f,
        Girth = 0.047f,
        Arms = new Limb(new(0.24f, 0.8f, 0.12f), new(0.74f, 1.05f, 0.15f), new(0.6f, 0.1f, 0.6f), new(0.66f, 0.06f, 1.02f))
        { Palm = -Vectors.Up }.Pair,
        Legs = new Limb(new(0.12f, 0.7f, -0.8f), new(0.68f, 0.92f, -0.55f), new(0.5f, 0.12f, -1f), new(0.72f, 0.05f, -0.75f))
        { Palm = -Vectors.Up }.Pair,
        Head = DrawHead,
        Jaw = DrawJaw,
        JawHinge = new(0f, -0.05f, -0.02f),
    };

    private static readonly Template Spray = Fleeting.Burst("Blood spray", () =>
        new()
        {
            Count = 50,
            Lifetime = 0.7f,
            Speed = 3.2f,
            SpreadAngle = 360f,
            Gravity = 8f,
            Size = 0.1f,
            Tint = Colour.Hex(0x8A0A08)
        });

    private static readonly Model Pool = new("Blood", mesh =>
    {
        using (mesh.At(0f, 0.015f, 0f, pitch: -90f))
            mesh.Use(Woods.Blood).Panel(Vector3.Zero, 3f, 3f);
    });

    /// <summary>It feeds with its back to that yaw. The player, his gun and the ending are left to the caller.</summary>
    public static (RakeAI Hunter, Enemy Quarry) AddTo(SceneObject scene, Vector3 position, float yaw)
    {
        // Root carries the agent, the AI and the sounds, Body the weight that falls, and Pivot the
        // turn from back to front. With the three apart, the animation can spin the creature and
        // its corpse can drop without moving root.
        SceneObject root = scene.AddChild("Gleaner", position, yaw), body = root.AddChild("Body"), pivot = body.AddChild("Pivot");
        Rig rig = Body.AddTo(pivot);
        rig.Stare.Enabled = false;
        SoundSource running = root.Add(Voice.Source(Sounds.CreatureRun, 30f));
        running.Loops = true;

        RakeAI hunter = root.Add(new RakeAI
        {
            agent = root.Add(new NavigationAgent { Speed = Speed }),
            audio = Voice.Loop(root, Sounds.CreatureFeeding, reach: 22f),
            audioScream = root.Add(Voice.Source(Sounds.CreatureScream, 60f)),
        });
        // The Animator's events are bound to hunter's methods, so hunter has to exist first and be
        // given its animator afterwards.
        hunter.animator = AddAnimator(hunter, rig, pivot, running);

        RigidBody weight = body.Add(new RigidBody { IsKinematic = true });
        // Collapse does its work in OnStarted, so the carcass is switched off before Collapse is
        // added; otherwise the fall could begin at once. The chest sphere has its underside at
        // 0.78 - 0.18 = 0.6 above Body's origin, which is about how far the body can sink before
        // it lands.
        SceneObject carcass = Readables.Described(root, Vectors.Up * 0.3f, new Vector3(1.2f, 0.6f, 1.8f), "road.creature");
        carcass.Active = false;
        carcass.Add(new Collapse
        {
            rig = rig,
            body = weight,
            chest = body.Add(new SphereCollider { Center = Vectors.Up * 0.78f, Radius = 0.18f, Enabled = false }),
            voices = [hunter.audio, hunter.audioScream],
        });
        return (hunter, root.Add(new Enemy
        {
            audio = running,
            rake = hunter.animator,
            agent = hunter.agent,
            rb = weight,
            rakeG = body,
            blood = AddPool(scene),
            particle = Spray,
            bloodPos = rig.Neck,
            bloodAudio = root.Add(Voice.Source(Sounds.BloodHit, 40f)),
            death = root.Add(Voice.Source(Sounds.CreatureDeath, 50f)),
            // One volume both takes the bullets and catches the player, so that dead it does neither.
            collider = root.Add(new BoxCollider
            {
                Center = Vectors.Up * 0.65f,
                Size = new Vector3(1.1f, 1.3f, 1.7f),
                IsTrigger = true
            }),
            descp = carcass,
        }));
    }

    /// <summary>
    /// Key times are fractions of a state's length: in the three-second turn the pivot swings round
    /// from 0.45 s to 1.08 s, the scream comes at 1.14 s, Shoot at 2.4 s and ChaseBool at 2.94 s.
    /// The neck starts at the 62 degrees it was feeding at, so the pose carries over, and the spine
    /// is back at zero by the end, ready for the gallop.
    /// </summary>
    private static Animator AddAnimator(RakeAI hunter, Rig rig, SceneObject pivot, SoundSource running)
    {
        Vector3 away = new(0f, 180f, 0f);
        AnimationState feeding = rig.Lurk("Feeding", 3f, restlessness: 2f).Turn(pivot, _ => away)
            .Turn(rig.Neck, time => new Vector3(62f, 0f, 0f) + Motions.Twitch(new Vector3(14f, 14f, 8f), 7)(time));

        // The player's hand is frozen from the snap of the twig until the scream is nearly over.
        AnimationState turn = new AnimationState("Turn", 3f)
            .Turn(pivot, (0.15f, away), (0.36f, Vector3.Zero))
            .Turn(rig.Neck, (0f, new(62f, 0f, 0f)), (0.08f, new(-15f, 0f, 0f)))
            .Turn(rig.Spine, (0.34f, Vector3.Zero), (0.46f, new(-52f, 0f, 0f)), (0.85f, new(-46f, 0f, 5f)), (1f, Vector3.Zero))
            .Turn(rig.Head, Motions.Twitch(new Vector3(5f, 5f, 16f), 26))
            .Turn(rig.Jaw, (0.36f, Vector3.Zero), (0.46f, new(48f, 0f, 0f)))
            .At(0f, hunter.Stop).At(0.3f, () => rig.Stare.Enabled = true).At(0.38f, hunter.Scream)
            .At(0.8f, hunter.Shoot).At(0.98f, hunter.ChaseBool);

        AnimationState chase = Gallop(rig).At(0f, () =>
        {
            // The chase loops every 0.4 s and can pass this event again on each round, so the
            // check keeps the running sound from starting over.
            if (!running.IsPlaying)
                running.Play();
        });
        return hunter.Owner.Add(new Animator
        {
            States = [feeding, turn, chase],
            Transitions = [new(feeding, turn) { Trigger = "Turn" }, new(turn, chase) { Trigger = "Chase" }],
        });
    }

    /// <summary>Each hand moves with the opposite foot, and is lifted while it swings forward.</summary>
    private static AnimationState Gallop(Rig rig)
    {
        AnimationState gallop = new AnimationState("Chase", 0.4f, loops: true)
            .Move(rig.Hips, Motions.Sway(Vectors.Up * 0.04f, 2))
            .Turn(rig.Spine, Motions.Sway(new Vector3(0f, 7f, 5f)))
            .Turn(rig.Jaw, time => new Vector3(34f + 8f * Motions.Wave(time), 0f, 0f));
        foreach ((int index, LimbJoints limb) in rig.Arms.Concat(rig.Legs).Index())
        {
            // Arms come first, so 0 and 1 are the hands and 2 and 3 the feet; 0 pairs with 3 and 1
            // with 2, half a cycle apart. Phase is declared inside the loop so that each closure
            // keeps its own.
            float phase = index is 0 or 3 ? 0f : MathF.PI;
            gallop.Turn(limb.Upper, time =>
            {
                (float forward, float lift) = MathF.SinCos(time * MathF.Tau + phase);
                return new Vector3(-16f * forward, -26f * forward * limb.Side, 18f * MathF.Max(lift, 0f) * limb.Side);
            });
        }
        return gallop;
    }

    private static SceneObject AddPool(SceneObject scene)
    {
        SceneObject pool = Pool.AddTo(scene);
        pool.Active = false;
        pool.Add(new Animator
        {
            States = [new AnimationState("Spread", 7f)
            .Scale(pool, (0f, new(0.15f, 1f, 0.15f)), (1f, Vector3.One))]
        });
        return pool;
    }

    /// <summary>
    /// Traces the gum line as an arch that is level in the middle and climbs at the back. At along
    /// 0 it gives (0, height, 0.132) and at 1 about (0.05, height + 0.035, 0.074); a negative along
    /// mirrors x alone, so both sides match.
    /// </summary>
    private static Vector3 Gum(float along, float height) =>
        new(0.05f * MathF.Sin(along * 1.5f), height + 0.035f * along * along, 0.07f + 0.062f * MathF.Cos(along * 1.5f));

    private static void DrawHead(MeshBuilder mesh)
    {
        Skull.Draw(mesh, 28, 26);
        mesh.Mirrored(() => mesh.Eyeball(new(0.052f, 0.035f, 0.074f), 0.008f))
            .Teeth(13, along => Gum(along, -0.155f), new(0f, -0.065f, 0.006f), 0.006f)
            .Use(Features.Blackness).Ellipsoid(new(0f, -0.14f, 0.01f), new(0.05f, 0.11f, 0.06f), 8);
        foreach (float side in (float[])[-1f, 1f])
        {
            using var _ = mesh.Scaled(side, 1f, 1f);
            Vector3[] beam = Curves.Through([new(0.05f, 0.12f, 0f), new(0.17f, 0.24f, -0.04f), new(0.3f, 0.42f, -0.02f),
                new(0.27f, 0.64f, 0.08f)], 3);
            // The mirrored antler keeps its whole beam and tapers to 0.003, while the other is cut
            // to six points and ends thick at 0.013, as if snapped. With six points the tines grow
            // from 2 and 4, since the loop stops short of the last point.
            int whole = side < 0f ? beam.Length : 6;
            mesh.Use(Materials.Paper, 0x6A5C48).Tube(beam.AsSpan(0, whole), [0.022f, 0.015f, side < 0f ? 0.003f : 0.013f], 5);
            for (int tine = 2; tine < whole - 1; tine += 2)
                mesh.Tube([beam[tine], beam[tine] + new Vector3(-0.02f, 0.08f, 0.07f),
                    beam[tine] + new Vector3(-0.06f, 0.19f, 0.09f)], [0.012f, 0.002f], 4);
        }
    }

    private static void DrawJaw(MeshBuilder mesh) => mesh
        .Use(Materials.Plastic, 0x6A2420).Mirrored(() => mesh.Tube(
            Curves.Through([new(0.08f, -0.03f, -0.02f), new(0.06f, -0.19f, 0.03f), Gum(0.55f, -0.245f), Gum(0f, -0.245f)], 3),
                [0.02f, 0.013f], 6))
        .Teeth(11, along => Gum(along * 0.9f, -0.24f), new(0f, 0.06f, 0.008f), 0.006f, seed: 1);
}

/*
 * Puts the creature in a scene and wires its behaviour, sounds and death together. AddTo makes the
 * rig and the RakeAI, AddAnimator gives it three states whose timed events call back into that
 * RakeAI, and AddMortality adds the Enemy with what it needs for the kill. The pool of blood and
 * the carcass are built along with the rest but left inactive, and the Enemy holds the references
 * to both.
 */
namespace Quorvane.Content;

/// <summary>
/// What feeds behind the hut on the night road: pale, on all fours with its elbows out, under the long skull and the broken
/// antlers of something it has eaten.
/// </summary>
internal static partial class Gleaner
{
    private const float Speed = 4.4f;

    private static readonly Template Spray = Fleeting.Burst("Blood spray", () => new()
    {
        Count = 50,
        Lifetime = 0.7f,
        Speed = 3.2f,
        SpreadAngle = 360f,
        Gravity = 8f,
        Size = 0.1f,
        Tint = Colour.Hex(0x8A0A08),
    });

    /// <summary>
    /// The panel is tipped flat and lifted 0.015 clear of the floor so that the two surfaces do not
    /// flicker through each other.
    /// </summary>
    private static readonly Model Pool = new("Blood", mesh =>
    {
        using (mesh.At(0f, 0.015f, 0f, pitch: -90f))
            mesh.Use(Woods.Blood).Panel(Vector3.Zero, 3f, 3f);
    });

    /// <summary>It feeds with its back to that yaw. The player, his gun and the ending are left to the caller.</summary>
    public static (RakeAI Hunter, Enemy Quarry) AddTo(SceneObject scene, Vector3 position, float yaw)
    {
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
        // AddMortality reads hunter.animator, so the animator has to be assigned before that call.
        hunter.animator = AddAnimator(hunter, rig, pivot, running);
        return (hunter, AddMortality(hunter, rig, body, running, pool: AddPool(scene)));
    }

    /// <summary>What lets it be shot, bleed and fall.</summary>
    private static Enemy AddMortality(RakeAI hunter, Rig rig, SceneObject body, SoundSource running, SceneObject pool)
    {
        SceneObject root = hunter.Owner;
        RigidBody weight = body.Add(new RigidBody { IsKinematic = true });
        SceneObject carcass = Readables.Described(root, Vectors.Up * 0.3f, new Vector3(1.2f, 0.6f, 1.8f), "road.creature");
        // Collapse lets the body go in OnStarted, so the carcass must be inactive before Collapse
        // is added to it.
        carcass.Active = false;
        carcass.Add(new Collapse
        {
            rig = rig,
            body = weight,
            chest = body.Add(new SphereCollider { Center = Vectors.Up * 0.78f, Radius = 0.18f, Enabled = false }),
            voices = [hunter.audio, hunter.audioScream],
        });
        return root.Add(new Enemy
        {
            audio = running,
            rake = hunter.animator,
            agent = hunter.agent,
            rb = weight,
            rakeG = body,
            blood = pool,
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
        });
    }

    private static Animator AddAnimator(RakeAI hunter, Rig rig, SceneObject pivot, SoundSource running)
    {
        // Feeding holds the pivot at a half turn, and the turn state brings it to zero between
        // 0.15 and 0.36, or 0.45 s to 1.08 s in, so from then on the body faces the way root does.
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
            // The event can come round with each 0.4 s loop, and the looping sound must not
            // restart every time.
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
            float phase = index is 0 or 3 ? 0f : MathF.PI;
            gallop.Turn(limb.Upper, time =>
            {
                (float forward, float lift) = MathF.SinCos(time * MathF.Tau + phase);
                // Lift is the cosine, which is positive just while the sine in forward is growing,
                // and Max drops its negative half so that the limb stays down on the way back. For
                // phase 0, time 0 gives a roll of 18 and no swing, and time 0.25 gives -16 and -26
                // with no lift; Side flips the last two angles for the opposite limb.
                return new Vector3(-16f * forward, -26f * forward * limb.Side, 18f * MathF.Max(lift, 0f) * limb.Side);
            });
        }
        return gallop;
    }

    /// <summary>
    /// The pool belongs to the scene and not to the creature, so it stays put if the creature
    /// moves. It spreads over seven seconds from 0.15 * 3 = 0.45 to 3 across, while y stays at 1 to
    /// keep its small lift off the floor.
    /// </summary>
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
}

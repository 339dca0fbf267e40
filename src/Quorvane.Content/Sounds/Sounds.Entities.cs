/*
 * Composes the sounds of the three hunters and a bed of static. Loops and beds carry what goes on,
 * such as breath or scratching, and one-shots mark events. Pitch, filter and loudness follow
 * contours, functions of the time in seconds. StalkerKill, DrawingAttack and DarkKill share one
 * plan: a Sting at the start, a Shriek over it, Drive before Echo, and 0.89 as OneShot's third
 * argument, where the other one-shots here pass 0.55 at most.
 */
using static Quorvane.Content.Contours;

namespace Quorvane.Content;

// The three that hunt. The stalker is a long throat, the drawing is chalk and joints, and the dark is a crowd.
public static partial class Sounds
{
    /// <summary>A dead channel, with something nearly speaking in it.</summary>
    public static SoundClip StaticHiss { get; } = Bed(6f, Plain, t => t
        .Add(t.Layer().Hiss().HighPass(350f).LowPass(6500f).Shape(t.Drift(24f, 0.65f, 1f)))
        .Add(t.Layer().Hiss().Mouth(t.Drift(4f, 0f, 4f), 1.3f).Shape(t.Drift(3f, 0f, 1f)), 0.8f)
        .Add(t.Layer().Saw(60f).BandPass(t.Drift(2f, 300f, 1400f), 1.5f), 0.3f)
        .Add(t.Layer().Crackle(35f).BandPass(1800f, 0.6f), 0.9f));

    /// <summary>Slow, rattling breath.</summary>
    public static SoundClip StalkerPresence { get; } = Loop(10f, Dull, t => t
        .Each([0f, 5.2f], () => t.Breath(1.7f, drawn: true, 1.35f, rattle: 0.25f), 0.7f)
        .Each([1.9f, 7.05f], () => t.Breath(2.5f, drawn: false, 1.7f, rattle: 1f))
        .Add(t.Cry(2.2f, Sweep(58f, 41f, 2.2f), Sweep(1.6f, 0.3f, 2.2f), 1.6f, 0.6f), 0.22f, at: 7.2f)
        .Each([4.55f, 4.72f, 9.6f], () => t.Snap(t.Any(500f, 800f)), 0.3f)
        .Add(t.Drone(170f, 30f, 31f), 0.25f)
        .Echo(1.4f, 0.25f));

    /// <summary>
    /// The hiss flickers under a fast drift while its swell grows until 1.55 and cuts off by 1.7,
    /// with the last snap at 1.5 just before that crest. Drive stands before Echo, so the echo
    /// repeats the roughened sound and is not itself distorted.
    /// </summary>
    public static SoundClip StalkerKill { get; } = OneShot(3.2f, Plain, 0.89f, t => t
        .Add(t.Sting(2.6f, 77f))
        .Add(t.Shriek(1.9f, Through((0f, 330f), (0.16f, 690f), (1.2f, 610f), (1.9f, 260f)), 1.1f), at: 0.03f)
        .Add(t.Cry(2f, Sweep(88f, 52f, 2f), _ => 2f, 1.7f, 1f), 0.35f)
        .Add(t.New(1.7f).Hiss().HighPass(1500f).Shape(t.Drift(30f, 0f, 1f)).Shape(Swell(1.55f, 1.7f)), 0.2f)
        .Each([1.15f, 1.27f, 1.5f], () => t.Snap(700f), 0.9f)
        .Drive(1.5f).Echo(1.6f, 0.18f));

    /// <summary>Chalk scratching on plaster, stopping whenever one might be listening.</summary>
    public static SoundClip DrawingIdle { get; } = Loop(9f, Plain, t => t
        .Each([0.2f, 0.55f, 0.85f, 1.35f, 4.1f, 4.35f, 4.6f, 4.82f, 5.3f], () => ChalkStroke(t, t.Any(0.16f, 0.36f)))
        .Add(t.Chitter(0.9f, Sweep(26f, 9f, 0.9f), 1300f), 0.6f, at: 2.4f)
        .Add(t.Speech(1.1f, 0f, 0.72f), 0.35f, at: 6.6f)
        .Echo(0.7f, 0.2f));

    /// <summary>
    /// The voices peak close together: the cry at 0.25 + 0.2 = 0.45 and the chitter at 0.15 + 0.4 =
    /// 0.55. The function that ignores its argument is a contour held at 3.6, where other cries
    /// sweep.
    /// </summary>
    public static SoundClip DrawingReact { get; } = OneShot(1.4f, Plain, 0.38f, t => t
        .Add(t.Breath(0.28f, drawn: true, 0.7f), 0.7f)
        .Add(t.Chitter(0.9f, Through((0f, 18f), (0.4f, 75f), (0.9f, 30f)), 1400f), at: 0.15f)
        .Add(t.Cry(0.7f, Through((0f, 900f), (0.2f, 1450f), (0.7f, 1150f)), _ => 3.6f, 0.7f, 0.5f), 0.3f, at: 0.25f)
        .Each([0f, 0.09f], () => t.Snap(1300f), 0.5f)
        .Echo(0.9f, 0.25f));

    /// <summary>
    /// The cry falls in pitch and fades to a fifth over the same 1.1 seconds. Clicks scatter from
    /// 0.7 until 1.7, where the rustle ends too, which leaves the last 0.7 seconds to the echo.
    /// </summary>
    public static SoundClip DrawingVanish { get; } = OneShot(2.4f, Plain, 0.38f, t => t
        .Add(t.Cry(1.1f, Sweep(1350f, 240f, 1.1f), Sweep(3.8f, 0.5f, 1.1f), 0.75f, 0.6f).Shape(Sweep(1f, 0.2f, 1.1f)), 0.6f)
        .Add(t.Rustle(1.7f, 4200f, 1300f), 0.8f)
        .Add(t.Whoosh(1.5f, 5000f, 500f, crest: 0.15f), 0.5f)
        .Every(0.08f, () => t.Click(t.Any(1500f, 3500f)), 0.14f, slack: 1f, from: 0.7f, until: 1.7f)
        .Echo(1.8f, 0.4f));

    /// <summary>
    /// The rustle is driven on its own and then again with the whole mix, so it comes out rougher
    /// than the rest. Snaps at a spacing of 0.13 until 1.1 make about eight, while the chitter
    /// quickens from 30 to 70.
    /// </summary>
    public static SoundClip DrawingAttack { get; } = OneShot(2.8f, Plain, 0.89f, t => t
        .Add(t.Sting(2.2f, 84f), 0.9f)
        .Add(t.Rustle(0.35f, 2400f, 2500f).Drive(3f), 0.7f)
        .Add(t.Shriek(1.6f, Through((0f, 700f), (0.12f, 1280f), (1f, 1420f), (1.6f, 800f)), 0.75f), at: 0.06f)
        .Add(t.Chitter(1.6f, Sweep(30f, 70f, 1.6f), 1000f), 0.7f)
        .Every(0.13f, () => t.Snap(t.Any(700f, 1500f)), 0.6f, slack: 1f, until: 1.1f)
        .Drive(1.8f).Echo(1.3f, 0.15f));

    /// <summary>Pressure on the ears, and many voices talking backwards.</summary>
    public static SoundClip DarkPresence { get; } = Loop(8f, Dull, t => t
        .Add(t.Drone(260f, 28f, 29f, 40f, 46f).Shape(Sway(0.8f, 0.5f, 1f)).Drive(1.5f), 0.6f)
        .Add(t.Layer().Every(1.1f, () => t.Speech(2f, 0f, t.Any(0.9f, 1.5f)).Reverse(), slack: 1f).Echo(2.5f, 0.6f), 0.7f)
        .Add(t.Layer().Every(4f, () => t.Speech(3f, 54f, 1.6f).Reverse()).Far(2.5f, 900f), 0.5f));

    /// <summary>The lights are drained, and something draws breath.</summary>
    public static SoundClip DarkWarning { get; } = OneShot(3f, Plain, 0.55f, t => t
        .Each([0f, 0.13f, 0.34f], () => t.Spark(t.Any(0.05f, 0.11f)), 0.5f)
        .Add(t.New(1.5f).Saw(Sweep(120f, 26f, 1.5f)).Drive(2f).LowPass(Sweep(2600f, 160f, 1.3f), 2f)
            .Shape(Swell(0.1f, 1.5f)), 0.5f, at: 0.3f)
        .Add(t.Thud(42f, 1.5f).Drive(2f).Add(t.Clank(110f, 0.9f), 0.5f), 0.6f, at: 0.48f)
        .Add(t.Breath(1.2f, drawn: true, 1.6f, rattle: 0.5f), 0.55f, at: 0.9f)
        .Echo(2.2f, 0.35f));

    /// <summary>
    /// The second shriek is written falling from 880 to 330 and then reversed, so it is heard
    /// rising, and its 1.8 seconds end just where the thud lands. Around that blow, from 1.7 to
    /// 2.3, the filter closes on the whole mix from 9000 to 350. Whispers of one second start every
    /// 0.2, so they pile up several deep.
    /// </summary>
    public static SoundClip DarkKill { get; } = OneShot(3.6f, Plain, 0.89f, t => t
        .Add(t.Sting(3f, 60f))
        .Add(t.Shriek(2.2f, Through((0f, 110f), (0.2f, 190f), (1.3f, 160f), (2.2f, 55f)), 1.45f))
        .Add(t.Shriek(1.8f, Sweep(880f, 330f, 1.8f), 1f).Reverse(), 0.8f)
        .Add(t.Layer().Every(0.2f, () => t.Speech(1f, 0f), until: 1f), 0.6f)
        .Add(t.Thud(36f, 1.6f), at: 1.8f)
        .Drive(1.5f).LowPass(Through((1.7f, 9000f), (2.3f, 350f))).Echo(2.4f, 0.3f));

    /// <summary>
    /// Makes one stroke of the chalk for DrawingIdle. The ticks quicken from a rate drawn between
    /// 250 and 500 to one between 600 and 1400, and the first resonance is drawn too, so strokes
    /// differ. Track, sweep and swell all scale with the length given: a stroke of 0.3 seconds is
    /// loudest at 0.09.
    /// </summary>
    private static Track ChalkStroke(Track t, float seconds) => t.New(seconds)
        .Ticks(Sweep(t.Any(250f, 500f), t.Any(600f, 1400f), seconds), 0.5f).Hiss(0.08f)
        .Body(5f, t.Any(1500f, 2100f), 3300f, 5200f).Shape(Swell(0.3f * seconds, seconds));
}

/*
 * Makes the one-shot scares: footsteps, knocks, voices, falling things and a ringing phone. A
 * recipe sets its parts at fixed seconds, then shapes, filters and echoes the whole, and distance
 * comes from a low cutoff with a long echo or from Far. Clips last longer than their last event so
 * that the echo has room to die away. Rollers, the moving door of the lift, also serves the
 * sliding doors of the shop.
 */
using static Quorvane.Content.Contours;

namespace Quorvane.Content;

// Things heard once, with nothing there to have made them.
public static partial class Sounds
{
    /// <summary>
    /// The slam itself takes 0.7 seconds; the rest of the 3.5 is left for the distance to ring in.
    /// </summary>
    public static SoundClip DistantSlam { get; } = OneShot(3.5f, Dull, 0.8f, t => t.Add(t.Slam()).Far(3f, 1300f));

    /// <summary>They come closer, and stop one step after yours would have.</summary>
    public static SoundClip StepsBehind { get; } = OneShot(4f, Plain, 0.65f, t => t
        .Each([0f, 0.56f, 1.1f, 1.62f, 2.12f, 2.95f], t.Footfall)
        .Add(t.Rustle(0.4f, 1500f, 1500f), 0.12f, at: 2.6f)
        .Shape(Sweep(0.25f, 1f, 3f)).LowPass(Sweep(900f, 4000f, 3f)).Echo(1f, 0.3f));

    /// <summary>
    /// Level and cutoff turn at the same moments, so the runner is nearest at 1.1 seconds and gone
    /// by 3. Halfway off, at 2.05, the level is 0.54 and the cutoff 1750 hertz. Footfall is passed
    /// as a method, so each step is made anew with its own small differences.
    /// </summary>
    public static SoundClip RunningSteps { get; } = OneShot(4f, Dull, 0.7f, t => t
        .Every(0.21f, t.Footfall, slack: 0.15f, until: 2.9f)
        .Shape(Through((0f, 0.2f), (1.1f, 1f), (3f, 0.08f))).LowPass(Through((0f, 700f), (1.1f, 3000f), (3f, 500f)))
        .Echo(1.6f, 0.5f));

    /// <summary>
    /// The backward voice starts at 0.3, before the whisper proper at 0.55, and lies under most of
    /// it. It is reversed before its own echo, so the echo still trails forward; in the other order
    /// it would swell up ahead of the words.
    /// </summary>
    public static SoundClip Whisper { get; } = OneShot(3.4f, Plain, 0.55f, t => t
        .Add(t.Breath(0.5f, drawn: true, 1f), 0.3f)
        .Add(t.Speech(1.9f, 0f), at: 0.55f)
        .Add(t.Speech(1.7f, 0f, 1.3f).Reverse().Echo(1f, 0.8f), 0.3f, at: 0.3f)
        .Echo(1.2f, 0.2f));

    /// <summary>Three polite knocks, and a fourth that is not.</summary>
    public static SoundClip Knocks { get; } = OneShot(3.4f, Dull, 0.55f, t => t
        .Each([0f, 0.34f, 0.68f], () => t.Knock(150f), 0.6f)
        .Add(t.Slam(), at: 2.1f)
        .Echo(1.1f, 0.35f));

    /// <summary>
    /// A sharpness of 45 or 60, against Creak's usual 14, makes the body ring like metal rather
    /// than wood. Creak also wavers the slips by 12 percent, so the peak of 96 a second lands
    /// between about 84 and 108. The clank at 3.15 is the metal coming to rest as the first creak
    /// ends.
    /// </summary>
    public static SoundClip MetalGroan { get; } = OneShot(5.5f, Dull, 0.75f, t => t
        .Add(t.Creak(3.4f, Through((0f, 24f), (1f, 71f), (1.9f, 58f), (2.6f, 96f), (3.4f, 31f)), 142f, 45f))
        .Add(t.Creak(1.8f, Sweep(410f, 290f, 1.8f), 620f, 60f), 0.3f, at: 1.3f)
        .Add(t.Clank(88f, 1.6f), 0.5f, at: 3.15f)
        .Echo(3.2f, 0.6f, 2500f));

    /// <summary>Dry, so that it is right at the ear.</summary>
    public static SoundClip Breath { get; } = OneShot(3.1f, Plain, 0.55f, t => t
        .Add(t.Squelch(0.08f), 0.15f)
        .Add(t.Breath(1f, drawn: true, 1.1f), 0.55f, at: 0.06f)
        .Add(t.Breath(1.7f, drawn: false, 1.3f, rattle: 0.45f), at: 1.25f));

    /// <summary>
    /// The large drop at 0.16 is the hole in the water closing. The spray is a drop about every
    /// 0.014 seconds for 1.9 seconds, some 135 in all, thinning to 0.04 of its level. Its pitches
    /// are drawn afresh for each drop, without which it would buzz.
    /// </summary>
    public static SoundClip Splash { get; } = OneShot(4.5f, Plain, 0.8f, t => t
        .Add(t.Thud(85f, 0.4f), 0.7f)
        .Add(t.Burst(1900f, 0.9f, 0.5f, attack: 0.015f))
        .Add(t.Drop(130f), 0.7f, at: 0.16f)
        .Add(t.New(1.9f).Every(0.014f, () => t.Drop(t.Any(350f, 2400f)), slack: 1f)
            .Shape(Sweep(1f, 0.04f, 1.9f)), 0.55f, at: 0.14f)
        .Echo(3.6f, 0.55f, 6000f));

    /// <summary>A lift arrives, and its doors roll open.</summary>
    public static SoundClip LiftBell { get; } = OneShot(4.5f, Plain, 0.55f, t => t
        .Add(t.New(3f).Ring(932f, 3f, 1f, 1.003f, 2.76f, 5.4f).Add(t.Click(2400f), 0.4f))
        .Add(Rollers(t, 1.7f), 0.35f, at: 1.1f)
        .Add(t.Thud(70f, 0.4f), 0.45f, at: 2.75f)
        .Echo(1.8f, 0.45f));

    /// <summary>It rings once, and is picked up during the second ring.</summary>
    public static SoundClip PhoneRing { get; } = OneShot(5f, Dull, 0.6f, t => t
        .Add(t.PhoneRing())
        .Add(t.PhoneRing().Shape(Through((0.5f, 1f), (0.55f, 0f))), at: 3f)
        .Add(t.Knock(380f).Add(t.Latch(1100f)), 0.8f, at: 3.52f)
        .Echo(1.3f, 0.45f));

    /// <summary>
    /// The cry ends at 2.3 seconds, and the remaining 3.2 belong to the distance. Its pitch leaps
    /// from 380 to 620 hertz, sags, and falls away to 300.
    /// </summary>
    public static SoundClip DistantCry { get; } = OneShot(5.5f, Dull, 0.55f, t => t
        .Add(t.Cry(2.3f, Through((0f, 380f), (0.4f, 620f), (1.4f, 560f), (2.3f, 300f)), Sweep(2.4f, 1f, 2.3f), 0.9f, 0.45f))
        .Far(4f, 1500f));

    /// <summary>
    /// Seven short laughs, each a puff of air and then a voice, followed by a breath drawn in.
    /// </summary>
    public static SoundClip Giggle { get; } = OneShot(3.2f, Dull, 0.5f, t =>
    {
        for (int laugh = 0; laugh < 7; laugh++)
        {
            // The pitch steps down from 560 hertz to 404 at the seventh laugh, which starts at
            // 0.99 seconds.
            float hertz = 560f - 26f * laugh, start = 0.165f * laugh;
            // The voice comes 0.035 seconds after its puff and ends at 0.145, before the next
            // laugh at 0.165, so the laughs stay apart. Each falls to 0.84 of its pitch, about
            // three semitones, and the level drops from 1 to 0.4 over the seven.
            t.Add(t.Breath(0.07f, drawn: false, 0.75f), 0.25f, start)
                .Add(t.Cry(0.11f, Sweep(hertz, 0.84f * hertz, 0.11f), _ => 3.3f, 0.76f, 0.1f), 1f - 0.1f * laugh, start + 0.035f);
        }
        // The last laugh is over at 1.135, so the breath at 1.25 follows it cleanly. The filter
        // and the echo stand outside the loop because inside it they would work on the earlier
        // laughs again at every turn.
        t.Add(t.Breath(0.35f, drawn: true, 0.75f), 0.35f, at: 1.25f).LowPass(3200f).Echo(2.2f, 0.6f);
    });

    /// <summary>Something with too many legs, crossing above the ceiling tiles.</summary>
    public static SoundClip CeilingScuttle { get; } = OneShot(3f, Dull, 0.65f, t => t
        .Every(0.065f, () => t.Knock(t.Any(170f, 330f)), slack: 0.8f, until: 0.8f)
        .Every(0.055f, () => t.Knock(t.Any(170f, 330f)), slack: 0.8f, from: 1.25f, until: 2.3f)
        .Add(t.Rustle(2.3f, 2200f, 300f), 0.3f)
        .Shape(Through((0f, 0.4f), (1.4f, 1f), (2.4f, 0.2f))).LowPass(2200f).Echo(0.8f, 0.35f));

    /// <summary>Something heavy, pulled along the floor in three goes.</summary>
    public static SoundClip Drag { get; } = OneShot(4.5f, Dull, 0.65f, t => t
        .Each([0f, 1.25f, 2.55f], () => t.Creak(0.9f, Sweep(45f, 80f, 0.9f), 150f, 3f)
            .Drive(1f).Add(t.Rustle(0.9f, 900f, 2500f), 0.7f))
        .Each([0.85f, 2.1f, 3.4f], () => t.Thud(66f, 0.3f), 0.6f)
        .Echo(1.4f, 0.45f));

    /// <summary>A tin falls from a shelf, bounces and rolls.</summary>
    public static SoundClip FallingCan { get; } = OneShot(3.4f, Plain, 0.7f, t => t
        .Each([0f, 0.33f, 0.57f, 0.74f, 0.85f, 0.92f], () => t.Clank(t.Any(520f, 640f), 0.3f))
        .Shape(Sweep(1f, 0.3f, 1f))
        .Add(t.New(1.7f).Crackle(500f).Body(25f, 580f, 1210f, 1990f).Shape(Sway(0.24f, 0.3f, 1f))
            .Shape(Swell(0.2f, 1.7f)), 0.16f, at: 0.9f)
        .Echo(1.6f, 0.4f));

    /// <summary>A sliding door's motor and wheels.</summary>
    private static Track Rollers(Track t, float seconds) => t.New(seconds)
        .Saw(Through((0f, 70f), (0.35f * seconds, 190f), (0.7f * seconds, 180f), (seconds, 60f)), 0.25f).Hiss().Crackle(90f)
        .Body(2.5f, 210f, 640f, 1500f).Shape(Swell(0.4f * seconds, seconds));
}

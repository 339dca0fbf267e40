/*
 * Makes the sounds of the night road: the forest, the gun, the creature, what it does to a body,
 * and the car that arrives and leaves. Most are one-shots built as small timelines, where at gives
 * a part its start in seconds and Through or Sweep bends its pitch, level or cutoff. Parts that
 * need their own drive or filter are mixed on a separate track first and then added. CarStart and
 * Intro share Motor, which turns a contour of firings a second into an engine.
 */
using static Quorvane.Content.Contours;

namespace Quorvane.Content;

// The night road, with its gun and its creature.
public static partial class Sounds
{
    /// <summary>
    /// A bed gives one ear the sound half a turn late, here 10 seconds, so the cries at 6 seconds
    /// reach the other ear at 16 and the creak at 13 comes round at 3. Far is called on the inner
    /// layer, so only the cries and the creak are pushed into the distance.
    /// </summary>
    public static SoundClip ForestNight { get; } = Bed(20f, Plain, t => t
        .Add(t.Wind(200f, 520f, 1f), 0.6f)
        .Add(t.Layer().Crackle(2500f).Hiss(0.15f).BandPass(3400f, 0.6f).Shape(t.Drift(0.35f, 0.05f, 1f)), 0.12f)
        .Add(Cricket(t, 4150f, 0.4f), 0.16f).Add(Cricket(t, 4600f, 0.625f), 0.1f).Add(Cricket(t, 3500f, 1f), 0.06f)
        .Add(t.Layer()
            .Each([6f, 6.9f, 7.15f], () => t.Cry(0.42f, Sweep(395f, 350f, 0.4f), _ => 0.2f, 0.9f, 0f).Shape(Swell(0.12f, 0.42f)))
            .Add(t.Creak(1.6f, Sweep(14f, 40f, 1.6f), 290f), at: 13f)
            .Far(2.2f, 1100f), 0.3f));

    /// <summary>
    /// The blast has a track of its own so that the heavy drive distorts it and not the tail. The
    /// tail's cutoff falls from 2400 to 200 hertz in 1.5 seconds, like a report rolling away, and
    /// the latch is the gun's action working just after the shot.
    /// </summary>
    public static SoundClip Gunshot { get; } = OneShot(2.2f, Bright, 0.89f, t => t
        .Add(t.New(0.5f).Add(t.Burst(2600f, 0.07f, 0.3f)).Add(t.Burst(600f, 0.3f, 0.5f)).Add(t.Thud(62f, 0.45f), 0.8f).Drive(5f))
        .Add(t.New(2f).Hiss().LowPass(Sweep(2400f, 200f, 1.5f)).Shape(t.Drift(9f, 0.4f, 1f)).Die(0.06f), 0.3f, at: 0.04f)
        .Add(t.Latch(1900f), 0.12f, at: 0.12f)
        .Echo(1.8f, 0.18f));

    /// <summary>Longer than the five seconds for which its trigger would otherwise start it again.</summary>
    public static SoundClip Scream { get; } = OneShot(5.4f, Plain, 0.85f, t => t
        .Add(t.Cry(2.1f, Through((0f, 520f), (0.2f, 960f), (1.3f, 1030f), (2.1f, 610f)), Sweep(2.1f, 2.7f, 2f), 0.82f, 0.55f))
        .Add(t.Breath(0.3f, drawn: true, 0.85f), 0.3f, at: 2.1f)
        .Add(t.Cry(1.6f, Through((0f, 700f), (0.15f, 1120f), (0.9f, 1210f)), _ => 2.3f, 0.82f, 0.8f)
            .Shape(Through((0.85f, 1f), (0.88f, 0f))), at: 2.45f)
        .LowPass(4200f).Echo(2.6f, 0.5f));

    /// <summary>
    /// The two softer thuds at 0.17 and 0.29 are the body settling after the blow. Only the first
    /// thud is driven, which keeps the snap and the rustle crisp.
    /// </summary>
    public static SoundClip BodyHit { get; } = OneShot(1f, Plain, 0.85f, t => t
        .Add(t.Thud(56f, 0.5f).Drive(2f))
        .Add(t.Burst(420f, 0.25f), 1.3f)
        .Add(t.Snap(650f), 0.45f, at: 0.02f)
        .Each([0.17f, 0.29f], () => t.Thud(80f, 0.22f), 0.4f)
        .Add(t.Rustle(0.6f, 2800f, 900f), 0.35f));

    /// <summary>
    /// In the first jingle the seventh piece falls at about 0.095 seconds and at 0.4 of the first
    /// one's level. The second, fainter jingle is the bounce; its track ends at 0.79, inside the
    /// clip.
    /// </summary>
    public static SoundClip KeysHit { get; } = OneShot(0.9f, Bright, 0.55f, t => t
        .Add(t.Jingle(0.12f, 7))
        .Add(t.Thud(170f, 0.07f), 0.4f)
        .Add(t.Jingle(0.25f, 6), 0.4f, at: 0.19f));

    /// <summary>
    /// The foot lands first, and the twig cracks under it twice. The second crack is the lower and
    /// the louder, so the ear takes it as the break itself.
    /// </summary>
    public static SoundClip TwigStep { get; } = OneShot(0.5f, Bright, 0.8f, t => t
        .Add(t.Rustle(0.3f, 3000f, 900f), 0.3f)
        .Add(t.Thud(75f, 0.15f), 0.3f)
        .Add(t.Snap(1700f), 0.4f, at: 0.03f)
        .Add(t.Snap(1050f), at: 0.085f));

    /// <summary>A gallop on all fours, and panting.</summary>
    public static SoundClip CreatureRun { get; } = Loop(3.2f, Plain, t =>
    {
        // A stride is 0.4 seconds, and eight of them fill the loop. Footfalls at 0.01, 0.09 and
        // 0.21 leave a gap of 0.2 before the next stride, and that pause is what makes it a
        // gallop.
        foreach (float foot in (ReadOnlySpan<float>)[0.01f, 0.09f, 0.21f])
            t.Every(0.4f, () => t.Thud(t.Any(65f, 90f), 0.18f).Add(t.Rustle(0.15f, 2400f, 1400f)), slack: 0.04f, from: foot);
        // One breath to a stride. It lasts 0.26 seconds from 0.12, so it is over before the next
        // stride starts at 0.4.
        t.Every(0.4f, () => t.Breath(0.26f, drawn: false, 1.3f, rattle: 0.7f), 1.2f, slack: 0.1f, from: 0.12f);
    });

    /// <summary>
    /// The steps of 0.5 and 2 seconds both divide the 6 evenly, so the rhythm carries over the
    /// seam. The two bone snaps have fixed places and only their pitch varies.
    /// </summary>
    public static SoundClip CreatureFeeding { get; } = Loop(6f, Plain, t => t
        .Every(0.5f, () => t.Squelch(t.Any(0.25f, 0.45f)), slack: 0.6f)
        .Each([1.3f, 4.4f], () => t.Snap(t.Any(600f, 900f)), 0.7f)
        .Every(2f, () => t.Breath(0.8f, drawn: false, 1.4f, rattle: 0.9f), 0.6f, slack: 0.3f, from: 0.4f)
        .Echo(1f, 0.2f));

    /// <summary>
    /// The chitter speeds up from 25 to 90 a second, and the scream breaks in halfway through it.
    /// The cry, sinking from 105 to 70 hertz, puts a chest under the shriek, and driving the sum
    /// fuses the two into one voice.
    /// </summary>
    public static SoundClip CreatureScream { get; } = OneShot(3.2f, Plain, 0.89f, t => t
        .Add(t.Chitter(0.4f, Sweep(25f, 90f, 0.4f), 700f), 0.6f)
        .Add(t.Shriek(1.9f, Through((0f, 280f), (0.25f, 840f), (1.1f, 760f), (1.9f, 330f)), 0.95f), at: 0.2f)
        .Add(t.Cry(1.9f, Sweep(105f, 70f, 1.9f), _ => 1.8f, 1.4f, 1f), 0.4f, at: 0.2f)
        .Drive(1.5f).Echo(1.8f, 0.3f));

    /// <summary>
    /// The body falls at 0.9 while the shriek is still dying, and the last breath runs from 1.4 to
    /// 3.1. Sweep can serve as a level here because it ends at 0.3: it works by ratios, so an end
    /// of 0 would cut to silence at once. Through is the one to use for a fade to nothing.
    /// </summary>
    public static SoundClip CreatureDeath { get; } = OneShot(3.6f, Plain, 0.85f, t => t
        .Add(t.Shriek(1.5f, Through((0f, 820f), (0.3f, 700f), (1.5f, 130f)), 1.05f).Shape(Sweep(1f, 0.3f, 1.5f)))
        .Add(t.Thud(58f, 0.5f).Add(t.Rustle(0.5f, 2500f, 900f), 0.6f), 0.8f, at: 0.9f)
        .Add(t.Breath(1.7f, drawn: false, 1.5f, rattle: 1f), 0.4f, at: 1.4f)
        .Each([1.5f, 2f], () => t.Squelch(0.4f), 0.2f)
        .Echo(1.4f, 0.25f));

    /// <summary>
    /// The short bright burst marks the hit, and the squelch, starting 0.01 seconds later, outlasts
    /// it to 0.46.
    /// </summary>
    public static SoundClip BloodHit { get; } = OneShot(0.6f, Plain, 0.7f, t => t
        .Add(t.Thud(95f, 0.16f), 0.8f)
        .Add(t.Burst(1300f, 0.06f), 0.8f)
        .Add(t.Squelch(0.45f), at: 0.01f));

    /// <summary>The door, the key, a starter that nearly fails, and away.</summary>
    public static SoundClip CarStart { get; } = OneShot(5f, Plain, 0.8f, t => t
        .Add(t.Thud(66f, 0.35f).Add(t.Latch(900f), 0.7f))
        .Add(t.Jingle(0.2f, 5), 0.2f, at: 0.45f)
        .Add(t.New(1.3f).Saw(Sway(0.17f, 150f, 235f)).Hiss(0.5f).Body(2f, 420f, 1300f).Shape(Sway(0.17f, 0.3f, 1f))
            .Shape(Through((0f, 0f), (0.03f, 1f), (1.2f, 1f), (1.3f, 0f))), 0.5f, at: 0.85f)
        .Add(Motor(t.New(3f), Through((0f, 14f), (0.35f, 78f), (0.9f, 32f), (1.3f, 34f), (3f, 105f)))
            .Shape(Through((0f, 0f), (0.15f, 1f), (1f, 0.6f), (2f, 0.9f), (3f, 0.3f))), 0.9f, at: 2f));

    /// <summary>A drive at night. The radio finds music, then a voice, then something else; the engine coughs and dies.</summary>
    public static SoundClip Intro { get; } = OneShot(12f, Plain, 0.75f, t =>
    {
        // The radio is mixed on its own layer so that the drive and the narrow band make a small
        // speaker of it without touching the car. The static follows the stations: it swells to
        // 0.8 as the music goes at 3.1 seconds, drops to 0.12 for the voice at 3.5, climbs under
        // the reversed voice, and is cut off just after 9.5.
        Track radio = t.Layer()
            .Add(t.New(17f).ShopMusic(2f).Shape(Through((0.4f, 0f), (0.8f, 1f), (2.8f, 1f), (3.1f, 0f))), 0.9f)
            .Add(t.New(0.8f).Sine(Through((0f, 2600f), (0.4f, 350f), (0.8f, 1900f))).Shape(Swell(0.4f, 0.8f)), 0.12f, at: 2.8f)
            .Add(t.Speech(3.4f, 118f), at: 3.5f)
            .Add(t.Speech(2f, 58f, 1.45f).Reverse(), at: 7.1f)
            .Add(t.Layer().Hiss(0.4f).Crackle(60f).Shape(Through(
                (0f, 0.6f), (0.8f, 0.1f), (2.7f, 0.1f), (3.1f, 0.8f), (3.6f, 0.12f),
                (6.5f, 0.2f), (9.5f, 1f), (9.55f, 0f))), 0.7f)
            .Drive(2f).HighPass(380f).LowPass(3000f, 1.4f);
        // Made once, outside the shape below, so that one continuous drift governs the whole
        // failing of the engine.
        Contour cough = t.Drift(7f, 0f, 1f);
        // The engine's two shapes multiply: the first is a steady 1 until 8.2 seconds and then
        // follows the cough, and the second fades it out between 10 and 10.7. Meanwhile the
        // firings drop from 66 a second to 9. The rumble of the road lasts until 11, so the car is
        // heard rolling on after its engine has died.
        t.Add(radio)
            .Add(Motor(t.Layer(), Through((0f, 62f), (8f, 66f), (9.6f, 40f), (10.6f, 9f))).LowPass(420f)
                .Shape(time => time < 8.2f ? 1f : cough(time))
                    .Shape(Through((0f, 0f), (0.6f, 1f), (10f, 1f), (10.7f, 0f))), 0.45f)
            .Add(t.Rumble(330f).Shape(Through((0f, 0f), (0.6f, 1f), (8.5f, 1f), (11f, 0f))), 0.45f)
            .Add(t.Rustle(2f, 1500f, 500f), 0.2f, at: 9.2f)
            .Add(t.New(0.3f).Every(0.04f, () => t.Click(1300f)), 0.3f, at: 11.05f);
    });

    /// <summary>Fills a track with a petrol engine that fires so many times a second.</summary>
    private static Track Motor(Track t, Contour firings) => t
        .Add(t.Layer().Ticks(firings, 0.12f).Body(2.5f, 85f, 190f, 430f, 1100f))
        .Add(t.Layer().Saw(firings).LowPass(260f), 0.5f)
        .Drive(2f);
}

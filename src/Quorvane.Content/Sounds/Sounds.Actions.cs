/*
 * Composes the one-shot sounds of steps, pickups, doors, notes and flashes from layered voices.
 * Each property calls OneShot once, with a length in seconds and a function that fills the track
 * t, and later reads return the same clip. Add lays a voice on the track with a gain and a start
 * time. Effects such as Drive and Echo follow the voices they are to colour, so one at the end of
 * the chain takes in the whole mix. C# sets no order between initialisers in separate parts of a
 * partial class, so no sound here reads another.
 */
using static Quorvane.Content.Contours;

namespace Quorvane.Content;

// What the player does, and what answers.
public static partial class Sounds
{
    public static SoundClip StepTile { get; } = OneShot(0.32f, Bright, 0.17f, t => t
        .Add(t.Footfall())
        .Add(t.Click(1900f), 0.3f)
        .Add(t.Rustle(0.1f, 5000f, 500f), 0.1f, at: 0.07f));

    /// <summary>A dull scuff, for street, concrete and carpet.</summary>
    public static SoundClip StepScuff { get; } = OneShot(0.3f, Plain, 0.16f, t => t
        .Add(t.Thud(78f, 0.17f), 0.6f)
        .Add(t.Burst(420f, 0.14f, 0.9f, attack: 0.006f), 0.7f)
        .Add(t.Burst(900f, 0.2f, 0.7f, attack: 0.035f).LowPass(2600f), 0.3f, at: 0.05f)
        .Add(t.Rustle(0.2f, 2600f, 1400f), 0.09f, at: 0.03f));

    /// <summary>
    /// The longer rustle starts at 0.05 and lasts 0.32, so it ends at 0.37, inside the clip's 0.4
    /// seconds. Drive comes last and so roughens the thud and the leaves together.
    /// </summary>
    public static SoundClip StepLeaves { get; } = OneShot(0.4f, Bright, 0.14f, t => t
        .Add(t.Thud(72f, 0.16f), 0.6f)
        .Add(t.Rustle(0.16f, 2200f, 1500f))
        .Add(t.Rustle(0.32f, 4200f, 600f), 0.7f, at: 0.05f)
        .Drive(2f));

    public static SoundClip FlashlightClick { get; } = OneShot(0.16f, Bright, 0.4f, t => t
        .Add(t.Click(2300f))
        .Add(t.Knock(620f), 0.35f)
        .Add(t.Click(3100f), 0.55f, at: 0.062f)
        .Drive(1.8f));

    /// <summary>
    /// The two tines sit in a layer of their own so that the echo rings on them and leaves the
    /// jingle dry. The second starts at 0.16 + 0.13 = 0.29 and lasts 2 seconds, which just fits the
    /// clip's 2.4.
    /// </summary>
    public static SoundClip KeyPickup { get; } = OneShot(2.4f, Bright, 0.45f, t => t
        .Add(t.Whoosh(0.12f, 2500f, 5200f), 0.2f)
        .Add(t.Jingle(0.34f, 8), at: 0.05f)
        .Add(t.Layer().Add(t.Tine(74f, 2f)).Add(t.Tine(81f, 2f), 0.7f, at: 0.13f).Echo(2f, 0.5f), 0.3f, at: 0.16f));

    /// <summary>
    /// The closing whine starts at 0.3 and lasts 0.55, ending at 0.85 of 0.9 seconds. Its track,
    /// sweep and swell all repeat that 0.55, so change them together.
    /// </summary>
    public static SoundClip BatteryPickup { get; } = OneShot(0.9f, Bright, 0.42f, t => t
        .Add(t.Knock(540f), 0.5f)
        .Add(t.Burst(2600f, 0.16f, 4f, attack: 0.1f), 0.25f, at: 0.06f)
        .Add(t.Latch(2100f), at: 0.19f)
        .Add(t.New(0.55f).Sine(Sweep(1500f, 5200f, 0.55f)).Saw(120f, 0.15f).Shape(Swell(0.15f, 0.55f)), 0.05f, at: 0.3f));

    /// <summary>
    /// Times in Through count from the start of the creak, not of the clip: its peak of 330 at 0.55
    /// is heard at 0.17 + 0.55 = 0.72.
    /// </summary>
    public static SoundClip DoorOpen { get; } = OneShot(1.5f, Plain, 0.45f, t => t
        .Add(t.Latch(1500f))
        .Add(t.Knock(130f), 0.5f, at: 0.1f)
        .Add(t.Creak(1.1f, Through((0f, 35f), (0.3f, 190f), (0.55f, 330f), (0.8f, 250f), (1.1f, 60f)), 560f), 0.55f, at: 0.17f)
        .Add(t.Whoosh(1f, 160f, 320f), 0.2f, at: 0.15f));

    /// <summary>
    /// Creak and draught are over by 0.4, just before the slam at 0.41. The crest is a fraction of
    /// the whoosh's length, so the air is strongest at 0.8 × 0.4 = 0.32.
    /// </summary>
    public static SoundClip DoorClose { get; } = OneShot(1.3f, Plain, 0.45f, t => t
        .Add(t.Creak(0.36f, Sweep(260f, 90f, 0.36f), 560f), 0.2f)
        .Add(t.Whoosh(0.4f, 300f, 140f, crest: 0.8f), 0.15f)
        .Add(t.Slam(), at: 0.41f)
        .Add(t.Click(1700f), 0.35f, at: 0.48f)
        .Echo(0.8f, 0.2f));

    /// <summary>
    /// Each knock follows its latch by 0.075 seconds, as 0.19 + 0.075 = 0.265, so the two lists
    /// must be moved together. Each takes a function rather than a finished track, which lets every
    /// rattle draw its own pitch.
    /// </summary>
    public static SoundClip DoorLocked { get; } = OneShot(0.85f, Plain, 0.45f, t => t
        .Each([0f, 0.19f, 0.34f], () => t.Latch(t.Any(1250f, 1450f)))
        .Each([0.075f, 0.265f, 0.415f], () => t.Knock(135f), 0.8f));

    /// <summary>An ordinary door, with a draught behind it that no ordinary door has.</summary>
    public static SoundClip ReturnDoorOpen { get; } = OneShot(2.8f, Plain, 0.45f, t => t
        .Add(t.Latch(1100f))
        .Add(t.Creak(1.2f, Through((0f, 22f), (0.6f, 120f), (1.2f, 45f)), 380f), 0.5f, at: 0.14f)
        .Add(t.Whoosh(2.2f, 900f, 170f, crest: 0.3f), 0.4f, at: 0.2f)
        .Add(t.Glass(62f, 69f, 75f).Shape(Swell(0.9f, 2.6f)), 0.25f)
        .Echo(1.6f, 0.25f));

    /// <summary>
    /// Both heavy clanks come 0.07 after their latches, and small ones scatter between 0.08 and
    /// 0.7, about ten at a spacing of 0.06.
    /// </summary>
    public static SoundClip EscapeDoorLocked { get; } = OneShot(2f, Plain, 0.5f, t => t
        .Each([0f, 0.27f], () => t.Latch(700f), 0.7f)
        .Each([0.07f, 0.34f], () => t.Clank(96f, 1.1f).Add(t.Thud(55f, 0.4f), 1.2f))
        .Every(0.06f, () => t.Clank(t.Any(900f, 1900f), 0.14f), 0.25f, slack: 1f, from: 0.08f, until: 0.7f)
        .Echo(1.5f, 0.3f));

    /// <summary>Three bolts, a great hinge, and the first consonant chord of the whole game.</summary>
    public static SoundClip EscapeDoorOpen { get; } = OneShot(5f, Plain, 0.5f, t => t
        .Each([0f, 0.2f, 0.42f], () => t.Latch(t.Any(600f, 850f)).Add(t.Thud(70f, 0.18f), at: 0.07f))
        .Add(t.Clank(82f, 2f), 0.7f, at: 0.62f)
        .Add(t.Creak(2.2f, Through((0f, 14f), (0.9f, 75f), (1.6f, 110f), (2.2f, 30f)), 210f, 26f), 0.6f, at: 0.65f)
        .Add(t.Whoosh(3.6f, 150f, 1800f), 0.3f, at: 0.7f)
        .Add(t.Drone(1500f, 50f, 57f, 62f, 66f, 69f).Shape(Swell(2.6f, 4.8f)), 0.45f)
        .Echo(2.4f, 0.35f));

    public static SoundClip NoteOpen { get; } = OneShot(0.6f, Bright, 0.5f, t => t
        .Add(t.Whoosh(0.2f, 1500f, 4200f), 0.35f)
        .Add(t.Rustle(0.42f, 3600f, 650f), at: 0.06f)
        .Add(t.Burst(700f, 0.07f), 0.5f, at: 0.33f)
        .Drive(2f));

    /// <summary>
    /// The whoosh falls from 3600 to 1200 where that of NoteOpen rises, and the low burst at 0.25
    /// lands just as the rustle ends at 0.24.
    /// </summary>
    public static SoundClip NoteClose { get; } = OneShot(0.42f, Bright, 0.42f, t => t
        .Add(t.Rustle(0.24f, 2900f, 800f))
        .Add(t.Whoosh(0.2f, 3600f, 1200f), 0.35f, at: 0.1f)
        .Add(t.Burst(380f, 0.09f), 0.55f, at: 0.25f)
        .Drive(2f));

    /// <summary>It rises with the flash. Then the floor drops away, and the tubes of the other place strike up.</summary>
    public static SoundClip EntryFlash { get; } = OneShot(5f, Plain, 0.6f, t => t
        .Add(t.Clank(310f, 1.1f).Reverse(), 0.6f)
        .Add(t.Whoosh(1.15f, 300f, 5000f, crest: 0.92f), 0.7f)
        .Add(t.Thud(40f, 2.6f).Drive(3f), 0.6f, at: 1.08f)
        .Add(t.New(3f).Saw(Sweep(480f, 38f, 2.2f)).Saw(Sweep(510f, 41f, 2.4f))
            .LowPass(Sweep(5000f, 200f, 2.5f), 2f).Die(), 0.8f, at: 1.08f)
        .Each([0f, 0.3f, 1.08f, 2.3f, 2.52f, 2.9f], () => t.Spark(t.Any(0.06f, 0.16f)), 0.25f)
        .Add(t.New(3.8f).Sine(3900f).Sine(3907f).Die(0.2f), 0.03f, at: 1.08f)
        .Echo(3f, 0.35f));

    /// <summary>
    /// All leads up to 1.08 seconds, where the thud and the keys strike, the same moment at which
    /// the floor drops in EntryFlash. The riser swells until 1.05 and is gone by 1.15, so it hides
    /// the join; a shift of the strike must move the riser too.
    /// </summary>
    public static SoundClip ReturnFlash { get; } = OneShot(4.5f, Plain, 0.5f, t => t
        .Add(t.New(1.15f).Saw(Sweep(60f, 720f, 1.15f)).Hiss(0.5f)
            .LowPass(Sweep(300f, 5000f, 1.15f), 2f).Shape(Swell(1.05f, 1.15f)), 0.6f)
        .Add(t.Thud(52f, 1.2f), 0.7f, at: 1.08f)
        .Add(t.Keys(3f, 62f, 69f, 76f, 81f), 0.5f, at: 1.08f)
        .Add(t.Whoosh(2.8f, 4200f, 300f, crest: 0.08f), 0.4f, at: 1f)
        .Echo(2.6f, 0.4f));
}

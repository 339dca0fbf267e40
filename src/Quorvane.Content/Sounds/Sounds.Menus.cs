/*
 * Makes the clicks and chime of the menus and the minute-long beds that play under them and under
 * the two endings. OneShot takes a peak, which sets how loud a clip is beside the others, while
 * the levels inside a recipe only balance its parts. Loop and Bed are brought to a common mean
 * level instead, and Bed also marks the clip as wide. Tunes and chords are timed to fill their
 * loop exactly, so lengths and note lists must change together.
 */
using static Quorvane.Content.Contours;

namespace Quorvane.Content;

// The menus sound like the buttons and the tape of an old camcorder.
public static partial class Sounds
{
    /// <summary>
    /// The peak of 0.14 is a third of MenuClick's, since hovering happens far more often than
    /// pressing.
    /// </summary>
    public static SoundClip MenuHover { get; } = OneShot(0.08f, Bright, 0.14f, t => t
        .Add(t.Click(1700f))
        .Add(t.Burst(420f, 0.05f, 3f), 0.6f));

    /// <summary>
    /// The second click, 0.055 seconds after the first, is the button coming back up. The whirr
    /// then climbs from 170 to 390 hertz and ends at 0.3, inside the clip's 0.34.
    /// </summary>
    public static SoundClip MenuClick { get; } = OneShot(0.34f, Bright, 0.42f, t => t
        .Add(t.Click(1400f))
        .Add(t.Thud(130f, 0.09f), 0.7f)
        .Add(t.Click(2200f), 0.5f, at: 0.055f)
        .Add(t.New(0.24f).Saw(Sweep(170f, 390f, 0.12f)).Hiss(0.4f).BandPass(1500f, 2f)
            .Shape(Swell(0.06f, 0.24f)), 0.16f, at: 0.06f));

    /// <summary>
    /// The reverse of MenuClick: the whirr falls from 340 to 110 hertz, and the lower, heavier
    /// click comes last.
    /// </summary>
    public static SoundClip MenuBack { get; } = OneShot(0.34f, Bright, 0.36f, t => t
        .Add(t.Click(1800f), 0.6f)
        .Add(t.New(0.2f).Saw(Sweep(340f, 110f, 0.2f)).Hiss(0.4f).BandPass(1100f, 2f).Shape(Swell(0.04f, 0.2f)), 0.2f)
        .Add(t.Click(950f).Add(t.Thud(110f, 0.05f)), at: 0.085f));

    /// <summary>
    /// The notes are stacked in fifths, 74, 81 and 88, over 50 and 57, which are the first two
    /// tines lowered by two octaves. The warp follows all the notes, so they waver together.
    /// </summary>
    public static SoundClip UnlockChime { get; } = OneShot(3f, Plain, 0.5f, t => t
        .Add(t.Keys(2f, 50f, 57f), 0.5f)
        .Add(t.Tine(74f)).Add(t.Tine(81f), 0.8f, at: 0.14f).Add(t.Tine(88f), 0.7f, at: 0.3f)
        .Warp(Sway(0.6f, 0f, 0.0012f))
        .Echo(2.2f, 0.35f));

    /// <summary>A music box that has forgotten most of its tune, over the hum of the maze.</summary>
    public static SoundClip MenuBed { get; } = Loop(60f, Dull, t => t
        .Add(t.Drone(420f, 35f, 42f, 47f, 48f), 0.8f)
        .Add(t.Hum(1500f), 0.07f)
        .Add(t.Wind(300f, 800f, 4f), 0.16f)
        .Add(t.Tune(1f, (note, _) => t.Tine(note, 3.5f),
                71, 0, 74, 72, 0, 0, 66, 0, 0, 0, 71, 74, 78, 0, 77, 0, 0, 0, 0, 0, 74, 0, 72, 71, 0, 65, 0, 66, 0, 0, 0, 0,
                71, 0, 0, 74, 0, 72, 0, 0, 0, 0, 69, 71, 0, 0, 66, 0, 0, 0, 74, 0, 78, 77, 0, 0, 74, 0, 0, 0)
            .Warp(t.Drift(1.2f, 0f, 0.007f)).Echo(5f, 0.6f), 0.6f)
        .Add(t.Layer().Crackle(9f).Hiss(0.02f).BandPass(2600f), 0.06f));

    /// <summary>Morning air and warm chords, and very faintly, still, the hum.</summary>
    public static SoundClip VictoryBed { get; } = Loop(60f, Dull, t =>
    {
        // Ten chords of 6 seconds each fill the 60 seconds. The tune has 40 entries of 1.5
        // seconds, four to a chord, and so ends with them.
        float[][] chords =
        [
            [50, 57, 66], [47, 54, 62], [43, 55, 59, 66], [43, 55, 58, 64], [50, 57, 62, 66],
            [42, 54, 61], [40, 55, 59, 64], [45, 57, 61, 64], [43, 55, 59, 66], [43, 55, 58, 64],
        ];
        // The music has its own layer so that the warp and the long echo below leave the drone,
        // wind and hum alone.
        Track music = t.Layer();
        // Each chord lasts 7 seconds but the next comes after 6, so they overlap without a gap.
        for (int bar = 0; bar < chords.Length; bar++)
            music.Add(t.Keys(7f, chords[bar]), t.Any(0.85f, 1f), 6f * bar);
        // The tune joins the chords before the warp, so both bend together. The hum starts at full
        // level, is gone at 15 seconds and is back at 30, which makes two whole turns in the loop.
        t.Add(t.Drone(700f, 38f, 45f, 57f, 64f), 0.4f)
            .Add(music
                .Add(t.Tune(1.5f, (note, _) => t.Keys(3.5f, note),
                    78, 0, 76, 81, 74, 0, 0, 73, 71, 74, 78, 0, 76, 0, 0, 0, 0, 0, 74, 0, 73, 0, 78, 0,
                    0, 0, 0, 0, 76, 0, 71, 0, 0, 73, 74, 0, 0, 0, 0, 0), 0.6f)
                .Warp(t.Drift(0.8f, 0f, 0.003f)).Echo(4f, 0.5f))
            .Add(t.Wind(400f, 1100f, 0.8f), 0.08f)
            .Add(t.Hum(900f).Shape(Sway(30f, 1f, 0f)), 0.03f);
    });

    /// <summary>A slow bell, and tape running on with nobody to stop it.</summary>
    public static SoundClip DefeatBed { get; } = Bed(60f, Muffled, t => t
        .Add(t.Drone(300f, 31f, 37f, 43f, 44f), 0.8f)
        .Add(t.Layer().Every(7.5f, () => t.Bell(147f, 7f), slack: 0.25f, from: 0.2f).Far(5f, 1400f), 0.8f)
        .Add(t.Glass(79f, 80f, 86f), 0.12f)
        .Add(t.Layer()
            .Add(t.Speech(2.5f, 0f, 1.3f).Reverse(), at: 11f)
            .Add(t.Speech(2.1f, 0f, 1.1f).Reverse(), 0.7f, at: 41.5f).Far(4f, 3000f), 0.16f)
        .Add(t.Layer().Hiss(0.15f).Crackle(25f).BandPass(2800f, 0.6f).Shape(t.Drift(3f, 0.3f, 1f)), 0.08f));
}

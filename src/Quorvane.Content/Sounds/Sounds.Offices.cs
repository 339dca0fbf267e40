using static Quorvane.Content.Contours;

namespace Quorvane.Content;

// What has been left running in the offices.
public static partial class Sounds
{
    /// <summary>The carriage whines across and thumps back, and a sheet is spat out.</summary>
    public static SoundClip Copier { get; } = Loop(6f, Plain, t => t
        .Add(t.Hum(500f), 0.15f)
        .Every(1.5f, () => t.New(1.1f).Saw(Sweep(190f, 230f, 1.1f)).BandPass(900f, 2f).Shape(Swell(0.3f, 1.1f)), 0.4f)
        .Every(1.5f, () => t.Thud(95f, 0.12f).Add(t.Click(1400f), 0.6f), 0.8f, from: 1.1f)
        .Every(1.5f, () => t.New(0.35f).Hiss().BandPass(Sweep(2200f, 4200f, 0.35f)).Shape(Swell(0.2f, 0.35f)), 0.45f, from: 1.15f)
        .Echo(0.5f, 0.2f));

    /// <summary>A fan, and a tray that keeps dropping the same slide.</summary>
    public static SoundClip SlideProjector { get; } = Loop(5f, Plain, t => t
        .Add(t.Layer().Hiss().Body(9f, 310f, 620f, 1500f).Shape(Sway(0.05f, 0.75f, 1f)), 0.35f)
        .Each([1f, 1.32f], () => t.Knock(340f).Add(t.Click(1900f), 1.2f))
        .Echo(0.6f, 0.2f));

    public static SoundClip ChairTurning { get; } = Loop(5f, Plain, t => t
        .Add(t.Layer().Ticks(_ => 22f, 0.3f).Body(10f, 420f, 880f).Shape(Sway(2.5f, 0.3f, 1f)), 0.2f)
        .Add(t.Creak(0.9f, Sweep(520f, 780f, 0.9f), 1300f), at: 0.4f)
        .Add(t.Creak(0.5f, Sweep(700f, 480f, 0.5f), 1100f), 0.6f, at: 2.9f)
        .Echo(0.9f, 0.25f));

    /// <summary>A greeting card that plays its tune on the last of its battery.</summary>
    public static SoundClip MusicalCard { get; } = Loop(12f, Dull, t => t
        .Add(t.Tune(0.5f, (note, seconds) => t.New(seconds).Saw(Sweep(Hertz(note), Hertz(note - 0.5f), seconds)).Die(0.01f),
            72, 76, 79, 0, 77, 76, 74, 0, 71, 74, 77, 0, 76, 73, 71, 0, 0, 0))
        .Warp(Sway(3f, 0f, 0.02f)).BandPass(1900f, 1.5f).Echo(0.9f, 0.35f));
}

/*
 * Builds the looping sounds of things in a room, from lamps and water to a record player. Loop
 * pairs a recipe with a length and a sample rate, lists the clip in the catalogue, and has the
 * recipe fill a Track when the samples are synthesised. Calls in a recipe act on the track as
 * built so far, so a filter or echo takes in what was added before it and spares what comes after.
 * The property's name seeds the track's random source, so renaming a clip changes its chance
 * details.
 */
using static Quorvane.Content.Contours;

namespace Quorvane.Content;

// Things in the rooms that can be found by ear.
public static partial class Sounds
{
    /// <summary>
    /// The hum's two saws, at 120 and 120.25 hertz, drift in and out of step once in 4 seconds,
    /// which is exactly one turn of this loop.
    /// </summary>
    public static SoundClip LampHum { get; } = Loop(4f, Plain, t => t.Add(t.Hum(2200f)).Add(t.Fizz(), 0.3f));

    /// <summary>A tube that keeps striking and going out.</summary>
    public static SoundClip LampFlicker { get; } = Loop(7f, Plain, t =>
    {
        // The range is far wider than the 0 to 1 over which Ease makes its gradual change, so the
        // tube is mostly either lit or out and passes quickly between the two.
        Contour contact = t.Drift(9f, -4f, 4f);
        // The floor of 0.06 leaves a trace of hum while the tube is out. Clanks and sparks go on
        // the outer track, so the contact does not silence them.
        t.Add(t.Hum(3600f).Add(t.Fizz(), 0.6f).Shape(time => 0.06f + Maths.Ease(contact(time))), 0.55f)
            .Every(0.7f, () => t.Clank(t.Any(2500f, 2900f), 0.09f), 0.5f, slack: 1f)
            .Every(1.4f, () => t.Spark(t.Any(0.04f, 0.14f)), 0.7f, slack: 1f);
    });

    /// <summary>
    /// Saws at 58 and 60 hertz beat twice a second. The gurgling drops are confined to the stretch
    /// from 3 to 4 seconds, so they come once in each turn.
    /// </summary>
    public static SoundClip Fridge { get; } = Loop(6f, Dull, t => t
        .Add(t.Layer().Saw(58f).Saw(60f, 0.6f).Body(4f, 118f, 236f, 470f))
        .Add(t.Wind(800f, 1000f, 0.8f), 0.25f)
        .Add(t.Layer().Ticks(_ => 29f, 0.15f).Body(12f, 1250f, 2100f).Shape(t.Drift(0.7f, 0f, 1f)), 0.2f)
        .Every(0.09f, () => t.Drop(t.Any(300f, 600f)), 0.1f, slack: 1f, from: 3f, until: 4f));

    /// <summary>
    /// Nine seconds hold exactly six steps of 1.5, so the gap across the seam matches the others.
    /// The drops at 2.1 and 6.75 fall between the regular ones.
    /// </summary>
    public static SoundClip Drip { get; } = Loop(9f, Plain, t => t
        .Every(1.5f, () => t.Drop(t.Any(850f, 1250f)), slack: 0.25f, from: 0.1f)
        .Each([2.1f, 6.75f], () => t.Drop(1900f), 0.4f)
        .Echo(1.5f, 0.4f, 6000f));

    /// <summary>
    /// Each Body sits on a layer of its own so that it colours only that part. The rattle's level
    /// can drift down to 0, so it comes and goes.
    /// </summary>
    public static SoundClip Vent { get; } = Loop(7f, Dull, t => t
        .Add(t.Wind(420f, 620f, 0.7f))
        .Add(t.Layer().Hiss().Body(18f, 165f, 340f, 710f), 0.7f)
        .Add(t.Layer().Ticks(t.Drift(1f, 11f, 19f), 0.4f).Body(20f, 930f, 1720f, 2900f).Shape(t.Drift(0.8f, 0f, 1f)), 0.4f));

    /// <summary>A fan with a dry bearing.</summary>
    public static SoundClip Fan { get; } = Loop(6f, Dull, t => t
        .Add(t.Layer().Hiss().BandPass(Sway(0.2f, 240f, 480f), 1.2f).LowPass(1500f).Shape(Sway(0.2f, 0.35f, 1f)))
        .Add(t.Hum(260f), 0.2f)
        .Every(0.6f, () => t.Creak(0.17f, Sweep(900f, 1150f, 0.17f), 1050f), 0.16f));

    public static SoundClip Water { get; } = Loop(60f, Muffled, t => t.Add(Lapping(t)).Echo(1.8f, 0.35f, 6000f));

    /// <summary>Water running from a pipe or down a slide.</summary>
    public static SoundClip WaterFlow { get; } = Loop(6f, Plain, t => t
        .Add(t.Layer().Every(0.012f, () => t.Drop(380f * MathF.Pow(2f, t.Any(0f, 2.8f))), slack: 1f))
        .Add(t.Layer().Hiss().BandPass(t.Drift(9f, 1500f, 3200f), 0.7f).Shape(t.Drift(14f, 0.5f, 1f)), 0.45f)
        .Add(t.Rumble(300f), 0.3f)
        .Echo(1.4f, 0.3f, 6000f));

    /// <summary>
    /// Ticks fall at 0.1 and 2.1, tocks at 1.13 and 3.13. Gaps of 1.03 and 0.97 seconds give a
    /// slight limp, and two full swings fill the loop.
    /// </summary>
    public static SoundClip TickingClock { get; } = Loop(4f, Plain, t => t
        .Every(2f, () => t.Knock(520f).Add(t.Click(2300f), 1.4f), from: 0.1f)
        .Every(2f, () => t.Knock(410f).Add(t.Click(1700f), 1.2f), 0.85f, from: 1.13f)
        .Echo(0.7f, 0.3f));

    /// <summary>
    /// The bell's track ends 2.4 seconds after it starts, which leaves over three seconds of rest
    /// before the next ring.
    /// </summary>
    public static SoundClip DistantPhone { get; } = Loop(6f, Dull, t => t.Add(t.PhoneRing(), at: 0.2f).Far(1.8f, 2600f));

    /// <summary>A waltz on a worn record.</summary>
    public static SoundClip Gramophone { get; } = Loop(67.2f, Muffled, t =>
    {
        // The loop's length hangs on this: 32 bars of 3 beats at 0.7 seconds make 67.2. If the
        // tempo or the number of bars changes, the length must follow.
        const float Beat = 0.7f;
        // One chord a bar, in semitones as Hertz counts them. The first number is the bass, and
        // the rest sound together on the two later beats.
        float[][] chords =
        [
            [45, 60, 64], [40, 60, 64], [50, 62, 65], [40, 59, 62, 68],
            [45, 60, 64], [41, 60, 63], [40, 59, 62, 68], [45, 60, 64],
            [41, 60, 65], [36, 60, 64], [43, 59, 62, 65], [36, 60, 64],
            [38, 62, 65], [40, 59, 64, 68], [45, 60, 64], [40, 59, 62, 68],
            [45, 60, 64], [40, 60, 64], [50, 62, 65], [40, 59, 62, 68],
            [45, 60, 64], [41, 60, 63], [40, 59, 62, 68], [45, 60, 64],
            [50, 62, 65], [45, 60, 64], [40, 59, 62, 68], [45, 60, 64],
            [41, 60, 65], [38, 62, 65], [40, 59, 62, 68], [40, 59, 62, 68],
        ];
        for (int bar = 0; bar < chords.Length; bar++)
        {
            float[] chord = chords[bar];
            // Bar 1 has its bass, doubled an octave up, at 2.1 seconds and its chords at 2.765 and
            // 3.5. The first chord comes a twentieth of a beat early, for the lilt.
            t.Add(t.Keys(1.2f, chord[0], chord[0] + 12f), 0.6f, 3 * bar * Beat)
                .Each([(3 * bar + 0.95f) * Beat, (3 * bar + 2) * Beat], () => t.Keys(0.5f, chord.AsSpan(1)), 0.45f);
        }
        // There is one entry a beat, zeros included, so the 96 entries match the 32 bars. The warp
        // turns 84 times in 67.2 seconds and so meets itself at the seam. Crackle joins after the
        // drive and the filters, which therefore work on the music alone.
        t.Add(t.Tune(Beat, (note, seconds) => t.Violin(note, seconds + 0.2f),
                76, 0, 72, 71, 69, 76, 77, 0, 74, 71, 0, 68, 69, 72, 81, 80, 0, 75, 76, 74, 71, 69, 0, 0,
                72, 0, 77, 76, 0, 72, 74, 71, 67, 72, 0, 0, 74, 77, 81, 80, 0, 76, 72, 76, 81, 80, 0, 0,
                76, 0, 72, 71, 69, 76, 77, 0, 74, 71, 0, 68, 69, 72, 76, 75, 0, 71, 72, 71, 68, 69, 0, 0,
                77, 0, 74, 76, 0, 72, 71, 74, 68, 69, 0, 0, 72, 69, 65, 74, 0, 77, 76, 0, 71, 68, 0, 71), 0.8f)
            .Warp(Sway(0.8f, 0f, 0.0035f)).Drive(1.8f).HighPass(330f).LowPass(2700f, 1.5f)
            .Add(t.Layer().Crackle(45f).Hiss(0.04f).BandPass(2400f, 0.7f).Shape(Sway(0.8f, 0.5f, 1f)), 0.4f)
            .Echo(1.5f, 0.35f);
    });

    /// <summary>A television between stations, where a voice comes and goes.</summary>
    public static SoundClip TvStatic { get; } = Loop(8f, Plain, t => t
        .Add(t.Layer().Hiss().Shape(t.Drift(8f, 0.6f, 1f)), 0.6f)
        .Add(t.Speech(2.4f, 112f).Drive(3f), 0.22f, at: 3f)
        .Add(t.Layer().Saw(60f), 0.2f)
        .HighPass(380f).LowPass(4800f, 1.3f));
}

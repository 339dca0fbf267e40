using static Quorvane.Content.Contours;

namespace Quorvane.Content;

/// <summary>What the little music there is gets played on. Notes are numbered as in <see cref="Hertz"/>.</summary>
internal static class Instruments
{
    extension(Track track)
    {
        /// <summary>A soft electric piano.</summary>
        public Track Keys(float seconds, params ReadOnlySpan<float> notes)
        {
            Track chord = track.New(seconds);
            foreach (float note in notes)
                chord.Ring(Hertz(note), 1.3f * seconds, 1f, 1.003f, 2f, 3.01f, 4.02f).Ring(7.1f * Hertz(note), 0.04f, 1f);
            return chord.Shape(Through((0f, 0f), (0.006f, 1f), (0.8f * seconds, 1f), (seconds, 0f)));
        }

        /// <summary>One tine of a music box.</summary>
        public Track Tine(float note, float seconds = 2.5f) =>
            track.New(seconds).Ring(Hertz(note), seconds, 1f, 1.002f, 2.01f, 5.4f, 8.9f).Add(track.Click(3200f), 0.12f);

        /// <summary>A cast bell, with the minor third that makes bells mournful.</summary>
        public Track Bell(float hertz, float seconds) => track.New(seconds)
            .Ring(hertz, seconds, 0.5f, 1f, 1.004f, 1.19f, 1.5f, 2f, 2.51f, 2.67f, 3.01f, 4.1f, 5.4f)
            .Add(track.Burst(4f * hertz, 0.02f), 1f);

        public Track Violin(float note, float seconds)
        {
            Contour vibrato = Sway(0.17f, -0.22f, 0.22f);
            return track.New(seconds).Saw(time => Hertz(note + vibrato(time) - 0.8f * MathF.Exp(-time * 16f))).Hiss(0.06f)
                .Body(2.5f, 480f, 1100f, 2600f).Shape(Swell(0.25f * seconds, seconds));
        }

        /// <summary>A layer of held notes, each doubled slightly out of tune and swelling in its own time.</summary>
        public Track Drone(float brightness, params ReadOnlySpan<float> notes)
        {
            Track drone = track.Layer();
            foreach (float note in notes)
                drone.Add(track.Layer().Saw(Hertz(note - 0.05f)).Saw(Hertz(note + 0.06f), 0.7f)
                    .Shape(track.Drift(0.25f, 0.15f, 1f)));
            return drone.LowPass(track.Drift(0.2f, 0.6f * brightness, brightness)).LowPass(2f * brightness);
        }

        /// <summary>A layer of pure, slowly beating tones, like a wet finger on glass.</summary>
        public Track Glass(params ReadOnlySpan<float> notes)
        {
            Track glass = track.Layer();
            foreach (float note in notes)
            {
                Contour presence = track.Drift(0.3f, 0f, 1f);
                Track tone = track.Layer().Hiss().BandPass(Hertz(note), 160f).BandPass(Hertz(note), 40f);
                glass.Add(tone.Shape(time => presence(time) * presence(time)));
            }
            return glass;
        }

        /// <summary>The blow that goes with a fright: a boom, torn metal and a cluster of scraped strings.</summary>
        public Track Sting(float seconds, float note)
        {
            Track strings = track.New(seconds);
            foreach (float step in (ReadOnlySpan<float>)[0f, 1f, 6f, 7.4f, 11f, 13f])
                strings.Saw(strings.Drift(14f, Hertz(note + step - 0.3f), Hertz(note + step + 0.3f)));
            return track.New(seconds)
                .Add(strings.BandPass(2400f, 0.7f).Die(0.008f), 0.55f)
                .Add(track.Thud(44f, seconds).Drive(2.5f), 0.8f)
                .Add(track.Clank(147f, seconds), 0.5f);
        }

        /// <summary>A layer with a tune on it, one note to a beat; 0 holds the note before.</summary>
        public Track Tune(float beat, Func<float, float, Track> play, params ReadOnlySpan<float> notes)
        {
            Track tune = track.Layer();
            for (int first = 0, next; first < notes.Length; first = next)
            {
                next = first + 1;
                while (next < notes.Length && notes[next] == 0f)
                    next++;
                tune.Add(play(notes[first], (next - first) * beat), track.Any(0.75f, 1f), first * beat + track.Any(0f, 0.015f));
            }
            return tune;
        }

        /// <summary>
        /// A layer with the shop's own music: eight easy bars, stretched to fill the track and moved by some semitones.
        /// </summary>
        public Track ShopMusic(float transposed)
        {
            float[][] chords =
            [
                [41, 57, 60, 64], [38, 57, 60, 65], [43, 58, 62, 65], [36, 58, 62, 64],
                [45, 55, 60, 64], [38, 54, 60, 63], [43, 53, 58, 62], [36, 52, 58, 61],
            ];
            float beat = track.Seconds / (4 * chords.Length);
            Track band = track.Layer().Every(beat / 2f, () => track.Burst(5200f, 0.12f, 1f, attack: 0.02f), 0.07f, slack: 0.1f);
            for (int bar = 0; bar < chords.Length; bar++)
            {
                float[] notes = Array.ConvertAll(chords[bar], note => note + transposed);
                float start = 4 * bar * beat;
                band.Each([start, start + 1.5f * beat, start + 3f * beat], () => track.Keys(1.8f * beat, notes.AsSpan(1)), 0.45f)
                    .Add(track.Keys(2f * beat, notes[0]), 0.5f, start)
                    .Add(track.Keys(2f * beat, notes[0] + 7f), 0.4f, start + 2f * beat);
            }
            return band.Add(
                track.Tune(
                    beat, (note, seconds) => track.Keys(seconds + 0.6f, note + transposed),
                    72, 0, 76, 79, 77, 0, 0, 69, 70, 74, 81, 0, 79, 0, 0, 0,
                    76, 0, 72, 67, 75, 0, 74, 72, 70, 0, 69, 74, 67, 0, 0, 0),
                0.6f);
        }
    }
}

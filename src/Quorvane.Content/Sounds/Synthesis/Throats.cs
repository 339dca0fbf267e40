using static Quorvane.Content.Contours;

namespace Quorvane.Content;

/// <summary>
/// The noises of living things. A size of 1 is a person's throat; vowels are numbered as in <see cref="Track.Mouth"/>.
/// </summary>
internal static class Throats
{
    extension(Track track)
    {
        /// <summary>
        /// A held voice. With <paramref name="strain"/> towards 1 it shakes, rasps and breaks into the octave below.
        /// </summary>
        public Track Cry(float seconds, Contour hertz, Contour vowel, float size, float strain)
        {
            Track cry = track.New(seconds);
            Contour waver = cry.Drift(9f, -0.03f, 0.03f), tremor = cry.Drift(140f, -0.09f, 0.09f);
            float Pitch(float time) => hertz(time) * (1f + waver(time) * (0.4f + strain) + tremor(time) * strain);

            // A flutter of some seventy beats a second is what tells a scream from a sung note.
            return cry.Saw(Pitch).Saw(time => Pitch(time) / 2f, 0.4f * strain).Hiss(0.1f + 0.6f * strain)
                .Shape(cry.Drift(140f, 1f - 0.85f * strain, 1f)).Mouth(vowel, size).Drive(1f + 3f * strain)
                .Shape(Through((0f, 0f), (0.04f, 1f), (0.65f * seconds, 0.85f), (seconds, 0f)));
        }

        /// <summary>One breath: drawn in, it opens and rises; let out, it sinks.</summary>
        public Track Breath(float seconds, bool drawn, float size, float rattle = 0f)
        {
            Track breath = track.New(seconds);
            return breath.Hiss(0.25f).Add(track.New(seconds).Ticks(breath.Drift(4f, 24f, 46f), 0.3f), 5f * rattle)
                .Mouth(drawn ? Sweep(1.8f, 3.2f, seconds) : Sweep(2.2f, 0.8f, seconds), size)
                .Shape(breath.Drift(14f, 0.7f, 1f)).Shape(Swell((drawn ? 0.75f : 0.18f) * seconds, seconds));
        }

        /// <summary>Speech without words, at a pitch in hertz; at 0, a whisper.</summary>
        public Track Speech(float seconds, float hertz, float size = 1f)
        {
            Track speech = track.New(seconds + 0.4f);
            for (float time = 0f; time < seconds;)
            {
                float length = track.Any(0.11f, 0.27f), chance = track.Any(0f, 1f);
                if (chance < 0.55f)
                {
                    float consonant = chance < 0.3f ? 0.13f : 0.03f;
                    Track hiss = track.Burst(track.Any(3000f, 6200f), consonant, 3f, attack: 0.5f * consonant);
                    speech.Add(hiss, hertz > 0f ? 0.2f : 0.6f, time);
                    time += 0.55f * consonant;
                }

                // The voice sinks towards the end of a sentence.
                float pitch = hertz * track.Any(0.9f, 1.2f) * (1.1f - 0.25f * time / seconds);
                speech.Add(track.Syllable(length, pitch, size), track.Any(0.45f, 1f), time);
                time += length * (chance > 0.87f ? 2.2f : 0.8f);
            }
            return speech;
        }

        /// <summary>The dry clicking of a throat that is not made for speech.</summary>
        public Track Chitter(float seconds, Contour clicksPerSecond, float hertz)
        {
            Track chitter = track.New(seconds);
            return chitter.Ticks(clicksPerSecond, 0.22f).Mouth(chitter.Drift(3f, 1f, 4f), 780f / hertz)
                .Shape(Swell(0.3f * seconds, seconds));
        }

        /// <summary>Several strained voices a little apart, the way no one throat could sound.</summary>
        public Track Shriek(float seconds, Contour hertz, float size)
        {
            Track shriek = track.New(seconds);
            foreach (float interval in (ReadOnlySpan<float>)[1f, 1.06f, 1.42f, 0.51f])
            {
                Contour vowel = shriek.Drift(2f, 1.8f, 3.3f);
                Track voice = track.Cry(seconds, time => hertz(time) * interval, vowel, size / MathF.Sqrt(interval), 0.4f);
                shriek.Add(voice, interval == 1f ? 1f : 0.55f);
            }
            return shriek;
        }

        private Track Syllable(float seconds, float hertz, float size)
        {
            Track syllable = track.New(seconds).Hiss(hertz > 0f ? 0.08f : 1f);
            if (hertz > 0f)
                syllable.Saw(Sweep(hertz, hertz * track.Any(0.85f, 1.1f), seconds));
            return syllable.Mouth(Through((0f, track.Any(0f, 4f)), (seconds, track.Any(1f, 4f))), size)
                .Shape(Swell(0.3f * seconds, seconds));
        }
    }
}

using static Quorvane.Content.Contours;

namespace Quorvane.Content;

/// <summary>The noises of things. Each makes a new track, for the caller to add where it wants it.</summary>
internal static class Foley
{
    extension(Track track)
    {
        /// <summary>A short burst of noise around a frequency.</summary>
        public Track Burst(float hertz, float seconds, float sharpness = 1f, float attack = 0.001f) =>
            track.New(seconds).Hiss().BandPass(hertz, sharpness).Die(attack);

        /// <summary>A dull, heavy blow.</summary>
        public Track Thud(float hertz, float seconds) => track.New(seconds)
            .Add(track.New(seconds).Sine(Sweep(1.7f * hertz, hertz, 0.04f)).Die(0.002f))
            .Add(track.New(0.8f * seconds).Hiss().LowPass(4f * hertz).Die(0.002f), 0.9f);

        /// <summary>A small hard part snapping into place.</summary>
        public Track Click(float hertz) => track.New(0.05f)
            .Add(track.New(0.05f).Ring(hertz * track.Any(0.97f, 1.03f), 0.035f, 1f, 1.58f, 2.31f, 3.4f))
            .Add(track.Burst(1.5f * hertz, 0.014f, 0.6f));

        /// <summary>Struck metal.</summary>
        public Track Clank(float hertz, float seconds) => track.New(seconds)
            .Add(track.New(seconds).Ring(hertz, seconds, 1f, 1.47f, 2.09f, 2.56f, 2.61f, 3.43f, 4.17f, 5.43f, 6.8f, 8.21f))
            .Add(track.Burst(4f * hertz, 0.03f, 0.5f), 0.6f);

        /// <summary>Knuckles on a wooden panel.</summary>
        public Track Knock(float hertz) => track.New(0.25f)
            .Add(track.New(0.25f).Ring(hertz * track.Any(0.96f, 1.04f), 0.17f, 1f, 1.72f, 2.43f, 3.31f, 4.6f, 6.2f, 8.9f))
            .Add(track.Burst(5f * hertz, 0.08f, 0.9f), 0.9f)
            .Drive(1.6f);

        /// <summary>A latch drawn back and let go.</summary>
        public Track Latch(float hertz) => track.New(0.25f)
            .Add(track.Click(1.3f * hertz), 0.5f)
            .Add(track.Burst(1.6f * hertz, 0.07f, 3f, attack: 0.04f), 0.2f, at: 0.01f)
            .Add(track.Clank(0.5f * hertz, 0.13f), at: 0.07f);

        /// <summary>A door thrown shut, with the latch and the frame rattling after it.</summary>
        public Track Slam() => track.New(0.7f)
            .Add(track.Thud(58f, 0.6f), 0.6f)
            .Add(track.Knock(118f), 0.7f)
            .Add(track.Burst(480f, 0.4f, 0.7f))
            .Add(track.Clank(760f, 0.18f), 0.5f, at: 0.012f)
            .Each([0.07f, 0.115f, 0.15f], () => track.Knock(260f), 0.25f)
            .Drive(2.2f);

        /// <summary>Something that sticks and slips so many times a second, heard through a body of the given pitch.</summary>
        public Track Creak(float seconds, Contour slips, float hertz, float sharpness = 14f)
        {
            Track creak = track.New(seconds);
            Contour unsteady = creak.Drift(11f, 0.88f, 1.12f);
            return creak.Ticks(time => slips(time) * unsteady(time), 0.05f)
                .Body(sharpness, hertz, 1.71f * hertz, 2.63f * hertz, 4.1f * hertz, 5.9f * hertz)
                .Shape(creak.Drift(7f, 0.35f, 1f)).Shape(Swell(0.35f * seconds, seconds));
        }

        /// <summary>A heel, and then the sole, on a hard floor.</summary>
        public Track Footfall() => track.New(0.28f)
            .Add(track.Thud(track.Any(85f, 100f), 0.14f), 0.6f)
            .Add(track.Knock(310f), 0.6f)
            .Add(track.Burst(2600f, 0.045f, 0.9f), 0.55f)
            .Add(track.Burst(1300f, 0.09f, 0.8f, attack: 0.004f), 0.35f, at: track.Any(0.055f, 0.075f))
            .Drive(1.8f);

        /// <summary>Paper, leaves or cloth: a crowd of tiny cracks.</summary>
        public Track Rustle(float seconds, float hertz, float cracksPerSecond)
        {
            Track rustle = track.New(seconds);
            return rustle.Crackle(cracksPerSecond).Hiss(0.05f).BandPass(rustle.Drift(18f, 0.6f * hertz, 1.5f * hertz), 0.8f)
                .Shape(rustle.Drift(22f, 0.15f, 1f)).Shape(Swell(0.25f * seconds, seconds));
        }

        /// <summary>Air going by.</summary>
        public Track Whoosh(float seconds, float fromHertz, float toHertz, float crest = 0.5f) => track.New(seconds)
            .Hiss().BandPass(Sweep(fromHertz, toHertz, seconds), 1.6f).LowPass(3f * MathF.Max(fromHertz, toHertz))
            .Shape(Swell(crest * seconds, seconds));

        /// <summary>Small pieces of metal falling against one another.</summary>
        public Track Jingle(float seconds, int pieces)
        {
            Track jingle = track.New(seconds + 0.35f);
            for (int i = 0; i < pieces; i++)
            {
                float late = MathF.Pow((float)i / pieces, 1.5f);
                jingle.Add(track.Clank(track.Any(2100f, 4300f), track.Any(0.12f, 0.35f)), 1f - 0.75f * late, late * seconds);
            }
            return jingle;
        }

        /// <summary>A drop of water: a bubble whose pitch rises as it nears the surface.</summary>
        public Track Drop(float hertz) => track.New(0.09f)
            .Add(track.New(0.09f).Sine(Sweep(hertz, 1.9f * hertz, 0.08f)).Die(0.002f))
            .Add(track.Burst(3.5f * hertz, 0.008f), 0.25f);

        /// <summary>An arc jumping a gap.</summary>
        public Track Spark(float seconds)
        {
            Track spark = track.New(seconds);
            return spark.Hiss().Shape(Sway(1f / 120f, 0.05f, 1f)).Saw(120f, 0.7f).Crackle(500f).HighPass(700f)
                .Shape(spark.Drift(45f, 0.1f, 1f)).Drive(2f).Shape(Through((0f, 0f), (0.003f, 1f), (seconds, 0.4f)));
        }

        /// <summary>Bone, or a dry branch, giving way.</summary>
        public Track Snap(float hertz) => track.New(0.16f)
            .Add(track.New(0.16f).Ticks(Sweep(700f, 40f, 0.1f), 1f).Body(4f, hertz, 2.2f * hertz, 3.7f * hertz).Die())
            .Add(track.Click(hertz), 0.8f);

        /// <summary>Something soft and wet.</summary>
        public Track Squelch(float seconds) => track.New(seconds)
            .Add(track.New(seconds).Crackle(900f).BandPass(Sweep(2400f, 450f, seconds), 3f).Die(0.01f))
            .Every(0.03f, () => track.Drop(track.Any(250f, 800f)), 0.22f, slack: 1f, until: 0.6f * seconds);

        public Track Heartbeat() =>
            track.New(0.65f).Add(track.Thud(52f, 0.3f)).Add(track.Thud(62f, 0.24f), 0.65f, at: 0.24f).Drive(1.5f).LowPass(220f);

        /// <summary>A telephone's two gongs, and the clapper between them.</summary>
        public Track PhoneRing() => track.New(2.4f).Every(
            0.05f,
            () => track.New(0.8f).Ring(1040f, 0.8f, 1f, 2.43f, 4.2f)
                .Add(track.New(0.7f).Ring(1290f, 0.7f, 1f, 2.38f), at: 0.025f),
            until: 1.4f);

        /// <summary>A layer of low, slowly heaving noise: the sound of a large building.</summary>
        public Track Rumble(float hertz) =>
            track.Layer().Hiss().LowPass(hertz).LowPass(1.5f * hertz).Shape(track.Drift(0.4f, 0.55f, 1f));

        /// <summary>A layer of moving air, which whistles when it is sharp.</summary>
        public Track Wind(float lowHertz, float highHertz, float sharpness)
        {
            Contour gust = track.Drift(0.45f, 0f, 1f);
            return track.Layer().Hiss().BandPass(time => float.Lerp(lowHertz, highHertz, gust(time)), sharpness)
                .LowPass(2.5f * highHertz).Shape(time => 0.3f + gust(time));
        }

        /// <summary>
        /// A layer of mains hum, from a transformer's purr at 300 hertz of brightness to a bare tube's rasp at 5000.
        /// </summary>
        public Track Hum(float brightness, float hertz = 120f) => track.Layer()
            .Saw(hertz).Saw(hertz + 0.25f, 0.35f).Sine(hertz / 2f, 0.3f).Drive(1.6f).LowPass(brightness)
            .Shape(track.Drift(5f, 0.88f, 1f));

        /// <summary>A layer of the fizz that a fluorescent tube gives off twice in every cycle of the mains.</summary>
        public Track Fizz() => track.Layer()
            .Hiss().Shape(time => MathF.Pow(MathF.Sin(MathF.PI * 120f * time), 4f)).Body(5f, 3100f, 5200f, 7400f)
            .Shape(track.Drift(2.5f, 0.35f, 1f));
    }
}

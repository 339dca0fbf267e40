/*
 * Plays made-up sounds through SoundSource and checks the samples that SoundOutput renders. Play
 * puts a source in the scene, Listen steps the host and renders one frame at a time into stereo
 * samples, and Level and ChangeFrom turn those into loudness and ratios. The constructor hands the
 * output to the static Acoustics.Output, so sources added later are heard through it. The tests
 * ask for the sound themselves, in place of an audio device.
 */
namespace Quorvane.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Rate = 48000, FrameSamples = Rate / 60;

    private readonly WindowlessHost host = new();
    private readonly SoundOutput output = new(Rate);
    private readonly SceneObject head = Scene.Create("Head");

    public MixerTests()
    {
        head.Add(new SoundListener());
        Acoustics.Output = output;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 3f, 0f, 1)]
    [InlineData(0f, -3f, 0f, -1)]
    [InlineData(180f, 3f, 0f, -1)]
    [InlineData(90f, 3f, 0f, 0)]
    [InlineData(0f, 3f, 180f, 0)]
    public void A_sound_is_heard_on_the_side_where_it_is(float yaw, float x, float spread, int side)
    {
        head.Rotation = Rotations.FromYaw(yaw);
        Play(new SoundSource { SpatialBlend = 1f, Spread = spread }, Vectors.Right * x);

        (float[] left, float[] right) = Listen(0.2f);

        Assert.True(Level(left) + Level(right) > 0.05f);
        // Halving the logarithm before rounding makes a side count only when one ear is more than
        // twice as loud as the other; anything closer gives 0.
        Assert.Equal(side, Math.Sign(MathF.Round(MathF.Log2(Level(right) / Level(left)) / 2f)));
    }

    [Theory]
    [InlineData(Rolloff.Logarithmic, 0.5f, 1f)]
    [InlineData(Rolloff.Logarithmic, 4f, 0.5f)]
    [InlineData(Rolloff.Logarithmic, 22f, 0f)]
    [InlineData(Rolloff.Linear, 11f, 0.5f)]
    [InlineData(Rolloff.Custom, 5.25f, 0.6f)]
    public void Distance_fades_a_sound(Rolloff rolloff, float distance, float share)
    {
        SoundSource source = Play(new SoundSource
        {
            SpatialBlend = 1f,
            MaxDistance = 21f,
            Rolloff = rolloff,
            RolloffCurve = [new(0f, 1f), new(0.5f, 0.2f), new(1f, 0f)],
        });

        // The source starts where the head is, and the shares are taken against the level there.
        // In the custom case 5.25 / 21 = 0.25, halfway between the keys at 0 and 0.5, which gives
        // (1 + 0.2) / 2 = 0.6.
        Assert.Equal(share, ChangeFrom(() => source.Owner.Position = Vectors.Forward * distance), 0.02f);
    }

    [Fact]
    public void An_exposed_level_reaches_the_groups_below_it_and_a_low_pass_muffles()
    {
        var master = new MixerGroup("Master") { ExposedAs = "Volume" };
        var mixer = new Mixer("Mixer", master, new MixerGroup("Effects", master));
        SoundSource source = Play(new SoundSource { Clip = Tone(4000f), Group = mixer.FindGroups("Effects").Single() });

        Assert.False(mixer.SetParameter("Unknown", -6f));
        // Each share is against the level just before the change: -6 dB is 10^(-6/20), about 0.5,
        // and the 0.06 applies to the tone already halved.
        Assert.Equal(0.5f, ChangeFrom(() => mixer.SetParameter("Volume", -6f)), 0.01f);
        Assert.Equal(0.06f, ChangeFrom(() => source.Owner.Add(new LowPassFilter { Cutoff = 1000f })), 0.02f);
        Assert.Equal(0f, ChangeFrom(() => mixer.SetParameter("Volume", MixerGroup.Silent)), 0.001f);
    }

    [Fact]
    public void Pitch_changes_the_note_and_the_length()
    {
        SoundSource source = Play(new SoundSource { Clip = Tone(300f), Pitch = 2f }, loops: false);

        float[] left = Listen(0.4f).Left;
        // 300 Hz at pitch 2 is 600 Hz, so 0.4 seconds hold about 240 upward crossings of zero. The
        // clip's one second lasts half as long: it still plays at 0.4 and has ended by 0.55.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0f && pair.Second >= 0f), 238, 241);
        Assert.True(source.IsPlaying);
        Listen(0.15f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Without_speakers_a_clip_is_never_made_and_plays_for_its_real_seconds_less_the_pause()
    {
        Acoustics.Output = null;
        // The clock stands still, yet the clip runs out, since its time is real time. The three
        // paused seconds do not count, so it ends between 0.9 and 1.1 seconds.
        Clock.Scale = 0f;
        SoundSource source = Play(new SoundSource { Clip = new SoundClip("Unheard", 1f) }, loops: false);

        SoundListener.Paused = true;
        host.Run(3f);
        SoundListener.Paused = false;
        host.Run(0.9f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsReady);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void The_listener_pause_silences_what_does_not_ignore_it(bool ignores, float share)
    {
        Play(new SoundSource { IgnoresListenerPause = ignores });

        Assert.Equal(share, ChangeFrom(() => SoundListener.Paused = true), 0.01f);
        SoundListener.Paused = false;
        Assert.True(Level(Listen(0.2f).Left) > 0.2f);
    }

    [Fact]
    public void Nothing_clicks_at_a_start_a_seam_a_change_of_volume_a_long_frame_or_a_stop()
    {
        SoundSource source = Play(new SoundSource { Clip = Tone(100f) });
        // The leading 0 lets the jump from silence to the first sample be measured. Listening for
        // 1.1 seconds takes in the seam where the one-second clip loops.
        List<float> heard = [0f, .. Listen(1.1f).Left];
        source.Volume = 0.1f;
        heard.AddRange(Listen(0.1f).Left);
        source.Volume = 1f;
        heard.AddRange(Listen(0.1f).Left);
        float[] duringLoad = Listen(0.5f, stepping: false).Left;
        source.Owner.Destroy();
        heard.AddRange([.. duringLoad, .. Listen(0.2f).Left]);

        Assert.True(Level(duringLoad) > 0.2f);
        Assert.Equal(0f, heard[^1], 0.0001f);
        // A 100 Hz tone at level 0.5 moves by at most 2π × 100 × 0.5 / 48000, about 0.0065,
        // between samples; 0.012 leaves room for fades but not for a jump.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0f, 0.012f);
    }

    [Fact]
    public void A_sound_that_is_over_before_the_device_next_asks_is_still_heard()
    {
        Play(new SoundSource { Clip = Tone(1000f, 0.02f) }, loops: false);
        host.Step(5);

        Assert.True(Listen(0.05f).Left.Max() > 0.3f);
    }

    [Fact]
    public void A_clip_still_being_made_holds_nothing_up_and_joins_in_later()
    {
        using var finish = new ManualResetEventSlim();
        var slow = new SoundClip("Slow", 1f, samples =>
        {
            finish.Wait(TimeSpan.FromSeconds(30));
            Array.Fill(samples, 0.5f);
        });
        Play(new SoundSource { Clip = slow });

        Assert.Equal(0f, Level(Listen(0.1f).Left), 0.0001f);
        finish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(30)));
        Assert.True(Level(Listen(0.1f).Left) > 0.2f);
    }

    [Theory]
    [InlineData(64, true)]
    [InlineData(160, false)]
    public void When_too_many_play_priority_decides_who_is_heard(int priority, bool heard)
    {
        SoundClip silence = Tone(1f, level: 0f);
        for (int i = 0; i < SoundOutput.VoiceLimit; i++)
            Play(new SoundSource { Clip = silence });
        // The silent sources take up the voices, so this one is heard only if it displaces one of
        // them: a lower priority number wins.
        Play(new SoundSource { Priority = priority, Volume = 0.5f });

        Assert.Equal(heard, Level(Listen(0.1f).Left) > 0.05f);
    }

    [Fact]
    public void A_crowd_of_loud_sounds_neither_clips_nor_allocates_and_one_bad_value_spoils_nothing()
    {
        SoundClip tone = Tone(200f);
        for (int i = 0; i < 40; i++)
            Play(new SoundSource { Clip = tone, SpatialBlend = 1f, Pitch = i == 0 ? float.NaN : 1f }, Vectors.Forward * i);
        Assert.InRange(Listen(0.3f).Left.Max(MathF.Abs), 0.9f, 0.96f);

        var buffer = new float[2 * FrameSamples];
        // Measured after Listen, so one-time work is already done; the buffer is made first to
        // stay out of the count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        output.Render(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_room_echoes_a_sound_and_then_falls_quiet()
    {
        // ReverbMix is set after Play, which clears it. The tone is over within the 0.15 seconds
        // thrown away, so what is heard next is echo.
        Play(new SoundSource { Clip = Tone(700f, 0.1f), SpatialBlend = 1f }, loops: false).ReverbMix = 1f;
        Listen(0.15f);

        Assert.InRange(Level(Listen(0.2f).Left), 0.003f, 0.1f);
        Listen(2f);
        Assert.Equal(0f, Level(Listen(0.1f).Left), 0.0001f);
    }

    /// <summary>It begins at its crest, the worst place at which to switch a sound on.</summary>
    private static SoundClip Tone(float hertz, float seconds = 1f, float level = 0.5f)
    {
        var clip = new SoundClip("Tone", seconds, samples =>
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] = level * (float)Math.Cos(Math.Tau * hertz * i / 44100);
        });
        // Reading Samples gets the tone made before it is played; one still in the making would be
        // silent and upset the measurement.
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    private static SoundSource Play(SoundSource source, Vector3 position = default, bool loops = true)
    {
        source.Clip ??= Tone(300f);
        (source.Loops, source.ReverbMix, source.PlaysWhenEnabled) = (loops, 0f, true);
        SceneObject place = Scene.Create("Source");
        place.Position = position;
        return place.Add(source);
    }

    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The level after a change, as a share of the level before it.</summary>
    private float ChangeFrom(Action change)
    {
        // The stretches thrown away let the start and the change settle before each measurement.
        // The level before must not be zero, as it divides.
        Listen(0.2f);
        float before = Level(Listen(0.1f).Left);
        change();
        Listen(0.3f);
        return Level(Listen(0.1f).Left) / before;
    }

    private (float[] Left, float[] Right) Listen(float seconds, bool stepping = true)
    {
        var stereo = new float[2 * FrameSamples * Maths.RoundToInt(seconds * 60f)];
        for (int start = 0; start < stereo.Length; start += 2 * FrameSamples)
        {
            // With stepping off the host stands still while sound is still asked for, as in a long
            // frame.
            host.Step(stepping ? 1 : 0);
            output.Render(stereo.AsSpan(start, 2 * FrameSamples));
        }
        return ([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }
}

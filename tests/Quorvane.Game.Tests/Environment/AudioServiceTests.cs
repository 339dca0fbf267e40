/*
 * Plays sounds through the static QuorvaneAudio entry points and checks what the pooled
 * SoundSources under the manager's object then hold. xUnit builds a new instance for each test, so
 * each gets its own windowless host and its own manager, and Dispose ends the host. A test
 * requests sounds, moves time on with host.Run or host.Step, then reads Playing, a loop handle or
 * host.Problems. Nothing is listened to: names, volumes, pitches and flags on the sources stand
 * for what would be heard.
 */
using static Quorvane.Game.QuorvaneAudioBus;

namespace Quorvane.Game.Tests;

public sealed class AudioServiceTests : IDisposable
{
    /// <summary>
    /// One second long, so a run of 1.1 seconds outlasts a single play and a shorter one does not.
    /// </summary>
    private static readonly SoundClip Clip = new("Clip", 1f);

    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the manager's object is
    /// created in the scene.
    /// </summary>
    private readonly WindowlessHost host = new();
    private readonly QuorvaneAudioManager manager = Scene.Create("Systems").Add(new QuorvaneAudioManager());

    /// <summary>
    /// Searches afresh on each read, so it reflects the pool at that moment; a source held by a
    /// pause still counts.
    /// </summary>
    private List<SoundSource> Playing => manager.Owner.FindAllBelow<SoundSource>().FindAll(source => source.IsPlaying);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_full_pool_of_one_shots_is_stolen_from_in_rotation_and_shelved_when_it_has_played()
    {
        // Fills the 32 sources, so the next two requests can only succeed by taking ones in use.
        for (int i = 0; i < 32; i++)
            QuorvaneAudio.TryPlayOneShot(Clip, Sfx, 1f);
        Assert.True(QuorvaneAudio.TryPlayOneShot(new SoundClip("A", 1f), Ui, 1f));
        Assert.True(QuorvaneAudio.TryPlayOneShot(new SoundClip("B", 1f), Stingers, 1f));

        Assert.Equal(32, Playing.Count);
        // A took the first source and B the second, while the third still has its first sound:
        // stealing moves along instead of hitting one source twice.
        Assert.Equal(["OneShot_Ui_A", "OneShot_Stingers_B", "OneShot_Sfx_Clip"], Playing.Take(3).Select(source => source.Name));
        host.Run(1.1f);
        // Leaving out inactive objects makes this a check that finished sources are switched off,
        // not merely silent.
        Assert.Empty(manager.Owner.FindAllBelow<SoundSource>(includeInactive: false));
    }

    [Fact]
    public void A_ninth_loop_is_refused_and_an_old_handle_does_not_reach_the_next_loop_of_its_slot()
    {
        QuorvaneAudioLoopHandle[] loops = [.. Enumerable.Range(0, 8).Select(_ => Loop())];
        Assert.Null(QuorvaneAudio.TryPlayLoop(Clip, Ambience, 1f));

        // A stop without a fade frees the slot at once; no time passes before the next loop takes
        // it.
        loops[2].Stop();
        QuorvaneAudioLoopHandle next = Loop();
        // The old handle still points at the shared source, so these two calls would silence and
        // stop the new loop if the handle were not checked for being out of date.
        loops[2].SetVolume(0f);
        loops[2].Stop();

        Assert.Same(loops[2].Source, next.Source);
        Assert.Equal((false, true, 1f), (loops[2].IsValid, next.IsPlaying, next.Source.Volume));
        Assert.Empty(host.Problems);
    }

    [Fact]
    public void Fades_run_on_game_time_and_a_new_volume_rescues_a_loop_that_is_stopping()
    {
        // Half of a one-second fade to 0.8 gives 0.4, and two seconds at a clock scale of zero
        // must add nothing to it.
        QuorvaneAudioLoopHandle loop = QuorvaneAudio.TryPlayLoop(Clip, Ambience, 0.8f, fadeInSeconds: 1f)!;
        host.Run(0.5f);
        Clock.Scale = 0f;
        host.Run(2f);
        Assert.Equal(0.4f, loop.Source.Volume, 0.02f);

        Clock.Scale = 1f;
        loop.Stop(0.5f);
        host.Run(0.25f);
        // Arrives halfway through the half-second stop. Had the stop gone on, the loop would be
        // gone well within the following second.
        loop.SetVolume(0.5f);
        host.Run(1f);
        Assert.Equal((true, 0.5f), (loop.IsPlaying, loop.Source.Volume));

        loop.Stop(0.5f);
        host.Run(0.6f);
        Assert.Equal((false, "Loop_Available"), (loop.IsValid, loop.Source.Name));
    }

    /// <summary>
    /// The request is clamped before the global multiplier of 0.5 applies: 1.7 becomes 1 and plays
    /// at 0.5, where clamping afterwards would give 0.85. Pitch stays between 0.01 and 3.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 5f, 0.5f, 3f)]
    [InlineData(-1f, 0f, 0f, 0.01f)]
    public void Volume_and_pitch_are_held_in_range(float volume, float pitch, float playedVolume, float playedPitch)
    {
        manager.globalVolumeMultiplier = 0.5f;
        QuorvaneAudio.TryPlayOneShot(Clip, Sfx, volume, pitch);
        QuorvaneAudio.TryPlayLoop(Clip, Sfx, volume, pitch);

        Assert.Equal([(playedVolume, playedPitch), (playedVolume, playedPitch)], Playing.Select(s => (s.Volume, s.Pitch)));
    }

    /// <summary>
    /// "SFX far" is listed before "SFX", so taking the first partial match would fail the first
    /// case. A group set on the manager outranks the mixer's own "UI", and a bus without a group,
    /// even an undefined value such as 9, falls back to the master.
    /// </summary>
    [Theory]
    [InlineData(Sfx, "SFX", 128)]
    [InlineData(Ambience, "Ambience loops", 160)]
    [InlineData(Ui, "Chosen", 64)]
    [InlineData(Entities, "Master", 96)]
    [InlineData((QuorvaneAudioBus)9, "Master", 128)]
    public void A_bus_has_its_group_and_its_priority(QuorvaneAudioBus bus, string group, int priority)
    {
        var master = new MixerGroup("Master");
        manager.audioMixer = new Mixer(
            "Mixer", master, new("SFX far", master), new("SFX", master), new("Ambience loops", master), new("UI", master));
        manager.uiMixerGroup = new MixerGroup("Chosen");

        QuorvaneAudio.TryPlayOneShot(Clip, bus, 1f);

        Assert.Equal((group, priority), (Playing[0].Group!.Name, Playing[0].Priority));
    }

    [Fact]
    public void A_copy_of_a_source_has_its_settings_follows_it_and_frees_its_slot_when_it_ends()
    {
        SoundSource model = Scene.Create("Radio").Add(new SoundSource
        {
            Clip = Clip,
            Volume = 0.6f,
            SpatialBlend = 0.7f,
            MaxDistance = 9f,
            Rolloff = Rolloff.Linear,
        });
        // The copy plays at 0.6 × 0.5 = 0.3. The model moves only after this call, so the position
        // check proves following, not just copying. The model does not loop, so its copy ends
        // after a second and the handle lapses.
        QuorvaneAudioLoopHandle loop = QuorvaneAudio.TryPlayLoopFromSource(model, Ambience, volumeMultiplier: 0.5f)!;
        model.Owner.Position = new Vector3(1f, 2f, 3f);
        host.Step();

        SoundSource copy = loop.Source;
        Assert.Equal((0.3f, 0.7f, 9f, Rolloff.Linear), (copy.Volume, copy.SpatialBlend, copy.MaxDistance, copy.Rolloff));
        Assert.Equal(model.Owner.Position, copy.Owner.Position);
        host.Run(1.1f);
        Assert.False(loop.IsValid);
    }

    [Fact]
    public void Only_the_interface_is_heard_through_a_pause()
    {
        QuorvaneAudio.TryPlayOneShot(Clip, Ui, 1f);
        QuorvaneAudio.TryPlayOneShot(Clip, Sfx, 1f);
        SoundListener.Paused = true;
        // Two seconds outlast both clips, so the interface sound has ended while the paused one is
        // still waiting to finish.
        host.Run(2f);

        Assert.Equal("OneShot_Sfx_Clip", Assert.Single(Playing).Name);
    }

    [Fact]
    public void A_missing_clip_or_manager_is_a_warning_and_a_refusal()
    {
        QuorvaneAudioLoopHandle loop = Loop();
        Assert.False(QuorvaneAudio.TryPlayOneShotFromSource(null, Sfx));
        manager.Owner.Destroy();
        Assert.False(QuorvaneAudio.TryPlayOneShot(Clip, Sfx, 1f));

        Assert.False(loop.IsValid);
        Assert.Equal(
            [
                "QuorvaneAudioService: missing clip for from-source one-shot playback.",
                "QuorvaneAudio: missing QuorvaneAudioManager in scene.",
            ],
            host.Problems);
    }

    [Fact]
    public void Finding_the_service_allocates_nothing()
    {
        // The mixer is set and a loop played before measuring, so work done on first use is not
        // counted. The counter covers this thread only, which keeps tests on other threads out of
        // it.
        manager.audioMixer = new Mixer("Mixer", new MixerGroup("Master"));
        Loop();

        long before = GC.GetAllocatedBytesForCurrentThread();
        QuorvaneAudio.ResolveService();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static QuorvaneAudioLoopHandle Loop() => QuorvaneAudio.TryPlayLoop(Clip, Ambience, 1f)!;
}

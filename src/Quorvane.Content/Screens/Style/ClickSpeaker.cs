namespace Quorvane.Content;

/// <summary>The sound of the controls. It outlives scenes, since many a click is the last thing that happens in one.</summary>
internal sealed class ClickSpeaker : Component
{
    /// <summary>
    /// Each clip has a source of its own, so that reaching the next control does not cut a click short. The game's audio
    /// plays it, so that its level, routing and pause are those of every other sound of the controls.
    /// </summary>
    public static void Play(SoundClip clip)
    {
        SceneObject speaker = (Scene.Find<ClickSpeaker>() ?? Create()).Owner;
        SoundSource source = speaker.FindAllBelow<SoundSource>().Find(candidate => candidate.Clip == clip)
            ?? speaker.Add(new SoundSource { Clip = clip });
        QuorvaneAudio.TryPlayOneShotOn(source, clip, QuorvaneAudioBus.Ui, volume: 1f);
    }

    private static ClickSpeaker Create()
    {
        SceneObject speaker = Scene.Create("Click speaker");
        Scene.KeepAcrossLoads(speaker);
        return speaker.Add(new ClickSpeaker());
    }
}

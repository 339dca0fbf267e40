namespace Quorvane.Content;

/// <summary>The sound of the controls. It outlives scenes, since many a click is the last thing that happens in one.</summary>
internal sealed class ClickSpeaker : Component
{
    public static void Play() => (Scene.Find<ClickSpeaker>() ?? Create()).Owner.Get<SoundSource>()?.Play();

    private static ClickSpeaker Create()
    {
        SceneObject speaker = Scene.Create("Click speaker");
        Scene.KeepAcrossLoads(speaker);
        speaker.Add(new SoundSource { Clip = Sounds.MenuClick, Group = Sounds.UiGroup, IgnoresListenerPause = true });
        return speaker.Add(new ClickSpeaker());
    }
}

namespace Quorvane.Content;

/// <summary>A sound of the interface that a widget makes each time it comes into view.</summary>
internal sealed class SoundOnShow : Component
{
    public required SoundClip clip;

    protected override void OnEnabled() => QuorvaneAudio.TryPlayOneShot(clip, QuorvaneAudioBus.Ui, volume: 1f);
}

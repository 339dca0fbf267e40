namespace Quorvane.Game;

#pragma warning disable CS8981 // Scenes have always known this script by its lower-case name.

/// <summary>Fades the opening scene out when its narration has ended. The fade's last event loads the game.</summary>
public sealed class intro : LegacyComponent
{
    public SoundSource? audioSource;
    public Animator? anim;

    public static void LoadScene() => Scene.Load(SceneNames.Game);

    protected override void OnStep()
    {
        if (Wired(audioSource) is not { IsPlaying: true })
            Wired(anim)?.Fire("Fade");
    }
}

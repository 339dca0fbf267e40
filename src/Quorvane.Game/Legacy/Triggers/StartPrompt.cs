namespace Quorvane.Game;

/// <summary>The player's first thought, for the first five seconds of a scene.</summary>
public sealed class StartPrompt : PlayerTrigger
{
    public MouseLook? mouselook;

    protected override void OnStarted() => Owner.DestroyAfter(5f);

    protected override void OnPlayerEntered()
    {
        Log.Info("DAMN");
        Remark(Wired(mouselook), "(I need to get coffee)");
        Log.Info("SHIT");
    }
}

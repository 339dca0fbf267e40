namespace Quorvane.Game;

/// <summary>Turns the player back from the open road.</summary>
public sealed class RoadBlock : PlayerTrigger
{
    public MouseLook? script;

    protected override void OnPlayerEntered()
    {
        Log.Info("Block");
        Remark(Wired(script), "(I need to get coffee)");
    }
}

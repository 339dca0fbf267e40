namespace Quorvane.Game;

/// <summary>Turns the player back from a place that the story has not reached.</summary>
public sealed class StoryBlock : PlayerTrigger
{
    public MouseLook? script;

    protected override void OnPlayerEntered()
    {
        Log.Info("Block");
        Remark(Wired(script), "(Why would I go there? Am here for the coffee!)");
    }
}

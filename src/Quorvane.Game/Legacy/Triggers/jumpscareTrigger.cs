namespace Quorvane.Game;

/// <summary>Lets a body drop in front of the player.</summary>
public sealed class jumpscareTrigger : PlayerTrigger
{
    public SceneObject? body;

    protected override void OnPlayerEntered() => Wired(body)?.Active = true;
}

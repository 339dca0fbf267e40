namespace Quorvane.Game;

/// <summary>An earlier scene script on a trigger volume that cares for the player alone.</summary>
public abstract class PlayerTrigger : LegacyComponent
{
    protected sealed override void OnTriggerEntered(Collider other)
    {
        if (other.HasTag(Tags.Player))
            OnPlayerEntered();
    }

    protected sealed override void OnTriggerExited(Collider other)
    {
        if (other.HasTag(Tags.Player))
            OnPlayerLeft();
    }

    protected abstract void OnPlayerEntered();

    protected virtual void OnPlayerLeft() { }
}

namespace Quorvane.Game;

/// <summary>A volume that carries the player along one direction for as long as he is inside it.</summary>
public sealed class QuorvaneSlideZone : QuorvaneTriggerVolume
{
    /// <summary>Its forward axis is the slide's direction; this object when there is none.</summary>
    public SceneObject? slideDirectionReference;

    public bool useNegativeForward = false;

    /// <summary>Metres a second.</summary>
    public float initialSpeed = 4f, maxSpeed = 12f;

    /// <summary>Metres a second squared.</summary>
    public float acceleration = 8f;

    /// <summary>The share of the player's own input that still counts.</summary>
    public float inputControlMultiplier = 0.2f;

    public bool logEvents = false;

    private PlayerMovement? activePlayer;

    protected override void Validate()
    {
        base.Validate();
        maxSpeed = MathF.Max(maxSpeed, initialSpeed);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (PlayerOf(other) is not { } player)
        {
            if (!string.IsNullOrWhiteSpace(playerTag) && IsPlayer(other))
                LogError("triggered player tag found, but PlayerMovement is missing.");
            return;
        }

        // An authored rotation need not be of unit length, and then neither is its axis, which may even vanish.
        Vector3 direction = (slideDirectionReference.IfAlive() ?? Owner).Forward * (useNegativeForward ? -1f : 1f);
        if (!Sight.HasDirection(direction))
        {
            LogError("slide direction is zero.");
            return;
        }
        direction = direction.Normalized();
        activePlayer = player;
        player.BeginSlide(this, direction, initialSpeed, acceleration, maxSpeed, inputControlMultiplier);
        LogInfo(logEvents, $"started slide '{Name}' direction={direction}.");
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (PlayerOf(other) == activePlayer)
            StopSlide();
    }

    protected override void OnDisabled() => StopSlide();

    /// <summary>The player whose own collider this is. A ball that drifts through the zone is nobody's.</summary>
    private PlayerMovement? PlayerOf(Collider other)
    {
        if (other.Owner.FindAbove<PlayerMovement>() is { } own)
            return string.IsNullOrWhiteSpace(playerTag) || own.HasTag(playerTag) || IsPlayer(other) ? own : null;
        bool tagged = !string.IsNullOrWhiteSpace(playerTag) && IsPlayer(other);
        return tagged ? ResolveContext()?.PlayerBridge?.PlayerMovement.IfAlive() : null;
    }

    private void StopSlide()
    {
        if (!activePlayer.IsAlive())
            return;
        activePlayer.EndSlide(this);
        activePlayer = null;
        LogInfo(logEvents, $"stopped slide '{Name}'.");
    }
}

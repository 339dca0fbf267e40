namespace Quorvane.Game;

/// <summary>An entity's question whether the lit flashlight reaches a point.</summary>
public record struct QuorvaneFlashlightQuery(Vector3 TargetPosition)
{
    /// <summary>A hit on this object, or below it, means that the beam reaches the target.</summary>
    public SceneObject? TargetRoot { get; set; }

    /// <summary>A second object that counts like the target.</summary>
    public SceneObject? ExtraAllowedRoot { get; set; }

    /// <summary>An object that the beam passes through.</summary>
    public SceneObject? IgnoredRoot { get; set; }

    /// <summary>The beam's reach in metres.</summary>
    public float MaxDistance { get; set; } = 18f;

    /// <summary>The full angle of the cone around the view's direction.</summary>
    public float FovDegrees { get; set; } = 34f;

    public bool RequireLineOfSight { get; set; } = true;

    public LayerMask LineOfSightMask { get; set; } = LayerMask.All;
}

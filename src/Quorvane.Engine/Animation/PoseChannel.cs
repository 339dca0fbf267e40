namespace Quorvane.Engine;

/// <summary>One animated property of a running animator: where it rests, where it is, and where a transition found it.</summary>
internal sealed class PoseChannel
{
    private readonly AnimatedProperty property;
    private readonly Vector3 restPosition;
    private readonly Quaternion restRotation;
    private readonly Vector3 restScale;
    private Vector3 shown;
    private Vector3 leaving;

    public PoseChannel(AnimatedProperty property)
    {
        this.property = property;
        restPosition = property.Target.LocalPosition;
        restRotation = property.Target.LocalRotation;
        restScale = property.Target.LocalScale;
        Wanted = shown = leaving = Neutral;
    }

    /// <summary>What the current state asks for; a state without a track for the property leaves it at rest.</summary>
    public Vector3 Wanted { get; set; }

    private Vector3 Neutral => property.Kind == PropertyKind.Scale ? Vector3.One : Vector3.Zero;

    public void BeginState() => (leaving, Wanted) = (shown, Neutral);

    public void Show(float blend)
    {
        shown = Vector3.Lerp(leaving, Wanted, blend);
        switch (property.Kind)
        {
            case PropertyKind.Position: property.Target.LocalPosition = restPosition + shown; break;
            case PropertyKind.Rotation: property.Target.LocalRotation = restRotation * Rotations.FromAngles(shown); break;
            case PropertyKind.Scale: property.Target.LocalScale = restScale * shown; break;
        }
    }
}

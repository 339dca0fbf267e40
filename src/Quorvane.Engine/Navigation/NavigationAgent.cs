namespace Quorvane.Engine;

/// <summary>Walks its object over the navigation surfaces to a destination, facing the way it goes.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>In degrees a second.</summary>
    private const float TurnRate = 360f;

    private readonly NavigationPath path = new();
    private Vector3? plannedFor;
    private int nextCorner;

    /// <summary>The agent stands still without one, and stops as near to it as it can get.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    protected override void OnEnabled() => plannedFor = null;

    protected override void OnStep()
    {
        if (Destination is not { } destination)
            return;
        if (plannedFor != destination)
        {
            plannedFor = Navigator.TryFindPath(Owner.Position, destination, path) ? destination : null;
            nextCorner = 1;
        }
        if (nextCorner < path.Corners.Count)
            Walk(Speed * Clock.Delta);
    }

    private void Walk(float distance)
    {
        Vector3 position = Owner.Position;
        while (distance > 0f && nextCorner < path.Corners.Count)
        {
            Vector3 leg = (path.Corners[nextCorner] - position).Flat();
            float length = leg.Length();
            if (length <= distance)
                nextCorner++;
            position += length <= distance ? leg : leg * (distance / length);
            distance -= length;
        }

        TurnTowards((position - Owner.Position).Flat());
        if (Navigator.TrySample(position, 1f, out Vector3 floor))
            position.Y = floor.Y;
        Owner.Position = position;
    }

    private void TurnTowards(Vector3 heading)
    {
        if (heading.Normalized() == Vector3.Zero)
            return;
        float yaw = Owner.Rotation.Yaw();
        float turn = Maths.SignedAngle(Rotations.Facing(heading).Yaw() - yaw);
        Owner.Rotation = Rotations.FromYaw(yaw + Maths.Approach(0f, turn, TurnRate * Clock.Delta));
    }
}

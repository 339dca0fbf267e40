namespace Quorvane.Content;

/// <summary>Keeps a creature's face turned to the camera and, for a kill, brings it right in front of it.</summary>
public sealed class Stare : Component
{
    /// <summary>The joint under the head that is turned. No animator may move it.</summary>
    public required SceneObject gaze;

    /// <summary>0 leaves the body where it stands; 1 puts the face in the middle of the view. Set by the animator.</summary>
    public float closeness;

    /// <summary>Where the head is then, in metres from the camera and along its axes.</summary>
    public Vector3 closeUp = new(0f, 0.03f, 0.42f);

    /// <summary>After the animator.</summary>
    public override int ExecutionOrder => 10;

    protected override void OnStepEnded()
    {
        if (Camera.Main?.Owner is not { } eye)
            return;
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        if (closeness > 0f)
        {
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Facing(-eye.Forward.Flat()), closeness);
            Owner.Position += (eye.ToWorldPoint(closeUp) - gaze.Position) * closeness;
        }
        gaze.Rotation = Rotations.Facing(eye.Position - gaze.Position);
    }
}

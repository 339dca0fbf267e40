namespace Quorvane.Game;

/// <summary>Lets the gun's model swing with the hand that turns the view.</summary>
public sealed class GunSway : Component
{
    /// <summary>How quickly the model follows, per second.</summary>
    public float smooth;

    /// <summary>Degrees of swing for one unit of a mouse axis.</summary>
    public float swayMultiplayer;

    protected override void OnStep()
    {
        Vector2 swing = Mouse.Axes * swayMultiplayer;
        Quaternion target = Rotations.About(-Vectors.Right, swing.Y) * Rotations.About(Vectors.Up, swing.X);
        Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, target, Maths.Clamp01(smooth * Clock.Delta));
    }
}

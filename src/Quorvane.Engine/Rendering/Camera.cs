namespace Quorvane.Engine;

/// <summary>The eye through which the world is drawn. It looks along its object's +z.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The running camera that was enabled last.</summary>
    public static Camera? Main => Running is [.., var last] ? last : null;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Metres beyond which nothing is drawn.</summary>
    public float FarDistance { get; set; } = 150f;

    /// <summary>Where a world point is seen: x and y from 0 to 1 across and up the picture, z in metres ahead.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        Vector3 seen = Owner.ToLocalDirection(world - Owner.Position);
        if (seen.Z == 0f)
            return Vector3.Zero;
        float height = 2f * seen.Z * MathF.Tan(0.5f * FieldOfView * Maths.RadiansPerDegree);
        float width = height * App.ScreenSize.X / App.ScreenSize.Y;
        return new Vector3(0.5f + seen.X / width, 0.5f + seen.Y / height, seen.Z);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

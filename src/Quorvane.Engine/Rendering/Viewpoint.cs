namespace Quorvane.Engine;

/// <summary>Marks a place worth a picture, at eye height and looking along +z. The picture takes the object's name.</summary>
public sealed class Viewpoint : Component
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; init; } = 60f;
}

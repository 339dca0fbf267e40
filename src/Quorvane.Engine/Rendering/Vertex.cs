namespace Quorvane.Engine;

/// <summary>One corner of a mesh. <paramref name="Tint"/> multiplies the material's colour.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Tint);

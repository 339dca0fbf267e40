namespace Quorvane.Desktop;

/// <summary>One renderer that is in sight, and what it is drawn with.</summary>
internal readonly record struct DrawItem(
    Renderer Renderer, SurfaceKind Kind, float Distance, LitRoom Room, GpuMesh Mesh, Material Material, GpuTexture Texture);

namespace Quorvane.Desktop;

/// <summary>One renderer that is in sight, and what it is drawn with.</summary>
internal readonly record struct DrawItem(
    Renderer Renderer, SurfaceKind Kind, float Distance, LitRoom Room, GpuMesh Mesh, Material Material, GpuTexture Texture)
{
    /// <summary>A mesh of more corners than this is a detail.</summary>
    private const int MostCornersOfWall = 750;

    public DrawOrder Order { get; } = Kind switch
    {
        SurfaceKind.Ceiling => DrawOrder.Ceilings,
        SurfaceKind.Floor or SurfaceKind.MirrorFloor => DrawOrder.Floors,
        SurfaceKind.Water => DrawOrder.Water,
        SurfaceKind.SeeThrough or SurfaceKind.Glow => DrawOrder.SeeThrough,
        SurfaceKind.Cutout => DrawOrder.Details,
        _ => Mesh.IndexCount <= MostCornersOfWall ? DrawOrder.Walls : DrawOrder.Details,
    };
}

namespace Quorvane.Desktop;

/// <summary>The ways of shading a surface, in the order in which they are drawn: what hides most comes first.</summary>
internal enum SurfaceKind
{
    Clean,
    Grimy,
    Cutout,
    Ceiling,
    Floor,
    MirrorFloor,
    Water,
    SeeThrough,
    Glow,
}

namespace Quorvane.Desktop;

/// <summary>The ways of shading a surface.</summary>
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

namespace Quorvane.Desktop;

/// <summary>
/// The groups in which a picture is drawn. Software GL prepares triangles on one thread and fills pixels on the others,
/// so what has many pixels and few triangles goes first, and is filled while the rest is prepared.
/// </summary>
internal enum DrawOrder
{
    Walls,
    Ceilings,
    Details,

    /// <summary>From here on, the mirror has been drawn.</summary>
    Floors,
    Water,
    SeeThrough,
}

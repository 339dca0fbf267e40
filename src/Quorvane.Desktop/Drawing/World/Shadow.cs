namespace Quorvane.Desktop;

/// <summary>
/// What an opaque rectangle hides from an eye: the space behind its plane and inside the pyramid from the eye through its
/// edges. A box is hidden only when all of it lies there, so that what shows past an edge or through a gap is kept.
/// </summary>
internal readonly struct Shadow
{
    /// <summary>Metres from the rectangle's plane within which an eye is taken to stand in it, where it hides nothing.</summary>
    private const float LeastDistance = 0.05f;

    private readonly Plane face, first, second, third, fourth;

    private Shadow(Plane face, Plane first, Plane second, Plane third, Plane fourth) =>
        (this.face, this.first, this.second, this.third, this.fourth) = (face, first, second, third, fourth);

    /// <summary>The shadow of a rectangle, given by its corners in order around it, or none.</summary>
    public static Shadow? Cast(ReadOnlySpan<Vector3> corners, Vector3 eye)
    {
        Plane face = Plane.CreateFromVertices(corners[0], corners[1], corners[2]);
        float eyeSide = Plane.DotCoordinate(face, eye);
        if (!(MathF.Abs(eyeSide) >= LeastDistance))
            return null;

        // Turned so that the eye is in front of each plane: the shadow lies behind the face and in front of the sides.
        Vector3 middle = (corners[0] + corners[2]) * 0.5f;
        return new Shadow(
            Facing(face, -eyeSide), Side(eye, corners[0], corners[1], middle), Side(eye, corners[1], corners[2], middle),
            Side(eye, corners[2], corners[3], middle), Side(eye, corners[3], corners[0], middle));
    }

    public bool Hides(Vector3 centre, Vector3 half) =>
        IsInFront(face, centre, half) && IsInFront(first, centre, half) && IsInFront(second, centre, half)
        && IsInFront(third, centre, half) && IsInFront(fourth, centre, half);

    /// <summary>A plane through the eye and one edge, with the rectangle's middle in front of it.</summary>
    private static Plane Side(Vector3 eye, Vector3 start, Vector3 end, Vector3 middle)
    {
        Plane side = Plane.CreateFromVertices(eye, start, end);
        return Facing(side, Plane.DotCoordinate(side, middle));
    }

    private static Plane Facing(Plane plane, float sideOfFront) =>
        sideOfFront < 0f ? new Plane(-plane.Normal, -plane.D) : plane;

    /// <summary>Whether all of a box is in front of a plane. A plane that could not be made, being NaN, holds nothing.</summary>
    private static bool IsInFront(in Plane plane, Vector3 centre, Vector3 half) =>
        Plane.DotCoordinate(plane, centre) - Vector3.Dot(Vector3.Abs(plane.Normal), half) > 0f;
}

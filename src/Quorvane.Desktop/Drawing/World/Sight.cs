namespace Quorvane.Desktop;

/// <summary>
/// Tells what may be seen: inside the picture's edges, not behind the walls of the room that the eye is in, and not behind
/// a door that is shut.
/// </summary>
internal sealed class Sight
{
    private const int Bearings = 1024;
    private const float BearingsPerRadian = Bearings / MathF.Tau;

    /// <summary>Metres that a thing may lie behind a wall's face and still be drawn, as what is set into the wall does.</summary>
    private const float WallDepth = 0.5f;

    /// <summary>How far the eye sees at each bearing; traced when first asked for, and 0 until then.</summary>
    private readonly float[] distances = new float[Bearings];

    /// <summary>The most occluders that hide things at once; the few doors in sight are far fewer.</summary>
    private const int MostShadows = 16;

    /// <summary>Metres within which an occluder is worth the tests. Beyond it, the fog hides most of what it would.</summary>
    private const float ShadowReach = 30f;

    private readonly Plane[] edges = new Plane[4];
    private readonly Shadow[] shadows = new Shadow[MostShadows];
    private int shadowCount;
    private LitRoom? room;
    private float limit;

    public Vector3 Eye { get; private set; }

    public void StandAt(in View view, LitRoom? standingIn)
    {
        (Eye, limit) = (view.Eye, view.FarDistance);
        room = standingIn?.At(Eye) is { IsSolid: false } column && Eye.Y < column.Ceiling ? standingIn : null;
        Array.Clear(distances);
        shadowCount = 0;
    }

    /// <summary>
    /// From now on, hides what the occluders hide from <paramref name="eye"/>: the eye itself, or the one below a mirror
    /// that sees what the mirror shows.
    /// </summary>
    public void CastShadows(ReadOnlySpan<Occluder> occluders, Vector3 eye)
    {
        shadowCount = 0;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (Occluder occluder in occluders)
        {
            if (shadowCount == MostShadows)
                break;
            if (Vector3.DistanceSquared(occluder.Owner.Position, eye) > ShadowReach * ShadowReach)
                continue;
            occluder.FindCorners(corners);
            if (Shadow.Cast(corners, eye) is { } shadow)
                shadows[shadowCount++] = shadow;
        }
    }

    /// <summary>Sets the picture's edges. A level mirror changes these, but no bearing.</summary>
    public void Frame(in Matrix4x4 toClip)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(toClip);
        edges[0] = new Plane(columns.W + columns.X);
        edges[1] = new Plane(columns.W - columns.X);
        edges[2] = new Plane(columns.W + columns.Y);
        edges[3] = new Plane(columns.W - columns.Y);
    }

    /// <param name="bounds">A box in the world.</param>
    /// <param name="distance">Metres from the eye to the nearest point of the box.</param>
    public bool Sees(in Bounds bounds, out float distance)
    {
        Vector3 toNearest = Vector3.Clamp(Eye, bounds.Min, bounds.Max) - Eye, center = bounds.Center, half = bounds.Size * 0.5f;
        distance = toNearest.Length();
        foreach (Plane edge in edges)
        {
            if (Plane.DotCoordinate(edge, center) + Vector3.Dot(Vector3.Abs(edge.Normal), half) < 0f)
                return false;
        }
        return distance < limit && !IsBehindWalls(bounds, toNearest.Flat().Length() - WallDepth) && !IsInShadow(center, half);
    }

    private bool IsInShadow(Vector3 center, Vector3 half)
    {
        foreach (Shadow shadow in shadows.AsSpan(0, shadowCount))
        {
            if (shadow.Hides(center, half))
                return true;
        }
        return false;
    }

    private bool IsBehindWalls(in Bounds bounds, float distance)
    {
        if (room is null || distance <= 0f)
            return false;

        Vector3 middle = bounds.Center - Eye, min = bounds.Min - Eye, max = bounds.Max - Eye;
        var x = new Vector4(min.X, min.X, max.X, max.X);
        var z = new Vector4(min.Z, max.Z, min.Z, max.Z);
        Vector4 aside = x * middle.Z - z * middle.X, ahead = x * middle.X + z * middle.Z;
        float heading = MathF.Atan2(middle.X, middle.Z), left = 0f, right = 0f;
        for (int corner = 0; corner < 4; corner++)
        {
            float angle = MathF.Atan2(aside[corner], ahead[corner]);
            (left, right) = (MathF.Min(left, angle), MathF.Max(right, angle));
        }

        int last = (int)MathF.Ceiling((heading + right) * BearingsPerRadian);
        for (int bearing = (int)MathF.Floor((heading + left) * BearingsPerRadian); bearing <= last; bearing++)
        {
            if (DistanceAt(bearing & (Bearings - 1), room) > distance)
                return false;
        }
        return true;
    }

    private float DistanceAt(int bearing, LitRoom standingIn)
    {
        if (distances[bearing] == 0f)
        {
            (float sin, float cos) = MathF.SinCos(bearing / BearingsPerRadian);
            Vector3 direction = Vector3.TransformNormal(new Vector3(sin, 0f, cos), standingIn.ToRoom);
            distances[bearing] = standingIn.Heights.SightDistance(Vector3.Transform(Eye, standingIn.ToRoom), direction, limit);
        }
        return distances[bearing];
    }
}

namespace Quorvane.Engine;

/// <summary>
/// Every collider's solid: all that lies within <paramref name="Radius"/> of a turned box, its core. A box has no radius,
/// a sphere's core is a point and a capsule's core is a line along its own y axis.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Tiny = 1e-5f;

    public Bounds Bounds =>
        Bounds.Around(Center, 2f * (Vector3.Abs(Reach(0)) + Vector3.Abs(Reach(1)) + Vector3.Abs(Reach(2)))).Grown(Radius);

    /// <summary>The shape as something that moves. A box moves as the largest capsule that fits into it.</summary>
    public Capsule AsCapsule()
    {
        if (Radius > 0f)
            return new Capsule(Center - Reach(1), Center + Reach(1), Radius);
        int longest = LargestAxis(HalfSize);
        float radius = MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z));
        Vector3 reach = Direction(longest) * (HalfSize[longest] - radius);
        return new Capsule(Center - reach, Center + reach, radius);
    }

    /// <summary>Where a ray of unit direction enters the shape. One that starts inside never does.</summary>
    public bool Intersects(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Quaternion toLocal = Rotation.Inverse();
        origin = toLocal.Rotate(origin - Center);
        direction = toLocal.Rotate(direction);
        bool hit = Radius > 0f
            ? EntersCapsule(origin, direction, out distance, out normal)
            : EntersBox(origin, direction, out distance, out normal);
        if (hit)
            normal = Rotation.Rotate(normal);
        return hit;
    }

    /// <summary>How far a capsule is from the shape, and which way leads clear.</summary>
    public Separation SeparationFrom(in Capsule capsule)
    {
        Quaternion toLocal = Rotation.Inverse();
        Vector3 start = toLocal.Rotate(capsule.Start - Center), end = toLocal.Rotate(capsule.End - Center);
        Vector3 nearest = NearestOnSegment(start, end - start);
        Vector3 onCore = Vector3.Clamp(nearest, -HalfSize, HalfSize);
        float distance = Vector3.Distance(nearest, onCore);
        Vector3 normal = distance > Tiny ? (nearest - onCore) / distance : ShortestWayOut(start, end, out distance);
        return new Separation(
            distance - Radius - capsule.Radius, Rotation.Rotate(normal), Center + Rotation.Rotate(onCore + normal * Radius));
    }

    /// <summary>
    /// The normal of the surface under a contact. On a box's edge a contact's normal leans over the edge,
    /// and this is the more level of the faces that meet there.
    /// </summary>
    public Vector3 SurfaceUnder(Vector3 contactNormal)
    {
        if (Radius > 0f)
            return contactNormal;
        Vector3 best = -Vectors.Up;
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 face = Direction(axis);
            float share = Vector3.Dot(face, contactNormal);
            face *= MathF.CopySign(1f, share);
            if (MathF.Abs(share) > 0.01f && face.Y > best.Y)
                best = face;
        }
        return best;
    }

    /// <summary>From the centre to the middle of the core's face on one of its own axes.</summary>
    public Vector3 Reach(int axis) => Direction(axis) * HalfSize[axis];

    public Vector3 Direction(int axis) => Rotation.Rotate(Unit(axis));

    public static int LargestAxis(Vector3 values) =>
        values.X >= values.Y && values.X >= values.Z ? 0
        : values.Y >= values.Z ? 1
        : 2;

    private static Vector3 Unit(int axis) => axis switch { 0 => Vectors.Right, 1 => Vectors.Up, _ => Vectors.Forward };

    /// <summary>Where a line first comes within the radius of the origin; infinite when it does not, or only behind.</summary>
    private static float EntryIntoBall(Vector3 origin, Vector3 direction, float radius)
    {
        float speedSquared = direction.LengthSquared();
        if (speedSquared < 1e-12f)
            return float.PositiveInfinity;
        float closest = -Vector3.Dot(origin, direction) / speedSquared;
        float room = radius * radius - (origin + direction * closest).LengthSquared();
        float entry = closest - MathF.Sqrt(room / speedSquared);
        return entry >= 0f ? entry : float.PositiveInfinity;
    }

    private bool EntersBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // A ray parallel to two faces is given the faintest lean, which keeps the divisions finite.
        Vector3 rate = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);
        Vector3 side = Vector3.CopySign(HalfSize, direction);
        Vector3 entries = (-side - origin) * rate, exits = (side - origin) * rate;
        int axis = LargestAxis(entries);
        distance = entries[axis];
        normal = Unit(axis) * -MathF.CopySign(1f, direction[axis]);
        return distance >= 0f && Vector3.LessThanOrEqualAll(new Vector3(distance), exits);
    }

    private bool EntersCapsule(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = EntryIntoBall(origin.Flat(), direction.Flat(), Radius);
        if (!(MathF.Abs(origin.Y + direction.Y * distance) <= HalfSize.Y))
        {
            distance = MathF.Min(
                EntryIntoBall(origin - HalfSize, direction, Radius), EntryIntoBall(origin + HalfSize, direction, Radius));
        }
        normal = Excess(origin + direction * distance).Normalized();
        return float.IsFinite(distance) && Excess(origin).LengthSquared() >= Radius * Radius;
    }

    /// <summary>From the core to a local point.</summary>
    private Vector3 Excess(Vector3 point) => point - Vector3.Clamp(point, -HalfSize, HalfSize);

    /// <summary>
    /// Along a segment the squared distance to the core has a rising slope that is linear between the planes of the core's
    /// faces, so its zero is found exactly by closing in on it from plane to plane.
    /// </summary>
    private Vector3 NearestOnSegment(Vector3 start, Vector3 span)
    {
        float low = 0f, lowSlope = Vector3.Dot(span, Excess(start));
        if (lowSlope >= 0f)
            return start;
        float high = 1f, highSlope = Vector3.Dot(span, Excess(start + span));
        if (highSlope <= 0f)
            return start + span;

        for (int plane = 0; plane < 6; plane++)
        {
            int axis = plane % 3;
            float crossing = ((plane < 3 ? HalfSize[axis] : -HalfSize[axis]) - start[axis]) / span[axis];
            if (!(crossing > low && crossing < high))
                continue;
            float slope = Vector3.Dot(span, Excess(start + span * crossing));
            if (slope < 0f)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }
        return start + span * float.Lerp(low, high, lowSlope / (lowSlope - highSlope));
    }

    /// <summary>The face through which a segment that pierces the core leaves it soonest; the distance is negative.</summary>
    private Vector3 ShortestWayOut(Vector3 start, Vector3 end, out float distance)
    {
        Vector3 forwards = Vector3.Min(start, end) - HalfSize, backwards = -HalfSize - Vector3.Max(start, end);
        int axis = LargestAxis(Vector3.Max(forwards, backwards));
        distance = MathF.Max(forwards[axis], backwards[axis]);
        return forwards[axis] >= backwards[axis] ? Unit(axis) : -Unit(axis);
    }
}

namespace Quorvane.Engine;

/// <summary>All that lies within a radius of a segment: the form in which things move through the world.</summary>
internal readonly record struct Capsule(Vector3 Start, Vector3 End, float Radius)
{
    /// <summary>A graze no deeper than this is no hit, so that seams between flush colliders never snag.</summary>
    public const float Slop = 0.002f;

    /// <summary>A gap of no more metres than this counts as a touch.</summary>
    private const float Touching = 1e-4f;

    private const int MostRefinements = 24;

    public Bounds Bounds => new Bounds(Vector3.Min(Start, End), Vector3.Max(Start, End)).Grown(Radius);

    public Capsule Shifted(Vector3 offset) => new(Start + offset, End + offset, Radius);

    /// <summary>
    /// How far the capsule gets along a unit direction before it runs into a shape. The gap between two convex solids is
    /// convex in the distance travelled, so following its tangent never overshoots, however long the sweep.
    /// </summary>
    public bool RunsInto(in Shape shape, Vector3 direction, float maxDistance, out float distance, out Separation contact)
    {
        distance = 0f;
        contact = shape.SeparationFrom(this);
        for (int i = 0; i < MostRefinements && contact.Gap > Touching; i++)
        {
            if (!TryAdvance(shape, direction, 0f, maxDistance, ref distance, ref contact))
                return false;
        }

        // It touches. That is a hit only if going on would sink it in.
        const float LookAhead = 0.5f;
        float sunk = MathF.Min(contact.Gap, 0f) - Slop, further = distance;
        Separation deeper = contact;
        for (int i = 0; i < MostRefinements && deeper.Gap > sunk + Touching; i++)
        {
            if (!TryAdvance(shape, direction, sunk, maxDistance + LookAhead, ref further, ref deeper))
                return false;
        }
        return true;
    }

    private bool TryAdvance(in Shape shape, Vector3 direction, float gap, float limit, ref float distance, ref Separation state)
    {
        float closing = -Vector3.Dot(state.Normal, direction);
        if (closing <= 1e-6f)
            return false;
        distance += (state.Gap - gap) / closing;
        if (distance > limit)
            return false;
        state = shape.SeparationFrom(Shifted(direction * distance));
        return true;
    }
}

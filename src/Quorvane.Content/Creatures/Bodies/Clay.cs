namespace Quorvane.Content;

/// <summary>
/// A soft solid, made by pressing lumps together and hollows into them, and known by its distance from any point.
/// Everything is mirrored in x until <see cref="OneSided"/> is called.
/// </summary>
public sealed class Clay
{
    private readonly List<Touch> touches = [];
    private readonly List<(Touch Place, Colour Colour)> stains = [];
    private bool mirrored = true;

    public Clay OneSided()
    {
        mirrored = false;
        return this;
    }

    /// <summary>Adds an ellipsoid, smoothed into what is there over <paramref name="blend"/> metres.</summary>
    public Clay Lump(Vector3 center, Vector3 radii, float blend = 0.03f) => Press(new(center, center, radii, blend));

    public Clay Hollow(Vector3 center, Vector3 radii, float blend = 0.01f) => Press(new(center, center, radii, -blend));

    /// <summary>Adds a rod along a path: a bone or a sinew under the skin.</summary>
    public Clay Ridge(ReadOnlySpan<Vector3> path, float radius, float blend = 0.015f)
    {
        for (int index = 1; index < path.Length; index++)
            Press(new(path[index - 1], path[index], new Vector3(radius), blend));
        return this;
    }

    public Clay Groove(ReadOnlySpan<Vector3> path, float radius, float blend = 0.005f) => Ridge(path, radius, -blend);

    /// <summary>Colours the surface within an ellipsoid, fading towards its edge.</summary>
    public Clay Stain(Vector3 center, Vector3 radii, Colour colour)
    {
        stains.Add((new Touch(center, center, radii, 0f) { Mirrored = mirrored }, colour));
        return this;
    }

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        float distance = 1f;
        foreach (Touch touch in touches)
        {
            float own = touch.DistanceTo(point);
            distance = touch.Blend > 0f ? SoftLeast(distance, own, touch.Blend) : -SoftLeast(-distance, own, -touch.Blend);
        }
        return distance;
    }

    public Vector3 NormalAt(Vector3 point)
    {
        const float Step = 0.001f;
        float here = DistanceTo(point);
        return (new Vector3(
            DistanceTo(point + Vectors.Right * Step) - here,
            DistanceTo(point + Vectors.Up * Step) - here,
            DistanceTo(point + Vectors.Forward * Step) - here) / Step).Normalized();
    }

    /// <summary>The outermost point of the surface on a line from a point inside.</summary>
    public Vector3 SurfaceFrom(Vector3 inside, Vector3 direction)
    {
        float reach = 0.3f;
        for (int step = 0; step < 32; step++)
        {
            float gap = DistanceTo(inside + direction * reach);
            reach -= gap;
            if (MathF.Abs(gap) < 3e-5f)
                break;
        }
        return inside + direction * MathF.Max(reach, 0.002f);
    }

    public Colour Stained(Vector3 point, Colour colour, float raggedness)
    {
        foreach ((Touch place, Colour stain) in stains)
        {
            float cover = Painter.Ramp(1f, 0.6f, (place.OffsetOf(point) / place.Radii).Length() + raggedness);
            colour = Colour.Blend(colour, stain with { A = colour.A }, cover * stain.A);
        }
        return colour;
    }

    private static float SoftLeast(float a, float b, float blend)
    {
        float nearness = MathF.Max(blend - MathF.Abs(a - b), 0f) / blend;
        return MathF.Min(a, b) - nearness * nearness * blend * 0.25f;
    }

    private Clay Press(Touch touch)
    {
        touches.Add(touch with { Mirrored = mirrored });
        return this;
    }

    /// <summary>An ellipsoid drawn along a line. A negative blend takes it away from the solid.</summary>
    private sealed record Touch(Vector3 From, Vector3 To, Vector3 Radii, float Blend)
    {
        public bool Mirrored { get; init; }

        public Vector3 OffsetOf(Vector3 point)
        {
            Vector3 offset = (Mirrored ? point with { X = MathF.Abs(point.X) } : point) - From, along = To - From;
            return along == Vector3.Zero
                ? offset
                : offset - along * Maths.Clamp01(Vector3.Dot(offset, along) / along.LengthSquared());
        }

        public float DistanceTo(Vector3 point)
        {
            Vector3 unit = OffsetOf(point) / Radii;
            float length = unit.Length();
            return length * (length - 1f) / MathF.Max((unit / Radii).Length(), 1e-6f);
        }
    }
}

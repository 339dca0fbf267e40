/*
 * Draws antialiased shapes and lettering. Each basic shape turns its fractions into pixels, finds
 * a box round itself and a function for the distance to its edge, negative inside, and hands both
 * to Draw; discs go through Ellipse, lines and letters through Stroke. Draw blends the colour in
 * by that distance when the noted stroke is run, once for each band of rows, so shapes noted later
 * cover earlier ones.
 */
namespace Quorvane.Content;

// Shapes with smooth edges, each drawn from its distance in pixels.
public sealed partial class Painter
{
    /// <summary>
    /// Places scale by width and height separately, but radii and thicknesses by height alone,
    /// which keeps discs round on oblong pictures.
    /// </summary>
    private Vector2 Size => new(width, height);

    public Painter Rect(float left, float bottom, float right, float top, Colour colour, float corner = 0f)
    {
        Vector2 min = new Vector2(left, bottom) * Size, max = new Vector2(right, top) * Size;
        // The half size is shrunk by the corner radius, which the distance below gives back,
        // rounding the corners: with inner 48 by 16 and a radius of 16, a point (64, 0) from the
        // centre gets 16 - 16 = 0, on the edge.
        Vector2 center = (min + max) * 0.5f, inner = (max - min) * 0.5f - new Vector2(corner * height);
        return Draw(min, max, 0f, colour, point =>
        {
            Vector2 beyond = Vector2.Abs(point - center) - inner;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - corner * height;
        });
    }

    /// <summary>A disc whose edge is blurred over <paramref name="softness"/>.</summary>
    public Painter Disc(float u, float v, float radius, Colour colour, float softness = 0f) =>
        Ellipse(u, v, radius, radius, colour, softness);

    public Painter Ellipse(float u, float v, float across, float up, Colour colour, float softness = 0f)
    {
        Vector2 center = new Vector2(u, v) * Size, radii = new Vector2(across, up) * height;
        // Exact for a disc, but understated towards the ends of a long ellipse, whose edge is
        // softer there: with radii 40 and 20, a point 44 along gets 0.1 * 20 = 2, not 4.
        return Draw(center - radii, center + radii, softness * height, colour,
            point => (((point - center) / radii).Length() - 1f) * MathF.Min(radii.X, radii.Y));
    }

    /// <summary>
    /// The thickness straddles the radius, half inside and half outside.
    /// </summary>
    public Painter Ring(float u, float v, float radius, float thickness, Colour colour)
    {
        Vector2 center = new Vector2(u, v) * Size, reach = new((radius + thickness) * height);
        return Draw(center - reach, center + reach, 0f, colour,
            point => MathF.Abs(Vector2.Distance(point, center) - radius * height) - thickness * height * 0.5f);
    }

    public Painter Line(float u0, float v0, float u1, float v1, float thickness, Colour colour) =>
        Stroke([new(u0, v0), new(u1, v1)], thickness, colour);

    /// <summary>A pen line with round ends. <paramref name="roughness"/>, up to 1, makes it chalk or a dry brush.</summary>
    public Painter Stroke(ReadOnlySpan<Vector2> points, float thickness, Colour colour, float roughness = 0f)
    {
        // Needs at least one point, as Aggregate throws on an empty array; a single point makes a
        // round dot.
        Vector2[] path = InPixels(points);
        float radius = thickness * height * 0.5f, grain = 1f / MathF.Max(radius, 1.5f);
        Vector2 reach = new(radius * (1f + roughness));
        return Draw(path.Aggregate(Vector2.Min) - reach, path.Aggregate(Vector2.Max) + reach, 0f, colour, point =>
        {
            float distance = ToPath(point, path) - radius;
            // Noise of 0 widens the line by only 0.9 of its radius at full roughness, so pixels
            // this far out stay bare and can skip the noise.
            if (roughness == 0f || distance > radius + 1f)
                return distance;
            // At full roughness, noise above 0.95 outweighs even the centre line's -radius and
            // leaves a gap.
            return distance + (Noise.Smooth(point.X * grain, point.Y * grain) - 0.45f) * 2f * radius * roughness;
        });
    }

    public Painter Polygon(ReadOnlySpan<Vector2> corners, Colour colour)
    {
        // The first corner is repeated because ToPath and Encloses see only edges between
        // neighbouring points.
        Vector2[] path = InPixels([.. corners, corners[0]]);
        return Draw(path.Aggregate(Vector2.Min), path.Aggregate(Vector2.Max), 0f, colour,
            point => Encloses(path, point) ? -ToPath(point, path) : ToPath(point, path));
    }

    /// <summary>
    /// Lettering centred on a place, at most <paramref name="letterHeight"/> high: smaller where a translation is longer
    /// than the English. <paramref name="shake"/>, up to 1, turns print into a scrawl.
    /// </summary>
    public Painter Text(
        Words words, float u, float v, float letterHeight, Colour colour, float weight = 0.14f, float shake = 0f) =>
        Letter(words.Text, u, v, letterHeight * words.Fit, colour, weight, shake);

    /// <summary>Figures and marks, which read the same in every language: a price, a ticket's number.</summary>
    public Painter Text(
        string figures, float u, float v, float letterHeight, Colour colour, float weight = 0.14f, float shake = 0f) =>
        Letter(StrokeFont.RequireFigures(figures), u, v, letterHeight, colour, weight, shake);

    private Painter Letter(string text, float u, float v, float letterHeight, Colour colour, float weight, float shake)
    {
        // Keeps letters in proportion: a height of 0.4 on 512 by 256 gives (0.2, 0.4), which is
        // 102.4 pixels each way.
        Vector2 center = new(u, v), scale = new Vector2(letterHeight * height) / Size;
        foreach (Vector2[] stroke in StrokeFont.Strokes(text, shake))
            Stroke([.. stroke.Select(point => center + point * scale)], weight * letterHeight, colour, shake * 0.7f);
        return this;
    }

    private static float ToPath(Vector2 point, Vector2[] path)
    {
        float nearest = Vector2.DistanceSquared(point, path[0]);
        for (int index = 1; index < path.Length; index++)
        {
            Vector2 along = path[index] - path[index - 1], offset = point - path[index - 1];
            // Clamping keeps the nearest place on the segment; the floor of 1e-9 avoids dividing
            // by zero where two points coincide.
            float t = Maths.Clamp01(Vector2.Dot(offset, along) / MathF.Max(along.LengthSquared(), 1e-9f));
            nearest = MathF.Min(nearest, (offset - along * t).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] path, Vector2 point)
    {
        bool inside = false;
        for (int index = 1; index < path.Length; index++)
        {
            Vector2 a = path[index - 1], b = path[index];
            // Counts edges crossed to the right of the point; odd means inside. A level edge fails
            // the first test, so the division never meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    private Vector2[] InPixels(ReadOnlySpan<Vector2> points) => [.. points.ToArray().Select(point => point * Size)];

    private Painter Draw(Vector2 min, Vector2 max, float blur, Colour colour, Func<Vector2, float> distanceAt)
    {
        // At least a pixel of blur smooths the edge, and the box grows to hold it.
        blur = MathF.Max(blur, 1f);
        (min, max) = (min - new Vector2(blur + 1f), max + new Vector2(blur + 1f));
        // Without this cut, Inside would fold everything beyond the picture onto its border
        // pixels.
        if (!wraps)
            (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Size));
        return Note(band =>
        {
            for (int y = (int)MathF.Floor(min.Y); y < max.Y; y++)
            {
                // Only the row is wrapped; distanceAt gets the unwrapped place, so a shape across
                // a seam stays whole.
                int row = Inside(y, height);
                if (row < band.Bottom || row >= band.Top)
                    continue;
                for (int x = (int)MathF.Floor(min.X); x < max.X; x++)
                {
                    ref Colour pixel = ref band.Row(row)[Inside(x, width)];
                    pixel = Over(pixel, colour, Maths.Ease(0.5f - distanceAt(new Vector2(x + 0.5f, y + 0.5f)) / (blur * 1.3f)));
                }
            }
        });
    }
}

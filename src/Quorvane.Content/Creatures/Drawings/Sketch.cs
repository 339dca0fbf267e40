namespace Quorvane.Content;

/// <summary>An unsteady hand with a box of crayons. Places are in metres from the middle of the picture's lower edge.</summary>
public sealed class Sketch(Painter paint, int seed)
{
    /// <summary>The picture's width and height in metres.</summary>
    public static readonly Vector2 Size = new(1.15f, 2.3f);

    public static readonly Colour Charcoal = Colour.Hex(0x0E0C0C, 0.85f);
    public static readonly Colour Red = Colour.Hex(0x6A1410, 0.85f);
    public static readonly Colour Blue = Colour.Hex(0x1E2C50, 0.85f);
    public static readonly Colour Chalk = Colour.Hex(0xE4E0D2, 0.9f);

    private readonly SeededRandom hand = new(seed);
    private Colour colour = Charcoal;
    private float thickness = 0.013f;

    /// <summary>Takes up a crayon whose line is so many metres wide.</summary>
    public Sketch With(Colour crayon, float width = 0.013f)
    {
        (colour, thickness) = (crayon, width);
        return this;
    }

    /// <summary>A line through x, y, x, y and so on, gone over twice.</summary>
    public Sketch Line(params ReadOnlySpan<float> places)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            var points = new Vector3[places.Length / 2];
            for (int index = 0; index < points.Length; index++)
                points[index] = new Vector3(new Vector2(places[2 * index], places[2 * index + 1]) + Slip(0.007f), 0f);
            Trace([.. Curves.Through(points, 5).Select(point => point.AsVector2() + Slip(0.002f))]);
        }
        return this;
    }

    /// <summary>Round and round an oval.</summary>
    public Sketch Ring(float x, float y, float across, float up, int turns = 3) => Coil(new(x, y), new(across, up), turns, 0.95f);

    /// <summary>Round and round, inwards, until the oval is full.</summary>
    public Sketch Blot(float x, float y, float across, float up) =>
        Coil(new(x, y), new(across, up), 2 + (int)(1.7f * MathF.Max(across, up) / thickness), 0f);

    public Sketch Spiral(float x, float y, float radius, int turns) => Coil(new(x, y), new(radius), turns, 0f);

    /// <summary>Up and down, until the shape between an upper and a lower edge is full.</summary>
    public Sketch Fill(float x, float top, float topWidth, float bottom, float bottomWidth)
    {
        int strokes = (int)(2.4f * MathF.Max(topWidth, bottomWidth) / thickness);
        for (int stroke = 0; stroke < strokes; stroke++)
        {
            float across = (stroke + 0.5f) / strokes - 0.5f;
            Vector2 from = new Vector2(x + across * topWidth, top) + Slip(0.018f);
            Vector2 to = new Vector2(x + across * bottomWidth, bottom + hand.Range(-0.04f, 0.04f)) + Slip(0.025f);
            Trace([from, (from + to) * 0.5f + Slip(0.012f), to]);
        }
        return this;
    }

    /// <summary>Strokes that fan out from a place, about a heading in degrees from straight up: fingers, rays, hair.</summary>
    public Sketch Fan(float x, float y, float heading, float spread, int count, float length, float from = 0f)
    {
        for (int index = 0; index < count; index++)
        {
            (float right, float up) = MathF.SinCos((heading + spread * (index / (count - 1f) - 0.5f)) * Maths.RadiansPerDegree);
            Vector2 start = new(x + right * from, y + up * from), ray = new Vector2(right, up) * length * hand.Range(0.7f, 1f);
            Trace([start, start + ray * 0.55f + Slip(length * 0.06f), start + ray]);
        }
        return this;
    }

    /// <summary>A black mouth that curves up at its corners, or down for a negative curve, with too many teeth.</summary>
    public Sketch Grin(float x, float y, float width, float height, float curve)
    {
        int teeth = 7 + (int)(width * 16f);
        IEnumerable<float> steps = Enumerable.Range(0, 12).Select(step => step / 11f);
        Vector2[] outline = [.. steps.Select(along => Lip(along, 1f)), .. steps.Select(along => Lip(1f - along, -1f))];
        paint.Polygon([.. outline.Select(ToPicture)], Charcoal with { A = 1f });
        for (int index = 0; index < teeth; index++)
        {
            float along = (index + 0.5f) / teeth, half = 0.42f / teeth;
            foreach (float lip in (ReadOnlySpan<float>)[1f, -1f])
            {
                Vector2 point = Lip(along, lip * hand.Range(-0.15f, 0.3f)) + Slip(0.004f);
                paint.Polygon([ToPicture(Lip(along - half, lip * 0.85f)), ToPicture(Lip(along + half, lip * 0.85f)),
                    ToPicture(point)], Chalk);
            }
        }
        return this;

        Vector2 Lip(float along, float lip)
        {
            float corner = MathF.Pow(2f * along - 1f, 2f);
            return new Vector2(x + (along - 0.5f) * width, y + curve * corner + lip * height * 0.5f * (1f - corner * corner));
        }
    }

    /// <summary>The print of a small hand, and what ran from it.</summary>
    public Sketch Handprint(float x, float y, float heading) =>
        With(Red, 0.02f).Blot(x, y, 0.035f, 0.04f).Fan(x, y, heading, 85f, 5, 0.085f, from: 0.05f).Drips(x, y, 0.05f, 2, 0.3f);

    public Sketch Drips(float x, float y, float width, int count, float length)
    {
        for (int index = 0; index < count; index++)
        {
            const float Thickness = 0.007f;
            Vector2 top = new(x + hand.Range(-0.5f, 0.5f) * width, y);
            Vector2 end = ToPicture(top with { Y = y - length * hand.Range(0.3f, 1f) });
            paint.Stroke([ToPicture(top), end], Thickness / Size.Y, colour).Disc(end.X, end.Y, Thickness / Size.Y, colour);
        }
        return this;
    }

    /// <summary>Dust rubbed about with the side of a hand.</summary>
    public Sketch Smudge(float x, float y, float across, float up)
    {
        Vector2 center = ToPicture(new(x, y));
        paint.Ellipse(center.X, center.Y, across / Size.Y, up / Size.Y, colour with { A = 0.4f }, softness: 0.09f);
        return this;
    }

    public Sketch Eye(Vector2 at, float radius) =>
        With(Charcoal).Blot(at.X, at.Y, radius * 1.45f, radius * 1.55f)
            .With(Chalk, 0.009f).Blot(at.X, at.Y, radius * 0.85f, radius * 0.85f)
            .With(Charcoal, 0.009f).Blot(at.X, at.Y, radius * 0.2f, radius * 0.2f);

    /// <summary>Lets the grain of the wall through.</summary>
    public void RubIntoWall() =>
        paint.Mask(
            (u, v) => 1f - 0.5f * Painter.Ramp(0.5f, 0.85f, Noise.Smooth(u * 150f, v * 230f)) * Painter.Clouds(u, v, 6, seed));

    private static Vector2 ToPicture(Vector2 place) => place / Size + new Vector2(0.5f, 0f);

    private Vector2 Slip(float reach) => new(hand.Range(-reach, reach), hand.Range(-reach, reach));

    private Sketch Coil(Vector2 center, Vector2 radii, int turns, float innermost)
    {
        const int StepsInTurn = 18;
        var points = new Vector2[turns * StepsInTurn + 1];
        float start = hand.Range(0f, MathF.Tau);
        for (int index = 0; index < points.Length; index++)
        {
            (float sin, float cos) = MathF.SinCos(start + MathF.Tau * index / StepsInTurn);
            float wobble = 0.88f + 0.24f * Noise.Smooth(index * 0.13f, start);
            points[index] =
                center + new Vector2(cos, sin) * radii * wobble * float.Lerp(1f, innermost, (float)index / points.Length);
        }
        Trace(points);
        return this;
    }

    /// <summary>Piece by piece, so that the pressure varies and crossings darken.</summary>
    private void Trace(ReadOnlySpan<Vector2> points)
    {
        for (int index = 1; index < points.Length; index++)
        {
            float pressure = hand.Range(0.7f, 1.1f);
            paint.Stroke(
                [ToPicture(points[index - 1]), ToPicture(points[index])], thickness * pressure / Size.Y, colour, roughness: 0.7f);
        }
    }
}

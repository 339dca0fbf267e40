/*
 * Draws packets, bags, tins and bottles that all take their labels from one painted sheet. The
 * constructor paints one cell for each entry of Product.All, and LabelOf later finds a product's
 * cell from its place in that same list, so list and sheet must agree. Row picks products and
 * spacing along a shelf and calls Draw for each item; Draw chooses the shape by packing and builds
 * it with Carton or Wrap. PaintLabel also serves the posters.
 */
namespace Quorvane.Content;

/// <summary>The products as shapes. One sheet holds every label, so a whole aisle is drawn in one go.</summary>
public sealed class Stock
{
    public static readonly Stock Fresh = new("Labels", product => Words.Name(product.Brand), fading: 0f);

    /// <summary>The same goods after a long time in the maze.</summary>
    public static Stock Spoiled => SpoiledInEachLanguage.Current;

    /// <summary>
    /// Whispers are translated and painted into the sheet, so each language needs its own. Fresh
    /// letters only brands, which are the same everywhere, and needs one sheet.
    /// </summary>
    private static readonly PerLanguage<Stock> SpoiledInEachLanguage =
        new(() => new("Spoiled labels", product => product.Whisper, fading: 0.55f));

    /// <summary>
    /// Four columns and four rows hold the sixteen products exactly. A seventeenth would land at v
    /// = 1, off the sheet, unless this number grows.
    /// </summary>
    private const int Columns = 4;

    /// <summary>
    /// Radii by which a bag's belly or a bottle's neck strays from a straight line from its shoulder to its top.
    /// </summary>
    private const float BulgeLeftOut = 0.26f;
    private const float Cell = 1f / Columns;

    private readonly Material labels;

    private Stock(string name, Func<Product, Words> wording, float fading)
    {
        Words[] words = [.. Product.All.Select(wording)];
        labels = new Material
        {
            Tint = Colour.Hex(0xDADADA),
            Gloss = 0.3f,
            Grime = fading,
            Texture = Painter.Picture(name, 512, 512, paint =>
            {
                for (int index = 0; index < Product.All.Length; index++)
                    PaintLabel(paint, Product.All[index], words[index], LabelOf(Product.All[index]), index);
                paint.Mottle(16, 0.06f + 0.3f * fading)
                    .Wash(Colour.Hex(0x8C8450, fading), (u, v) => 0.3f + Painter.Clouds(u, v, 12) * 0.7f);
            }),
        };
    }

    /// <summary>Fills a shelf, centred on the pen with its front edge at z = 0, and leaves some of it bare.</summary>
    public void Row(MeshBuilder mesh, float width, Packing packing, SeededRandom random, float gaps)
    {
        // There must be a product of this packing, because the pick below is taken modulo the
        // number found.
        Product[] range = Array.FindAll(Product.All, product => product.Packing == packing);
        int pick = random.Next(range.Length);
        // Starts at a random product and goes on through the range in order, wrapping round. The
        // row ends at the first item that would pass the right edge, so a strip narrower than that
        // item stays empty.
        for (float x = -width * 0.5f; ; pick++)
        {
            Product product = range[pick % range.Length];
            for (int facings = 2 + random.Next(3); facings > 0; facings--)
            {
                float pitch = product.Width + 0.018f;
                if (x + pitch > width * 0.5f)
                    return;
                // gaps is the chance that a place is left bare: 0 fills the row and 1 empties it.
                // A bare place still takes up its width, but draws no numbers for position and
                // turn.
                if (random.NextDouble() >= gaps)
                {
                    using (mesh.At(x + pitch * 0.5f, 0f, -0.08f - random.Range(0f, 0.05f), yaw: random.Range(-7f, 7f)))
                        Draw(mesh, product);
                }
                x += pitch;
            }
        }
    }

    /// <summary>One item, standing at the pen.</summary>
    public void Draw(MeshBuilder mesh, Product product)
    {
        (float radius, float height) = (product.Width * 0.5f, product.Height);
        Area label = LabelOf(product);
        mesh.Use(labels);
        switch (product.Packing)
        {
            case Packing.Carton:
                Carton(mesh, label, radius, height);
                break;
            case Packing.Bag:
                Vector2[] bag = [new(radius, 0f), new(radius, height * 0.6f), new(radius * 1.05f, height)];
                // Gives a full and a simpler shape, with the error between them. At 0.6 of the
                // height the belly is 0.45 radii thick, where a straight line to the pinched top
                // would give about 0.19: a difference of 0.26.
                mesh.Detailed(
                    BulgeLeftOut * radius,
                    () => Wrap(mesh, label, 0.45f, bag, pinched: true),
                    () => Wrap(mesh, label, 0.45f, [bag[0], bag[^1]], pinched: true));
                break;
            case Packing.Tin:
                Wrap(mesh, label, 1f, [new(radius, 0f), new(radius, height)]);
                // The lid is a profile that runs inwards at one height, which Wrap recognises and
                // gives normals that point up.
                Wrap(mesh, Plain(label), 1f, [new(radius, height), new(0f, height)]);
                break;
            default:
                Vector2 shoulder = new(radius, height * 0.62f);
                Wrap(mesh, label, 1f, [new(radius, 0f), shoulder]);
                Vector2 top = new(radius * 0.3f, height);
                // At 0.85 of the height the neck's radius is 0.32 of the full one, against 0.58 on
                // the straight line, which is again 0.26.
                mesh.Detailed(
                    BulgeLeftOut * radius,
                    () => Wrap(mesh, Plain(label), 1f, [shoulder, new(radius * 0.32f, height * 0.85f), top]),
                    () => Wrap(mesh, Plain(label), 1f, [shoulder, top]));
                break;
        }
    }

    /// <summary>The product's label, to fill a picture with.</summary>
    public static void PaintLabel(Painter paint, Product product, Words wording, Area place, int design)
    {
        (Colour ground, Colour ink) = (Colour.Hex(product.Ground), Colour.Hex(product.Ink));
        (Vector2 center, float size) = (place.Center, place.Size.Y);
        // Sizes are shares of the label's height. The face is painted after the disc, in the
        // ground colour, so it looks cut out of it.
        float emblem = center.Y - 0.1f * size;
        paint.Rect(place.Min.X, place.Min.Y, place.Max.X, place.Max.Y, ground)
            .Rect(place.Min.X, place.Min.Y + 0.08f * size, place.Max.X, place.Min.Y + 0.14f * size, ink)
            .Text(Words.Name(wording.Text), center.X, center.Y + 0.27f * size,
                MathF.Min(0.16f, 0.92f / StrokeFont.Width(wording.Text)) * size, ink, 0.22f)
            .Disc(center.X, emblem, 0.2f * size, ink);

        // Every brand has the same mascot, a little differently: two eyes and a smile.
        float apart = (0.06f + 0.012f * (design % 3)) * size;
        // Eye spacing repeats every 3 designs and the smile every 4, so a pair of them returns
        // after 12.
        Vector2[] smile = [.. Outlines.Arc(new Vector2(center.X, emblem), 0.13f * size, 200f + design % 4 * 8f, 340f)];
        paint.Ellipse(center.X - apart, emblem + 0.05f * size, 0.022f * size, 0.04f * size, ground)
            .Ellipse(center.X + apart, emblem + 0.05f * size, 0.022f * size, 0.04f * size, ground)
            .Stroke(smile, 0.028f * size, ground);
    }

    private static Area LabelOf(Product product)
    {
        // The product must be in Product.All: a stranger gives −1 and a cell left of the sheet.
        // Index 5 gives column 1, row 1, so its corner is (0.25, 0.25).
        int index = Array.IndexOf(Product.All, product);
        Vector2 corner = new Vector2(index % Columns, index / Columns) * Cell;
        return new Area(corner, corner + new Vector2(Cell));
    }

    /// <summary>A spot of the label that has only its ground colour.</summary>
    private static Area Plain(Area label) =>
        new(label.Min + label.Size * new Vector2(0.12f, 0.4f), label.Min + label.Size * new Vector2(0.13f, 0.41f));

    private static void Carton(MeshBuilder mesh, Area label, float halfWidth, float height)
    {
        const float Depth = 0.11f;
        Vector3 middle = new(0f, height * 0.5f, 0f);
        mesh.Panel(middle with { Z = Depth * 0.5f }, halfWidth * 2f, height, label);
        foreach (float yaw in (ReadOnlySpan<float>)[90f, -90f])
        {
            using (mesh.At(middle, yaw))
                mesh.Panel(Vectors.Forward * halfWidth, Depth, height, Plain(label));
        }
        // Tips the forward panel upwards to make the top. No panel is drawn for the underside, on
        // which the carton stands.
        using (mesh.At(middle, pitch: -90f))
            mesh.Panel(Vectors.Forward * middle.Y, halfWidth * 2f, Depth, Plain(label));
        using (mesh.At(middle, yaw: 180f))
            mesh.Panel(Vectors.Forward * Depth * 0.5f, halfWidth * 2f, height, label);
    }

    /// <summary>Five sides round a profile of (radius, height), one facing the front, with the label across them.</summary>
    private static void Wrap(MeshBuilder mesh, Area label, float depth, Vector2[] profile, bool pinched = false)
    {
        const int Sides = 5;
        // Corners lie at 54°, 126° and so on, which puts a flat side square to +z. The label is
        // projected from the front by cos alone, so the back shows it mirrored, and the 0.01
        // margins keep the edges from touching the neighbouring cells.
        mesh.Grid(Sides, profile.Length - 1, (side, ring) =>
        {
            (float sin, float cos) = MathF.SinCos((side + 0.75f) * MathF.Tau / Sides);
            (float radius, float y) = (profile[ring].X, profile[ring].Y);
            // A bag is squeezed almost flat at its last ring only, like a sealed top.
            float thickness = pinched && ring == profile.Length - 1 ? 0.02f : depth;
            float rise = Maths.Fraction(profile[0].Y, profile[^1].Y, y);
            Vector3 normal = profile[0].Y == profile[^1].Y ? Vectors.Up : new Vector3(cos, 0.15f, sin).Normalized();
            Vector2 uv = label.Min + label.Size * new Vector2(0.5f - 0.49f * cos, 0.01f + 0.98f * rise);
            return (new(cos * radius, y, sin * radius * thickness), normal, uv);
        });
    }
}

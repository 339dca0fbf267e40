namespace Quorvane.Content;

// Shapes made of flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face that is seen from the side <paramref name="normal"/> points to.</summary>
    public MeshBuilder Face(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        MeshBatch batch = Begin(corners.Length, out int first);
        foreach (Vector3 corner in corners)
            Emit(batch, corner, normal, Project(corner, normal), Colour.White);
        for (int index = 2; index < corners.Length; index++)
            batch.Triangle(first, first + index - 1, first + index);
        return this;
    }

    /// <summary>Four corners, in order round the edge, that bring their own normals, texture places and shades.</summary>
    public MeshBuilder Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        MeshBatch batch = Begin(4, out int first);
        foreach (Vertex vertex in (ReadOnlySpan<Vertex>)[a, b, c, d])
            Emit(batch, vertex.Position, vertex.Normal, vertex.Uv, vertex.Tint.ToColour());
        batch.Triangle(first, first + 1, first + 2);
        batch.Triangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>
    /// An upright picture that faces +z and shows the whole texture, or a part of it: a sign, a label, a decal.
    /// </summary>
    public MeshBuilder Panel(Vector3 center, float width, float height, Area? picture = null)
    {
        (Vector2 min, Vector2 max) = picture ?? Area.Unit;
        return Quad(Corner(1f, -1f, min), Corner(-1f, -1f, new(max.X, min.Y)), Corner(-1f, 1f, max),
            Corner(1f, 1f, new(min.X, max.Y)));

        Vertex Corner(float x, float y, Vector2 uv) =>
            new(center + new Vector3(x * width, y * height, 0f) * 0.5f, Vectors.Forward, uv, Colour.White.ToPixel());
    }

    /// <summary>A box whose edges are cut back by <paramref name="bevel"/>, shaded as if they were round.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0f)
    {
        Vector3 half = size * 0.5f;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        MeshBatch batch = Begin(24, out int first);

        // Each of the eight corners has one vertex for each axis; bit n of a corner says which end of axis n it is at.
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 signs = new((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = Vector3.Zero.WithElement(axis, signs[axis]);
                Vector3 position = center + signs * (half - new Vector3(bevel)) + normal * bevel;
                Emit(batch, position, normal, Project(position, normal), Colour.White);
            }
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3, third = (axis + 2) % 3;
            int along = 1 << axis, across = 1 << second, over = 1 << third;
            foreach (int end in (ReadOnlySpan<int>)[0, along])
                Join(Of(end, axis), Of(end + across, axis), Of(end + across + over, axis), Of(end + over, axis));
            foreach (int edge in (ReadOnlySpan<int>)[0, across, over, across + over])
                Join(Of(edge, second), Of(edge + along, second), Of(edge + along, third), Of(edge, third));
        }
        for (int corner = 0; corner < 8; corner++)
            batch.Triangle(Of(corner, 0), Of(corner, 1), Of(corner, 2));
        return this;

        int Of(int corner, int axis) => first + corner * 3 + axis;

        void Join(int a, int b, int c, int d)
        {
            batch.Triangle(a, b, c);
            batch.Triangle(a, c, d);
        }
    }

    /// <summary>A box that is also a collider.</summary>
    public MeshBuilder SolidBox(Vector3 center, Vector3 size, float bevel = 0f) => Box(center, size, bevel).Solid(center, size);

    /// <summary>A bar of rectangular section from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0f)
    {
        using (At((from + to) * 0.5f, Rotations.Facing(to - from), Vector3.One))
            return Box(Vector3.Zero, new(width, height, Vector3.Distance(from, to)), bevel);
    }

    /// <summary>An outline in x and y, which may be concave, given a thickness that is centred on z = 0.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth)
    {
        List<int> triangles = Outlines.Triangulate(outline);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            MeshBatch batch = Begin(outline.Length, out int first);
            foreach (Vector2 point in outline)
                Emit(batch, new(point, side * depth * 0.5f), Vectors.Forward * side, point / pen.Finish.Repeat, Colour.White);
            for (int index = 0; index < triangles.Count; index += 3)
                batch.Triangle(first + triangles[index], first + triangles[index + 1], first + triangles[index + 2]);
        }

        float outwards = MathF.Sign(Outlines.SignedArea(outline)), half = depth * 0.5f;
        for (int index = 0; index < outline.Length; index++)
        {
            Vector2 a = outline[index], b = outline[(index + 1) % outline.Length];
            Vector3 normal = new Vector3(b.Y - a.Y, a.X - b.X, 0f).Normalized() * outwards;
            Face(normal, new(a, -half), new(b, -half), new(b, half), new(a, half));
        }
        return this;
    }

    /// <summary>
    /// Flat lettering that faces +z, centred on a point, at most <paramref name="height"/> high: smaller where a translation
    /// is longer than the English. <paramref name="shake"/> turns print into a scrawl.
    /// </summary>
    public MeshBuilder Text(Words words, Vector3 center, float height, float weight = 0.14f, float shake = 0f) =>
        Letter(words.Text, center, height * words.Fit, weight, shake);

    /// <summary>Figures and marks, which read the same in every language: a door's number, a price, a clock.</summary>
    public MeshBuilder Text(string figures, Vector3 center, float height, float weight = 0.14f, float shake = 0f) =>
        Letter(StrokeFont.RequireFigures(figures), center, height, weight, shake);

    private MeshBuilder Letter(string text, Vector3 center, float height, float weight, float shake)
    {
        foreach (Vector2[] stroke in StrokeFont.Strokes(text, shake))
        {
            for (int index = 1; index < stroke.Length; index++)
            {
                Vector2 along = (stroke[index] - stroke[index - 1]).Normalized() * weight * 0.5f, aside = new(-along.Y, along.X);
                Vector2 from = stroke[index - 1] - along * 0.6f, to = stroke[index] + along * 0.6f;
                Face(Vectors.Forward, Place(from - aside), Place(to - aside), Place(to + aside), Place(from + aside));
            }
        }
        return this;

        Vector3 Place(Vector2 point) => center + new Vector3(-point.X, point.Y, 0f) * height;
    }

    /// <summary>Lays the texture on from the axis nearest to the normal, upright and unmirrored on walls.</summary>
    private Vector2 Project(Vector3 point, Vector3 normal)
    {
        Vector3 size = Vector3.Abs(normal);
        Vector2 metres = size.Y >= MathF.Max(size.X, size.Z) ? new(point.X, point.Z)
            : size.X > size.Z ? new(point.Z * MathF.Sign(normal.X), point.Y)
            : new(-point.X * MathF.Sign(normal.Z), point.Y);
        return metres / pen.Finish.Repeat;
    }
}

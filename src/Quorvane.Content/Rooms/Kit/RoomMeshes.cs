/*
 * Sorts a room's still geometry into mesh builders, one for each chunk square and facing, and
 * turns them into model parts at the end. Room.Prepare calls AddShell first for floors, ceilings,
 * walls, trims and slopes. Props, decals and trails then draw into the builders that At hands out,
 * and ToParts comes last. Long surfaces are cut at the chunk borders by Pieces, and each piece is
 * filed under the chunk that holds its middle.
 */
namespace Quorvane.Content;

/// <summary>
/// Everything in a room that never moves, merged by material within square chunks so that what is out of sight is skipped.
/// Floors and ceilings keep meshes of their own, which are cheaper to light.
/// </summary>
internal sealed class RoomMeshes(FloorPlan plan)
{
    private const float ChunkSize = 9.6f;
    private const float StepHeight = 0.17f;

    /// <summary>Neighbouring faces overlap by this much, so that no pinhole opens where their corners do not meet.</summary>
    private const float Overlap = 0.001f;

    private readonly Dictionary<(int X, int Z, float Facing), MeshBuilder> chunks = [];

    /// <summary>
    /// The builder for things at a place: 1 for what lies on the floor, −1 for what lies on the ceiling, else 0.
    /// </summary>
    public MeshBuilder At(Vector2 point, float facing = 0f)
    {
        // Counted from the plan's corner: 10 m along x and 3 m along z with facing 0 gives the key
        // (1, 0, 0). Floor, unlike a bare cast, keeps a point just outside the corner in chunk −1
        // instead of folding it into chunk 0.
        Vector2 place = (point - plan.Corner) / ChunkSize;
        var key = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y), facing);
        if (!chunks.TryGetValue(key, out MeshBuilder? builder))
            chunks[key] = builder = new MeshBuilder();
        return builder;
    }

    public ModelPart[] ToParts() => [.. chunks.Values.SelectMany(chunk => chunk.ToParts())];

    public void AddShell(IEnumerable<WallFace> faces)
    {
        foreach ((Area area, (Finish finish, float y)) in plan.Areas(FloorOf))
            AddLevel(area, y, 1f, finish);
        foreach ((Area area, (Finish finish, float y)) in plan.Areas(CeilingOf))
            AddLevel(area, y, -1f, finish);
        foreach (WallFace face in faces)
            AddFace(face);
        foreach (Slope slope in plan.Slopes)
            AddSlope(slope);
    }

    /// <summary>
    /// Slope tiles give no level here, because AddSlope models their floor. A sill's top takes the
    /// wall's finish, or the floor's where the zone has no wall finish.
    /// </summary>
    private static (Finish, float)? FloorOf(Tile tile) =>
        tile is { Zone: { } zone, IsSlope: false } ? (tile.IsSill ? zone.Wall ?? zone.Floor : zone.Floor, tile.Floor) : null;

    /// <summary>
    /// The underside of a lintel is faced like the wall. A null finish makes no level, which is how
    /// the open sky stays open.
    /// </summary>
    private static (Finish, float)? CeilingOf(Tile tile) =>
        (tile.HasLintel ? tile.Zone?.Wall : tile.Zone?.Ceiling) is { } finish ? (finish, tile.Ceiling) : null;

    private static Vertex Corner(Vector2 point, float y, Vector3 normal, Vector2 uv) =>
        new(new Vector3(point.X, y, point.Y), normal, uv, Colour.White.ToPixel());

    /// <summary>Cuts a stretch of one axis where it passes from chunk to chunk.</summary>
    private static IEnumerable<(float From, float To)> Pieces(float from, float to, float origin)
    {
        // From 0 to 12 with origin 0 this gives (−0.001, 9.601) and (9.599, 12.001). The 0.01
        // counts a start that rounding left just short of a border as past it; otherwise the next
        // end could fall on the start and the loop would make no headway. A stretch with From
        // beyond To gives nothing.
        while (to - from > Overlap)
        {
            float end = MathF.Min(to, origin + (MathF.Floor((from - origin + 0.01f) / ChunkSize) + 1f) * ChunkSize);
            yield return (from - Overlap, end + Overlap);
            from = end;
        }
    }

    private void AddLevel(Area area, float y, float facing, Finish finish)
    {
        foreach ((float left, float right) in Pieces(area.Min.X, area.Max.X, plan.Corner.X))
        {
            foreach ((float near, float far) in Pieces(area.Min.Y, area.Max.Y, plan.Corner.Y))
            {
                // The overlap is equal at both ends, so the middle still picks the chunk that the
                // piece was cut for.
                At(new Vector2(left + right, near + far) * 0.5f, facing).Use(finish)
                    .Quad(Flat(left, near), Flat(right, near), Flat(right, far), Flat(left, far));
            }
        }

        // Texture coordinates start at the plan's corner, not the area's, so the pattern runs on
        // across cuts and neighbouring areas.
        Vertex Flat(float x, float z) =>
            Corner(new(x, z), y, Vectors.Up * facing, (new Vector2(x, z) - plan.Corner) / finish.Repeat);
    }

    private void AddFace(WallFace face)
    {
        Zone zone = face.Before.Zone!;
        // A riser whose zone has no riser finish is treated as wall, trims and all.
        bool plainRiser = face.IsRiser && zone.Riser is not null;
        if ((plainRiser ? zone.Riser : zone.Wall) is not { } finish)
            return;

        // Index of the axis along which the face runs: a normal along z gives 0, for x, and a
        // normal along x gives 1, for z.
        int axis = face.Normal.X == 0f ? 0 : 1;
        foreach ((float start, float end) in Pieces(face.From[axis], face.To[axis], plan.Corner[axis]))
        {
            WallFace piece = face with { From = face.From.WithElement(axis, start), To = face.To.WithElement(axis, end) };
            // Only the wall is stretched up and down. Trims get the true heights, which AddTrim
            // compares with the floor and ceiling.
            AddUpright(piece with { Bottom = face.Bottom - Overlap, Top = face.Top + Overlap }, finish, zone.FloorY);
            foreach (Trim trim in plainRiser ? [] : zone.Trims)
                AddTrim(piece, trim, zone);
        }
    }

    /// <summary>
    /// The texture's height is counted from textureBase: the zone's floor for walls, the band's own
    /// start for trims. A face that begins higher up, such as one over a lintel, thus stays in line
    /// with the wall beside it.
    /// </summary>
    private void AddUpright(WallFace face, Finish finish, float textureBase)
    {
        Vector3 normal = new(face.Normal.X, 0f, face.Normal.Y);
        Vector2 rightwards = new(-face.Normal.Y, face.Normal.X);
        At((face.From + face.To) * 0.5f).Use(finish)
            .Quad(On(face.From, face.Bottom), On(face.To, face.Bottom), On(face.To, face.Top), On(face.From, face.Top));

        Vertex On(Vector2 point, float y) =>
            Corner(point, y, normal, new Vector2(Vector2.Dot(point - plan.Corner, rightwards), y - textureBase) / finish.Repeat);
    }

    private void AddTrim(WallFace face, Trim trim, Zone zone)
    {
        // Placed by the zone's heights and then clipped to the face. A skirting from 0 to 0.12 on
        // a face that starts at 2.1 ends with its top below its bottom and is dropped.
        float start = trim.Hangs ? zone.CeilingY - trim.Offset - trim.Height : zone.FloorY + trim.Offset;
        float bottom = MathF.Max(start, face.Bottom), top = MathF.Min(start + trim.Height, face.Top);
        // A slope's tiles carry its lowest floor, so a level band measured from there would not
        // follow the climb; only hanging trims are kept.
        if (top <= bottom || (face.Before.IsSlope && !trim.Hangs))
            return;

        // Running on by its own depth, the trim closes round an outer corner and is buried in an inner one.
        Vector2 along = (face.To - face.From).Normalized() * trim.Depth, proud = face.Normal * trim.Depth;
        Vector2 from = face.From - along, to = face.To + along;
        AddUpright(face with { From = from + proud, To = to + proud, Bottom = bottom, Top = top }, trim.Finish, start);
        // The band is a bare front, so its depth has to be closed where it shows: on top unless it
        // meets the ceiling, and beneath only when it is more than 1.5 m above the floor.
        if (top < face.Before.Ceiling)
            Ledge(top, Vectors.Up);
        if (bottom > face.Before.Floor + 1.5f)
            Ledge(bottom, -Vectors.Up);

        void Ledge(float y, Vector3 normal)
        {
            Vector3 left = new(from.X, y, from.Y), right = new(to.X, y, to.Y), depth = new(proud.X, 0f, proud.Y);
            At((from + to) * 0.5f).Use(trim.Finish).Face(normal, left, right, right + depth, left + depth);
        }
    }

    private void AddSlope(Slope slope)
    {
        MeshBuilder mesh = At(slope.Area.Center).Use(slope.Zone.Floor);
        float rise = slope.High - slope.Low, half = slope.Length * 0.5f;
        float yaw = MathF.Atan2(slope.Uphill.X, slope.Uphill.Y) * Maths.DegreesPerRadian;
        // From here on the origin is the middle of the slope at its low height, with +z uphill:
        // Uphill (1, 0) gives a yaw of 90.
        using var _ = mesh.At(slope.Area.Center.X, slope.Low, slope.Area.Center.Y, yaw);
        if (!slope.HasSteps)
        {
            // The wedge's outline is drawn with x uphill, and the quarter turn lays that x along
            // the slope's z.
            using (mesh.At(Vector3.Zero, -90f))
                mesh.Extrude([new(-half, 0f), new(half, 0f), new(half, rise)], slope.Width);
            return;
        }

        // Rounded so that all steps are equally high: a rise of 1 m gives 6 steps of about 0.167
        // m.
        int steps = Math.Max(2, Maths.RoundToInt(rise / StepHeight));
        float tread = slope.Length / steps;
        for (int step = 0; step < steps; step++)
        {
            // Each step is a box from the low height up to its own top, so nothing is open beneath
            // it. With 6 steps over 2.4 m, the third has its top at 0.5 and its front at −0.4.
            float top = rise * (step + 1) / steps, front = step * tread - half;
            mesh.Use(slope.Zone.Floor).Box(new(0f, top * 0.5f, front + tread * 0.5f), new(slope.Width, top, tread));
            // The nosing stands 0.018 m before the step, 0.0055 m above it and 0.005 m out at each
            // side, so that its faces do not coincide with the step's and flicker.
            mesh.Use(slope.Zone.Riser ?? slope.Zone.Floor)
                .Box(new(0f, top - 0.012f, front + 0.012f), new(slope.Width + 0.01f, 0.035f, 0.06f), 0.008f);
        }
    }
}

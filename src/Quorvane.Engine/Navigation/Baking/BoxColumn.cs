namespace Quorvane.Engine;

/// <summary>The box round a solid, widened by a margin, as the vertical lines through the floor's cells meet it.</summary>
internal readonly struct BoxColumn
{
    private readonly Matrix4x4 toLocal;
    private readonly Vector3 side;
    private readonly Vector3 rate;
    private readonly Bounds solidBounds;
    private readonly int upAxis;

    public BoxColumn(Shape solid, float margin)
    {
        toLocal = Matrix4x4.CreateTranslation(-solid.Center) * Matrix4x4.CreateFromQuaternion(solid.Rotation.Inverse());
        Vector3 up = Vector3.TransformNormal(Vectors.Up, toLocal);
        upAxis = Shape.LargestAxis(Vector3.Abs(up));
        Levelness = MathF.Abs(up[upAxis]);

        Vector3 halfSize = solid.HalfSize + new Vector3(solid.Radius + margin);
        halfSize[upAxis] -= margin;
        side = Vector3.CopySign(halfSize, up);
        rate = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(up), new Vector3(1e-9f)), up);
        solidBounds = solid.Bounds;
        Cells = CellRange.Covering(solidBounds.Grown(1.5f * margin), FloorGrid.CellSize);
    }

    /// <summary>The cells that it may cover.</summary>
    public CellRange Cells { get; }

    /// <summary>The upward share of the normal of its top face.</summary>
    public float Levelness { get; }

    /// <summary>The heights between which the line through a cell's centre is inside, and whether it leaves by the top.</summary>
    public bool Pierce(int x, int z, out float bottom, out float top, out bool throughTop)
    {
        Vector3 origin = Vector3.Transform(FloorGrid.CenterOf(x, z), toLocal);
        Vector3 entries = (-side - origin) * rate, exits = (side - origin) * rate;
        bottom = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        top = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        throughTop = top == exits[upAxis];
        if (bottom > top)
            return false;

        // Widening a ramp must not make it rise above the floor that it leads to.
        top = MathF.Min(top, solidBounds.Max.Y);
        return true;
    }
}

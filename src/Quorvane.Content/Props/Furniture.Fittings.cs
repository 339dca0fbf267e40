/*
 * Shapes fixed to walls and ceilings, each built by a delegate that draws into a mesh builder. Use
 * sets the material and colour for what is drawn after it, until the next Use, so the order of
 * calls decides the colours. At shifts and turns what is drawn until it is disposed. The fallen
 * tile is the exception to the mounting rule below: it lies on the floor, just above y = 0.
 */
namespace Quorvane.Content;

// What is fixed to a building. Wall fittings have their back at z = 0, and ceiling fittings hang from y = 0.
public static partial class Furniture
{
    /// <summary>Mouldings round both sides of a doorway in a thin wall.</summary>
    public static readonly Model DoorCasing = new("Door casing", mesh => mesh.Use(Materials.Wood, 0x7A6044).Around(2, () => mesh
        .Box(new(0f, 2.24f, 0.155f), new(1.38f, 0.1f, 0.05f), 0.01f)
        .Mirrored(() => mesh.Box(new(0.635f, 1.095f, 0.155f), new(0.1f, 2.19f, 0.05f), 0.01f))));

    /// <summary>
    /// The plate's front is at z = 0.012 and the dark holes are at 0.014, so a thicker plate would
    /// swallow them. Two panels, mirrored, make four holes.
    /// </summary>
    public static readonly Model Socket = new("Socket", mesh => mesh
        .Use(Materials.PaintedMetal, 0xD8D0B0).Box(new(0f, 0f, 0.006f), new(0.08f, 0.125f, 0.012f))
        .Use(Materials.PaintedMetal, 0x18140C).Mirrored(() => mesh
            .Panel(new(0.01f, 0.028f, 0.014f), 0.007f, 0.02f).Panel(new(0.01f, -0.028f, 0.014f), 0.007f, 0.02f)));

    public static readonly Model Vent = new("Vent", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0xB8B090).Box(new(0f, 0f, 0.008f), new(0.56f, 0.3f, 0.016f))
            .Use(Materials.PaintedMetal, 0x14110A);
        // Five rows from y = -0.096 to 0.096. A panel runs from x = 0.0105 to 0.2455, so its
        // mirror image leaves a bar 0.021 wide down the middle.
        for (int slot = -2; slot <= 2; slot++)
            mesh.Mirrored(() => mesh.Panel(new(0.128f, slot * 0.048f, 0.018f), 0.235f, 0.026f));
    });

    /// <summary>A clock that has lost its hands.</summary>
    public static readonly Model Clock = new("Clock", mesh =>
    {
        // Round shapes are drawn about y, so this turns y to point out of the wall. It holds until
        // the delegate ends, and heights below are distances from the wall: the face ends at 0.03
        // and the hour marks lie on it.
        using var _ = mesh.At(Vector3.Zero, pitch: 90f);
        mesh.Use(Materials.Plastic, 0x24201C).Torus(new(0f, 0.03f, 0f), 0.2f, 0.024f, 20).Cylinder(Vector3.Zero, 0.01f, 0.045f, 6)
            .Around(12, () => mesh.Box(new(0f, 0.031f, 0.15f), new(0.012f, 0.002f, 0.04f)))
            .Use(Materials.Plastic, 0xE2DCC4).Cylinder(Vector3.Zero, 0.2f, 0.03f, 20);
    });

    /// <summary>Turn it about y.</summary>
    public static readonly Model CeilingFan = new("Ceiling fan", mesh => mesh
        .Use(Materials.Wood, 0x40342A)
        .Lathe(Vector3.Zero, [new(0f, -0.36f), new(0.1f, -0.33f), new(0.11f, -0.25f), new(0.015f, -0.21f), new(0.015f, -0.06f),
            new(0.07f, 0f)], 10)
        .Use(Materials.Wood, 0x7A5A3E).Around(4, () =>
        {
            // A pitch of 90 would lay the blade flat, so 78 leaves it 12 degrees of twist. Its
            // inner end, at 0.42 - 0.32 = 0.1, is just inside the hub, which is about 0.105 in
            // radius at this height.
            using (mesh.At(0.42f, -0.29f, 0f, pitch: 78f))
                mesh.Extrude(Outlines.Rounded(0.64f, 0.14f, 0.05f), 0.01f);
        }));

    /// <summary>Cables that droop out of a hole in the ceiling.</summary>
    public static readonly Model LooseCables = new("Loose cables", mesh => mesh
        .Use(Materials.PaintedMetal, 0x1A1814)
        .Tube(Curves.Hanging(new(-0.45f, 0f, 0.1f), new(0.3f, 0f, -0.12f), 0.42f), 0.008f, 4)
        .Tube(Curves.Through([new(0.1f, 0f, 0.1f), new(0.2f, -0.3f, 0.13f), new(0.16f, -0.6f, 0.1f), new(0.22f, -0.78f, 0.05f)],
            2), 0.007f, 4)
        .Use(Materials.PaintedMetal, 0x6A2418)
        .Tube(Curves.Hanging(new(-0.2f, 0f, -0.15f), new(0.45f, 0f, 0.05f), 0.22f), 0.006f, 4));

    /// <summary>A ceiling tile that has come down and broken in two.</summary>
    public static readonly Model FallenTile = new("Fallen tile", mesh =>
    {
        mesh.Use(Materials.Paper, 0xBDB59A);
        using (mesh.At(0f, 0.018f, 0f, pitch: 90f))
            mesh.Extrude([new(-0.6f, -0.3f), new(0.05f, -0.3f), new(-0.04f, -0.08f), new(0.1f, 0.1f), new(0.02f, 0.3f),
                new(-0.6f, 0.3f)], 0.02f);
        // The broken edge repeats the other piece's four points in reverse, so change both lists
        // together. This piece is slid aside, turned 19 degrees and left 3 degrees short of flat,
        // which opens the crack.
        using (mesh.At(0.17f, 0.03f, 0.08f, 19f, 87f))
            mesh.Extrude([new(0.05f, -0.3f), new(0.6f, -0.3f), new(0.6f, 0.12f), new(0.4f, 0.3f), new(0.02f, 0.3f),
                new(0.1f, 0.1f), new(-0.04f, -0.08f)], 0.02f);
    });
}

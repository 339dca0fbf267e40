/*
 * Models the desks, chairs, screens, cabinets and small things that fill the offices. Larger
 * things are put together from parts that share an origin: a picture lies on a Monitor, ChairSeat
 * turns on ChairFoot, and OpenDrawer fits the front of a Cabinet. AddScreen and Tube hold the
 * shapes that several models need, so that those keep fitting each other. Within a model the order
 * of calls matters, because a material set by Use lasts until the next Use and a place set by At
 * lasts until its scope ends.
 */
namespace Quorvane.Content;

/// <summary>Desks and what is on them. There are dozens in view at once, so they are spare with their triangles.</summary>
internal static partial class OfficeProps
{
    /// <summary>
    /// The top of the desk, and of MeetingTable as well; both work out their solid boxes from it.
    /// </summary>
    public const float DeskHeight = 0.74f;
    public const float PanelHeight = 1.38f;

    private const int Beige = 0xC8C0A6;
    private const int Charcoal = 0x26282C;

    public static readonly Model Desk = new("Desk", mesh =>
    {
        // The top is 0.036 m thick and set half of that lower, so its upper face is exactly at
        // DeskHeight. The drawers are at the front, +z, and the board at z = -0.3 closes the back.
        mesh.Use(Materials.Plastic, 0xA8A08C).Box(new(0f, DeskHeight - 0.018f, 0f), new(1.8f, 0.036f, 0.74f), 0.012f)
            .Use(Materials.PaintedMetal, 0x70747A).Box(new(0.86f, 0.35f, 0f), new(0.03f, 0.7f, 0.66f))
            .Box(new(-0.66f, 0.35f, 0f), new(0.42f, 0.7f, 0.66f)).Box(new(0.2f, 0.5f, -0.3f), new(1.3f, 0.4f, 0.02f))
            .Solid(new(0f, DeskHeight * 0.5f, 0f), new(1.8f, DeskHeight, 0.74f)).Use(OfficeSurfaces.Drawers, 0x80848A);
        // Uses the Drawers material set at the end of the chain above. The three panels cover 0.03
        // to 0.69 m of the pedestal and lie 3 mm before it.
        for (int drawer = 0; drawer < 3; drawer++)
            mesh.Panel(new(-0.66f, 0.14f + drawer * 0.22f, 0.333f), 0.4f, 0.22f);
    });

    /// <summary>A picture tube in its case, switched off. <see cref="Pictures"/> fit it.</summary>
    public static readonly Model Monitor = new("Monitor", mesh =>
    {
        mesh.Use(Materials.Plastic, Beige).Box(new(0f, 0.24f, 0.12f), new(0.42f, 0.37f, 0.14f), 0.02f)
            .Lathe(Vector3.Zero, [new(0.14f, 0f), new(0.07f, 0.03f), new(0.08f, 0.09f)], 6);
        // The innermost step comes first. A lathe of 4 sides has its corners on the axes, so it is
        // turned by 45 degrees to bring its sides level, then squashed to 0.86, then laid down to
        // point backwards. Squashing before the turn would skew the square.
        using (mesh.At(0f, 0.235f, 0.05f, pitch: -90f))
        using (mesh.Scaled(1f, 1f, 0.86f))
        using (mesh.At(Vector3.Zero, 45f))
            mesh.Lathe(Vector3.Zero, [new(0.27f, 0f), new(0.25f, 0.1f), new(0.17f, 0.27f), new(0f, 0.27f)], 4);
        // The layers go forward in small steps: case at 0.19, surround at 0.191, dark glass from
        // 0.192, and the Pictures from 0.195.
        mesh.Use(Materials.Plastic, 0x5A5648).Panel(new(0f, 0.255f, 0.191f), 0.36f, 0.285f)
            .Panel(new(-0.15f, 0.088f, 0.191f), 0.03f, 0.015f)
            .Use(Materials.Plastic, 0x141A1A).Sheet(2, 2, (u, v) => Tube(u, v, 0.192f));
    });

    /// <summary>
    /// One picture for each of the Screens, in the same order, so an index here is also good for
    /// ScreenLights. Tube gives them the curve of the glass, 3 mm before it.
    /// </summary>
    public static readonly Model[] Pictures =
    [
        .. OfficeSurfaces.Screens.Select(screen =>
            new Model("Picture", mesh => mesh.Use(screen).Sheet(2, 2, (u, v) => Tube(u, v, 0.195f)))),
    ];

    public static readonly Model Keyboard = new("Keyboard", mesh =>
    {
        // The mouse is drawn before the tilt below, so it lies flat on the desk.
        mesh.Use(Materials.Plastic, Beige).Ellipsoid(new(-0.32f, 0.005f, 0f), new(0.03f, 0.028f, 0.05f), 5);
        // The board is built upright and tipped by 84 of 90 degrees, which leaves it sloping by 6.
        // The scope lasts to the end of the block, so whatever is added below is tipped too.
        using var _ = mesh.At(0f, 0.018f, 0f, pitch: -84f);
        mesh.Box(Vector3.Zero, new(0.45f, 0.17f, 0.024f)).Use(OfficeSurfaces.Keys).Panel(new(0f, 0f, 0.013f), 0.45f, 0.17f);
    });

    /// <summary>
    /// The last profile goes from the rim down to the middle at 0.07 m, so a single cone serves as
    /// the inside of the mug and the drink in it.
    /// </summary>
    public static readonly Model Mug = new("Mug", mesh => mesh.Use(Materials.Plastic)
        .Lathe(Vector3.Zero, [new(0.04f, 0f), new(0.043f, 0.095f)], 7)
        .Tube([new(0.04f, 0.08f, 0f), new(0.075f, 0.055f, 0f), new(0.04f, 0.02f, 0f)], 0.007f, 3)
        .Use(Materials.Plastic, 0x24140A).Lathe(Vector3.Zero, [new(0.043f, 0.095f), new(0f, 0.07f)], 7));

    public static readonly Model Binders = new("Binders", mesh =>
    {
        int[] colours = [0x28406E, 0x7A2420, 0x222222];
        for (int index = 0; index < colours.Length; index++)
        {
            // In whole numbers index / 2 is 0, 0, 1, so the first two binders stand upright side
            // by side, and the third is set 0.05 m further off and leans by 12 degrees.
            using var _ = mesh.At(index * 0.085f + index / 2 * 0.05f, 0f, 0f, roll: index / 2 * 12f);
            mesh.Use(Materials.Plastic, colours[index]).Box(new(0f, 0.16f, 0f), new(0.075f, 0.32f, 0.28f))
                .Use(Materials.Plastic, 0xD8D4C4).Panel(new(0f, 0.21f, 0.141f), 0.05f, 0.14f);
        }
    });

    public static readonly Model PaperStack = new("Paper stack", mesh =>
    {
        for (int ream = 0; ream < 3; ream++)
        {
            // The square turns the reams by 0, 7 and 28 degrees, so the stack looks carelessly
            // piled. Each ream is 0.04 m thick and rests on the one below.
            using (mesh.At(0f, 0.02f + ream * 0.04f, 0f, ream * ream * 7f))
                mesh.Use(Materials.Paper, ream == 1 ? 0xB89860 : 0xDCDACE).Box(Vector3.Zero, new(0.22f, 0.04f, 0.3f));
        }
    });

    /// <summary>
    /// The post ends at 0.44 m, inside the cushion of ChairSeat, which starts at 0.425 m. It stands
    /// on the y axis, so the seat can turn about that axis without leaving it.
    /// </summary>
    public static readonly Model ChairFoot = new("Chair foot", mesh => mesh
        .Use(Materials.Plastic, Charcoal).Lathe(Vector3.Zero, [new(0.035f, 0.08f), new(0.02f, 0.44f)], 5)
        .Around(5, () => mesh.Tube([new(0f, 0.13f, 0f), new(0f, 0.075f, 0.3f), new(0f, 0f, 0.29f)], [0.025f, 0.018f, 0.03f], 3)));

    /// <summary>The part of a swivel chair that turns.</summary>
    public static readonly Model ChairSeat = new("Chair seat", mesh =>
    {
        mesh.Use(Materials.Plastic, Charcoal)
            .Tube([new(0f, 0.42f, -0.05f), new(0f, 0.44f, -0.29f), new(0f, 0.82f, -0.32f)], 0.022f, 4)
            .Mirrored(() => mesh.Tube(
                [new(0.22f, 0.44f, 0.08f), new(0.28f, 0.67f, 0.13f), new(0.28f, 0.67f, -0.14f), new(0.22f, 0.44f, -0.1f)],
                    0.018f, 3))
            .Use(OfficeSurfaces.Fabric, 0x5A2C34).Box(new(0f, 0.47f, 0f), new(0.47f, 0.09f, 0.46f), 0.04f);
        // The back is built 0.34 m deep and squashed to a quarter, 0.085 m. Corners rounded by 0.1
        // m would not fit into a box as thin as that.
        using (mesh.At(0f, 0.84f, -0.26f, pitch: -8f))
        using (mesh.Scaled(1f, 1.1f, 0.25f))
            mesh.Box(Vector3.Zero, new(0.43f, 0.42f, 0.34f), 0.1f);
    });

    public static readonly Model SwivelChair = new("Swivel chair", mesh => mesh.Add(ChairFoot).Add(ChairSeat));

    /// <summary>The screens of four cubicles, back to back, 4 m wide and 3.4 m deep.</summary>
    public static readonly Model CubicleScreens = new("Cubicle screens", mesh =>
    {
        // The long screen runs along x and parts front from back; the three across it make four
        // places, each 2 m wide. The middle one is 3 m long instead of 3.4, so it stops 0.2 m
        // short at both ends.
        AddScreen(mesh, 4f);
        foreach (float x in (float[])[-2f, 0f, 2f])
        {
            using (mesh.At(x, 0f, 0f, 90f))
                AddScreen(mesh, x == 0f ? 3f : 3.4f);
        }
    });

    /// <summary>Five drawers high, 0.6 m wide and deep.</summary>
    public static readonly Model Cabinet = new("Filing cabinet", mesh =>
    {
        mesh.Use(Materials.PaintedMetal).Box(new(0f, 0.86f, 0f), new(0.59f, 1.72f, 0.59f), 0.012f).Use(OfficeSurfaces.Drawers);
        // Drawer n has its middle at 0.215 + 0.33 * n, counted from 0 at the bottom. An OpenDrawer
        // has to be set at the same height.
        for (int drawer = 0; drawer < 5; drawer++)
            mesh.Panel(new(0f, 0.215f + drawer * 0.33f, 0.298f), 0.56f, 0.33f);
    });

    /// <summary>A drawer full of folders, to be set where it has been pulled out of a <see cref="Cabinet"/>.</summary>
    public static readonly Model OpenDrawer = new("Open drawer", mesh =>
    {
        // Measured from the cabinet's axis, with y = 0 at the middle of the drawer. The box starts
        // at z = 0.295, the face of the cabinet, so for the fourth drawer it is put 0.215 + 3 *
        // 0.33 = 1.205 m up.
        mesh.Use(Materials.PaintedMetal).Box(new(0f, 0f, 0.57f), new(0.54f, 0.31f, 0.02f))
            .Use(Materials.PaintedMetal, 0x707070).Box(new(0f, -0.04f, 0.43f), new(0.5f, 0.2f, 0.27f))
            .Use(OfficeSurfaces.Drawers).Panel(new(0f, 0f, 0.582f), 0.54f, 0.31f).Use(Materials.Paper, 0xFFD898);
        // The remainder by 3 lifts the folders by 0, 25, 50 and again 0 mm, so their edges are
        // uneven.
        for (int folder = 0; folder < 4; folder++)
            mesh.Box(new(0f, 0.03f + folder % 3 * 0.025f, 0.34f + folder * 0.055f), new(0.44f, 0.16f, 0.02f));
    });

    public static readonly Model DeadPlant = new("Dead plant", mesh =>
    {
        // The solid box is only 0.6 m high and 0.36 m wide: it stops people at the pot, while the
        // leaves reach out over it.
        mesh.Use(Materials.Plastic, 0x7A7468).Lathe(Vector3.Zero, [new(0.15f, 0f), new(0.21f, 0.42f), new(0.18f, 0.42f)], 9)
            .Use(Materials.Paper, 0x2A2016).Lathe(Vector3.Zero, [new(0.18f, 0.42f), new(0f, 0.38f)], 9)
            .Use(Materials.Paper, 0x5A4630)
            .Tube([new(0f, 0.38f, 0f), new(0.03f, 0.9f, 0.02f), new(0f, 1.5f, 0f)], [0.028f, 0.014f], 5)
            .Solid(new(0f, 0.3f, 0f), new(0.36f, 0.6f, 0.36f));
        for (int leaf = 0; leaf < 16; leaf++)
        {
            // At the tip, v = 1, a leaf ends at lift - 0.75 from its root. The lowest droops by
            // 0.55 m, and the highest, with a lift of 0.95, still rises by 0.2 m.
            float lift = 0.2f + leaf * 0.05f;
            // A turn of 137 degrees from leaf to leaf is close to the golden angle, so no leaf
            // comes to lie right above another.
            using var _ = mesh.At(0f, 1.05f + leaf * 0.028f, 0f, leaf * 137f);
            // The sheet is one half of a leaf, and Mirrored adds the other across its rib. The
            // sine makes it narrow at the stem, widest a little before the middle and almost
            // pointed at the tip.
            mesh.Use(Materials.Paper, leaf % 3 == 0 ? 0x5A6034 : 0x7A6234).Mirrored(() => mesh.Sheet(1, 3, (u, v) =>
                new(u * 0.04f * MathF.Sin(0.3f + v * 2.8f), v * lift - v * v * 0.75f + u * 0.03f, MathF.Sqrt(v) * 0.4f)));
        }
    });

    /// <summary>
    /// Shared by the glass and the pictures, so that they bulge alike. The product is 0 along the
    /// edges and largest in the middle, 0.3 / 16 = 0.019 m. As u grows x falls, from 0.168 to
    /// -0.168.
    /// </summary>
    private static Vector3 Tube(float u, float v, float z) =>
        new(0.168f - 0.336f * u, 0.125f + 0.26f * v, z + 0.3f * u * (1f - u) * v * (1f - v));

    /// <summary>
    /// Fabric, middle post, foot, end posts and cap are 0.06, 0.07, 0.074, 0.078 and 0.08 m thick.
    /// They overlap, so keep the thicknesses apart, or their faces fall into one plane and flicker.
    /// </summary>
    private static void AddScreen(MeshBuilder mesh, float length) => mesh
        .Use(OfficeSurfaces.Fabric, 0x7C8898).SolidBox(new(0f, PanelHeight * 0.5f, 0f), new(length, PanelHeight, 0.06f))
        .Use(Materials.PaintedMetal, 0xA8A8A0).Box(new(0f, PanelHeight, 0f), new(length + 0.05f, 0.04f, 0.08f), 0.012f)
        .Mirrored(() => mesh.Box(new(length * 0.5f, PanelHeight * 0.5f, 0f), new(0.05f, PanelHeight, 0.078f)))
        .Box(new(0f, PanelHeight * 0.5f, 0f), new(0.04f, PanelHeight, 0.07f))
        .Use(Materials.PaintedMetal, 0x44484C).Box(new(0f, 0.06f, 0f), new(length, 0.12f, 0.074f));
}

namespace Quorvane.Content;

/// <summary>
/// The shop's layout, 11 cells wide and 9 deep, which the maze repeats. Places are counted in cells to the right of and
/// behind <paramref name="corner"/>, the cell at the left end of the shop window.
/// </summary>
internal sealed class ShopFloor(Room room, Spot corner, Stock stock)
{
    private const float Cell = 1.2f;

    /// <summary>The share of the shelves that is bare.</summary>
    public float Gaps { get; init; } = 0.1f;

    /// <summary>Everything hangs from the ceiling.</summary>
    public bool IsUpsideDown { get; init; }

    public Spot Counter => At(8.6f, 1.7f, 270f);

    public Spot Till => Counter.Shift(0.6f, 0f).Up(ShopFittings.Worktop);

    public Spot CoffeeBar => At(10.21f, 5.7f, 270f);

    public Spot CoffeeMachine => CoffeeBar.Shift(0f, -0.03f).Up(ShopFittings.Worktop);

    public Spot StaffDoor => At(7f, 9f, 180f);

    /// <summary>Where the ceiling lamps go.</summary>
    public IEnumerable<Spot> LampPlaces => [At(1f, 1f), At(4f, 3f), At(7f, 2f), At(1f, 6f), At(4f, 7f), At(9f, 5f)];

    public Spot At(float right, float back, float yaw = 0f) => corner.Facing(0f).Shift(right * Cell, back * Cell).Facing(yaw);

    /// <summary>The windows, which are the plan's 'W', the door between them, and the name over it.</summary>
    public void BuildFront(Words name, LampState state)
    {
        room.Live("Front door", At(4.5f, -1f), SlidingDoor.Author);
        room.On('W', window => room.Draw(window, mesh => mesh
            .Use(Materials.Glass).Panel(new(0f, 1.5f, 0f), Cell, 1.6f)
            .Use(Materials.Steel, 0x6A6E72).Mirrored(() => mesh.Box(new(0.58f, 1.5f, 0f), new(0.04f, 1.6f, 0.08f)))
            .Box(new(0f, 0.72f, 0f), new(Cell, 0.04f, 0.34f)).Box(new(0f, 2.28f, 0f), new(Cell, 0.04f, 0.08f))));
        room.Barrier(At(1.5f, -1f), new(4f * Cell, 2.4f, 0.2f));
        room.Barrier(At(8f, -1f), new(5f * Cell, 2.4f, 0.2f));

        Spot fascia = At(5f, -1.5f, 180f).Up(3.15f);
        room.Draw(fascia, mesh => mesh
            .Use(Materials.PaintedMetal, 0x5A1612).Box(new(0f, 0f, -0.15f), new(13.4f, 1.1f, 0.7f), 0.03f)
            .Use(Materials.Backlit, 0xB07818).Box(new(0f, -0.47f, 0.2f), new(13.3f, 0.05f, 0.02f)));
        var letters = new Model("Shop name", mesh => mesh
            .Use(new Material { Glow = 3f, Fog = 0.5f }).Text(name, new(0f, 0.05f, 0.21f), 0.55f, 0.2f));
        var neon = new Fixture(null, letters)
        {
            LightOffset = new(0f, 0f, 1.2f),
            Colour = Colour.Hex(0xFFD9B0),
            Intensity = 0.45f,
        };
        room.Lamp(neon, fascia, state);
        room.Draw(At(4.5f, 0.05f), mesh => mesh.Use(Materials.Cloth, 0x3A3632).Box(Vector3.Zero, new(2.3f, 0.02f, 1.2f), 0.008f));
    }

    public void Furnish(params Words[] aisleNames)
    {
        for (int bay = 0; bay < 5; bay++)
        {
            Put(Shelving.Fridge(stock, bay, Gaps), At(bay + 0.2f, 8.49f, 180f));
            Put(Shelving.Wall(stock, 10 + bay, gaps: Gaps), At(-0.49f, 1.6f + bay, 90f));
        }
        for (int bay = 0; bay < 8; bay++)
            Put(Shelving.Gondola(stock, 20 + bay, gaps: Gaps), At(2.3f + bay / 4 * 2.7f, 2.4f + bay % 4, 90f));
        for (int bay = 0; bay < 3; bay++)
            Put(Shelving.Wall(stock, 30 + bay, gaps: Gaps), At(10.49f, 0.7f + bay, 270f));
        foreach ((int aisle, Words name) in aisleNames.Index())
            room.Put(ShopFittings.AisleSign(name), At(0.9f + aisle * 2.75f, 2.2f).OnCeiling());

        Put(ShopFittings.Counter, Counter);
        Put(ShopFittings.Till, Till);
        Put(ShopFittings.Bell, Till.Shift(-0.7f, 0.2f));
        Put(ShopFittings.CoffeeBar, CoffeeBar);
        Put(ShopFittings.Trolley, At(0.9f, 0.1f, 80f));
        Put(ShopFittings.Deliveries, At(9.7f, 8.1f, 172f));
    }

    /// <summary>The way on: a door that stands open under its sign.</summary>
    public void BuildStaffDoor(Words words)
    {
        // Painted, since lettering made of faces breaks up when it is seen from the shop's front door.
        Material sign = Materials.Glow with
        {
            Texture = Painter.Picture(words.Text, 512, 96, paint => paint
                .Fill(0x0C0A06).Text(words, 0.5f, 0.5f, 0.54f, Colour.Hex(0xFFD860), 0.2f)),
        };
        room.Put(Furniture.DoorCasing, StaffDoor);
        room.Draw(StaffDoor, mesh =>
        {
            mesh.Use(Materials.PaintedMetal, 0x1E1C18).Box(new(0f, 2.55f, 0.19f), new(1.6f, 0.36f, 0.08f), 0.01f)
                .Use(sign).Panel(new(0f, 2.55f, 0.233f), 1.52f, 0.285f);
            using (mesh.At(0.58f, 0f, -0.17f, yaw: -97f))
            {
                mesh.Use(Materials.PaintedMetal, 0x77807A).SolidBox(new(-0.57f, 1.1f, 0f), new(1.14f, 2.16f, 0.045f), 0.006f)
                    .Use(Materials.Steel).Box(new(-0.57f, 0.16f, 0f), new(1.06f, 0.24f, 0.052f))
                    .Box(new(-1f, 1.15f, 0f), new(0.12f, 0.34f, 0.052f));
            }
        });
    }

    public void Put(Model model, Spot spot) => room.Put(model, IsUpsideDown ? Hang(spot) : spot);

    private Spot Hang(Spot spot) => spot.OnCeiling().Up(corner.Position.Y - spot.Position.Y).Tilt(0f, 180f);
}

/*
 * Checks the baked room lighting and the sight lines that are worked out from a plan of open
 * areas, where whatever has not been opened is solid. TwoRooms draws the plan, Lit hangs one white
 * lamp in it, and LightAt reads one grid cell back as a brightness. Tiles are summed lazily, so a
 * reading first brings its tile up to date. The last test uses only the plan's heights and needs
 * no light field.
 */
namespace Quorvane.Engine.Tests;

public sealed class LightFieldTests
{
    private static readonly Vector3 LampPlace = new(5f, 2.9f, 8f);

    /// <summary>Two rooms side by side, with a wall at x = 8 that has a doorway at z = 8.</summary>
    private static LightPlan TwoRooms(float wallFrom = 8f, bool doorway = true)
    {
        // The wall is never added: it is the strip 0.25 wide left unopened between the two rooms,
        // so the doorway is simply one more opened area, 2.2 high instead of 3.
        var plan = new LightPlan(new Area(Vector2.Zero, new Vector2(16f)));
        plan.Open(new Area(Vector2.One, new Vector2(wallFrom, 15f)), 0f, 3f);
        plan.Open(new Area(new Vector2(wallFrom + 0.25f, 1f), new Vector2(15f)), 0f, 3f);
        if (doorway)
            plan.Open(new Area(new Vector2(wallFrom, 7.4f), new Vector2(wallFrom + 0.25f, 8.6f)), 0f, 2.2f);
        return plan;
    }

    private static LightField Lit(LightPlan plan, out LightField.Lamp lamp)
    {
        var field = new LightField(plan);
        lamp = field.AddLamp(LampPlace, 9f, inEveryCopy: true);
        lamp.Light = Vector3.One;
        return field;
    }

    /// <summary>
    /// Cells are a quarter unit wide, so x = 5 falls in column 20. The last tile starting at or
    /// before the cell is taken, which relies on the order of the tiles. Bytes hold the square root
    /// of the light, hence the squaring, and green can stand for all channels because the lamps
    /// used here are white.
    /// </summary>
    private static float LightAt(LightField field, float x, float z, LightLayer layer = LightLayer.Floor)
    {
        (int column, int row) = ((int)(x * 4f), (int)(z * 4f));
        LightTile tile = field.Tiles.Last(tile => tile.Left <= column && tile.Bottom <= row);
        if (tile.IsStale)
            field.Sum(tile);
        float root = tile[layer][(row - tile.Bottom) * LightTile.Size + column - tile.Left].G / 255f;
        return root * root * LightField.Brightest;
    }

    /// <summary>
    /// The three offsets put the wall's near face at 32, 32.24 and 32.52 cells, on a grid line and
    /// at two places inside a cell. The dark reading is taken in column 33 in all three cases.
    /// </summary>
    [Theory]
    [InlineData(8f)]
    [InlineData(8.06f)]
    [InlineData(8.13f)]
    public void No_light_passes_a_thin_wall_wherever_it_lies_in_the_grid(float wallFrom)
    {
        LightField field = Lit(TwoRooms(wallFrom, doorway: false), out _);

        Assert.InRange(LightAt(field, LampPlace.X, LampPlace.Z), 0.9f, 1.3f);
        foreach (LightLayer layer in (LightLayer[])[LightLayer.Floor, LightLayer.Ceiling, LightLayer.Lamp])
        {
            Assert.True(LightAt(field, 7.7f, 8f, layer) > 0.02f);
            Assert.Equal(0f, LightAt(field, wallFrom + 0.26f, 8f, layer));
        }
    }

    [Fact]
    public void Light_falls_through_a_doorway_and_a_little_goes_round_its_corner()
    {
        LightField field = Lit(TwoRooms(), out _);

        // The straight line from the lamp to (9, 10) meets the wall at z = 9.5, outside the
        // doorway's 7.4 to 8.6, so light found there cannot have come directly.
        float inLine = LightAt(field, 9f, 8f), roundTheCorner = LightAt(field, 9f, 10f);
        Assert.InRange(roundTheCorner, 0.0001f, inLine / 5f);
    }

    [Fact]
    public void A_desk_shades_the_floor_but_not_what_lies_on_it()
    {
        LightPlan plan = TwoRooms();
        plan.AddObstacle(new Vector3(4f, 0.73f, 8f), new Vector3(2f, 0.04f, 2f));
        LightField bare = Lit(TwoRooms(), out _), furnished = Lit(plan, out _);

        // The ray from the lamp to the floor at x = 3.6 passes height 0.73 at about x = 3.95,
        // through the desk top.
        Assert.True(LightAt(furnished, 3.6f, 8f) < LightAt(bare, 3.6f, 8f) / 4f);
        Assert.True(LightAt(furnished, 3.6f, 8f, LightLayer.Lamp) > LightAt(bare, 3.6f, 8f, LightLayer.Lamp) * 0.8f);
    }

    [Fact]
    public void Switching_a_lamp_changes_only_its_own_tiles_and_only_in_its_own_copy_of_the_room()
    {
        LightPlan plan = TwoRooms();
        LightField field = Lit(plan, out _), copy = Lit(plan, out _);
        float before = LightAt(field, 2f, 2f);
        LightField.Lamp small = field.AddLamp(new Vector3(2f, 2.9f, 2f), 1.5f, inEveryCopy: true);
        // Summing all tiles first leaves none stale, so the single stale tile found below is the
        // work of the switch alone.
        Array.ForEach(field.Tiles, field.Sum);

        small.Light = Vector3.One;
        Assert.Single(field.Tiles, tile => tile.IsStale);
        Assert.True(LightAt(field, 2f, 2f) > before + 0.5f);
        Assert.Equal(before, LightAt(copy, 2f, 2f));

        small.Light = Vector3.Zero;
        Assert.Equal(before, LightAt(field, 2f, 2f));
    }

    [Fact]
    public void Sight_ends_at_walls_but_not_at_doorways_furniture_or_the_open_sky()
    {
        LightPlan plan = TwoRooms();
        plan.AddObstacle(new Vector3(6f, 1.5f, 8f), new Vector3(1f, 3f, 1f));
        plan.Open(new Area(new Vector2(4f, 13f), new Vector2(6f, 15f)), 0f, LightPlan.Sky);
        float From(float z, Vector3 direction) => plan.Heights.SightDistance(new Vector3(5f, 1.6f, z), direction, 100f);

        // From x = 5 the wall at 8 is 3 away. At z = 8 the ray goes past the obstacle and through
        // the doorway to the far wall at 15, which is 10 away. Forward it reaches the area
        // reopened up to the sky and never ends.
        Assert.InRange(From(4f, Vectors.Right), 3f, 3.3f);
        Assert.InRange(From(8f, Vectors.Right), 10f, 10.3f);
        Assert.Equal(float.PositiveInfinity, From(8f, Vectors.Forward));
    }
}

/*
 * Furnishes the maze's landmarks, its stray objects and its worn surfaces. The landmark methods
 * take a Spot and place their pieces relative to it, so most of a group moves with its letter on
 * the plan, but pieces placed with At(column, row, yaw) stay where they are. DressStrays and
 * AddWear work wholly from such fixed coordinates or from spots spread along the walls. Where a
 * wall is meant, the yaw points out of it into the room: 0 from the south side of a hall, 180 from
 * the north, 270 from the east.
 */
namespace Quorvane.Content;

internal sealed partial class YellowMaze
{
    /// <summary>A troffer that has come loose at one end and still burns.</summary>
    private void DressFallenLamp(Spot spot)
    {
        // Drops whatever way the spot faced, so that the lamp hangs and the hole lies the same way
        // wherever the letter is put.
        spot = spot.Facing(0f);
        CeilingDecal(Decals.Cavity, spot, 1.17f, 0.57f);
        Put(Furniture.LooseCables, spot.OnCeiling());
        // The mount starts from the ceiling above the hole, drops half a metre and tips by 56
        // degrees.
        Fixture fallen =
            Fixtures.Troffer with { Mount = hole => hole.OnCeiling().Shift(-0.22f, 0f).Up(-0.5f).Turn(-12f).Tilt(0f, -56f) };
        // The lamp goes in without its body, because the body is drawn below with a casing round
        // its back. Both use the mount of the same fixture, so light and body keep one pose.
        Lamp(fallen with { Body = null }, spot, LampState.Flickering);
        Draw(fallen.Mount(spot), mesh => mesh
            .Add(fallen.Body!).Use(Materials.PaintedMetal, 0x8A8A80).Box(new(0f, 0.045f, 0f), new(1.18f, 0.09f, 0.58f), 0.02f));
        Loop(Sounds.LampFlicker, spot.Up(2.2f), 0.6f, 9f);
    }

    /// <summary>A telephone under the one good lamp of its hall, with a cord that leads off into the dark.</summary>
    private void DressTelephone(Spot spot)
    {
        Lamp(Fixtures.Troffer with { Intensity = 1.15f }, spot);
        Put(Furniture.SideTable, spot.Turn(12f));
        // 0.62 is the height of the side table's top, used again for the bucket in DressLounge.
        Put(Furniture.Telephone, spot.Up(0.62f).Facing(115f), 1.2f);
        Put(Furniture.Chair, spot.Shift(0.2f, 0.85f).Facing(205f));
        Describe("maze.telephone", spot.Up(0.6f), new(0.45f, 0.3f, 0.45f));
        // The same shift as the chair, so the note lies on its seat; move both together.
        Note("maze.note", spot.Shift(0.2f, 0.85f).Up(0.48f).Facing(20f));
        // The cord starts at the telephone, just above the table top, falls to 0.015 and runs
        // along the floor to 5.2 behind the table. The points are relative to the spot and know
        // nothing of walls, so turning or moving the telephone means checking the route.
        Draw(spot, mesh => mesh.Use(Materials.Plastic, 0x40100C).Tube(Curves.Through(
        [
            new(-0.1f, 0.64f, 0f), new(-0.3f, 0.58f, -0.05f), new(-0.36f, 0.2f, -0.1f), new(-0.3f, 0.015f, -0.4f),
            new(0.6f, 0.015f, -0.8f),
            new(0.3f, 0.015f, -1.5f), new(-0.9f, 0.015f, -2.2f), new(-1.3f, 0.015f, -3.8f), new(-2.4f, 0.015f, -5.2f),
        ]), 0.008f, 4));
    }

    /// <summary>Somebody's living room, a step down and ankle deep.</summary>
    private void DressLounge(Spot spot)
    {
        Lamp(Fixtures.FloorLamp with { Colour = Colour.Hex(0xFFD09A), Intensity = 1f, Range = 10f }, spot.Shift(-0.3f, 0f));
        Put(Furniture.Armchair, spot.Shift(0.45f, 0.55f).Facing(150f));
        Put(Furniture.SideTable, spot.Shift(-0.3f, -0.85f).Facing(20f));
        Put(Furniture.Bucket, spot.Shift(-0.3f, -0.85f).Up(0.62f));
        Put(Furniture.Carton, At(3.4f, 13.6f, 25f).Up(-0.05f).Tilt(8f, 5f));
        Put(Furniture.LooseChair, At(6.6f, 17.4f, 140f).Up(0.22f).Tilt(-84f));
        // (5, 16.5) is the middle of the sunken cells, which fill columns 2 to 8 and rows 13 to 20
        // of the plan. A change to that block needs a new centre and size here.
        Live("Flood", At(5, 16.5f).Up(0.13f), flood =>
            flood.Add(new WaterSurface { Size = new(9.2f, 9.6f), waveHeight = 0.004f, Tint = Colour.Hex(0x2A2610, 0.7f) }));
        CeilingDecal(Decals.Stain, spot, 6f, 7f);
        this.MissingTile(At(5, 14));
        Describe("maze.lamp", spot.Shift(-0.3f, 0f).Up(1f), new(0.55f, 0.75f, 0.55f));
        Loop(Sounds.Drip, spot.Up(1f), 0.7f, 14f);
        Put(Furniture.WetFloorSign, At(10.2f, 15.4f, 70f));
    }

    /// <summary>Every chair of the building, heaped up a shaft towards a light that nobody reached.</summary>
    private void DressShaft(Spot spot)
    {
        const int Chairs = 76;
        for (int index = 0; index < Chairs; index++)
        {
            // The power crowds the chairs towards the bottom. Chair 38 of 76 is half way through
            // the count, but 0.5 to the power 1.9 is 0.27, which puts it only 1.6 up.
            float up = MathF.Pow((float)index / Chairs, 1.9f);
            // The heap narrows as it rises, from 1.5 at the foot to 0.1 at the tip. Two chairs of
            // three lie on the outside and the third fills the core: chair 38 is such a third one
            // and sits about 0.4 from the middle.
            float reach = (index % 3 == 2 ? 0.6f : 1.4f) * MathF.Pow(1f - up, 2.2f) + 0.1f;
            Spot place = spot.Facing(index * GoldenAngle).Shift(0f, reach).Up(0.1f + up * 5.6f);
            Put(Furniture.LooseChair, place.Askew().Tilt(place.Chance(1) * 130f - 65f, place.Chance(2) * 90f - 45f));
        }
        // Two stacked boxes make the heap solid as a whole: 2.3 wide from the floor to 1, then 0.7
        // wide from 1 to 3.
        Draw(spot, mesh => mesh.Solid(new(0f, 0.5f, 0f), new(2.3f, 1f, 2.3f)).Solid(new(0f, 2f, 0f), new(0.7f, 2f, 0.7f)));
        Lamp(Fixtures.Pendant(1.2f) with { Colour = Colour.Hex(0xFFF0D0), Intensity = 1.3f, Range = 12f }, spot);
        this.Dust(spot.Up(3.5f), new(6f, 7f, 6f));
        foreach (Spot wall in (Spot[])[At(29, 8.6f, 270f), At(24, 14, 0f)])
            Lamp(Fixtures.Sconce with { Colour = Colour.Hex(0xFFE8B0), Intensity = 0.3f, Range = 6f }, wall);

        // Doorways high in the walls, which no floor ever led to.
        foreach (Spot wall in (Spot[])[At(29, 12.4f, 270f).Up(4.6f), At(27.5f, 8, 180f).Up(3.6f), At(25, 14, 0f).Up(5.2f)])
        {
            // The panel is centred at 1.1 and 2.2 tall, so it stands on the raised spot. The
            // highest doorway, at 5.2, ends at 7.4 and still fits below the shaft's ceiling of
            // 8.4.
            Draw(wall.ToWall(), mesh => mesh.Use(Surfaces.Void).Panel(new(0f, 1.1f, 0.01f), 1.2f, 2.2f));
            Put(Furniture.DoorCasing, wall.ToWall().Shift(0f, -0.13f));
        }
        WallDecal(Decals.Scrawl(Words.Of("sign.maze.up_is_not_out")), At(29, 10f, 270f), 1.5f, 2f, 1f);
    }

    private void DressTelevision(Spot spot)
    {
        // Carton, set, screen, chair and sounds all hang from this one spot, so the group turns as
        // a whole. The 0.42 used below is the height of the carton the set stands on.
        Spot set = spot.Facing(80f);
        Put(Furniture.Carton, set);
        Put(Furniture.Television, set.Up(0.42f));
        // A fixture with no body, since the television is already placed. The offset moves the
        // light out in front of the screen, so that it falls on the chair's side of the room.
        var screen = new Fixture(null, Furniture.TelevisionScreen)
        {
            Colour = Colour.Hex(0xA8C4FF),
            Intensity = 0.35f,
            LightOffset = new(0f, 0.4f, 0.8f)
        };
        Lamp(screen, set.Up(0.42f), LampState.Flickering);
        Put(Furniture.Chair, set.Shift(0.45f, 1.9f).Facing(set));
        Describe("maze.television", set.Up(0.42f), new(0.8f, 0.6f, 0.6f));
        Loop(Sounds.TvStatic, set.Up(0.6f), 0.6f, 13f);
        WallDecal(Decals.Tally, At(3, 6, 0f), 1.5f, 2.4f, 1.2f);
        Lamp(Fixtures.Emergency, At(7, 1.4f, 270f));
    }

    /// <summary>What has slipped part of the way in from somewhere else, and what earlier visitors left.</summary>
    private void DressStrays()
    {
        // A negative Up sinks a piece into the floor, and a tilt of 180 on the ceiling stands it
        // there upside down.
        Put(Furniture.LooseChair, At(15.2f, 27.4f, 130f).Up(-0.3f).Tilt(24f, 14f));
        Put(Furniture.LooseChair, At(19.6f, 13.2f, 40f).OnCeiling().Tilt(180f));
        Put(Furniture.SideTable, At(20.4f, 13.6f, 15f).OnCeiling().Up(0.1f).Tilt(180f));
        Put(Furniture.Armchair, At(27f, 6.1f, -30f).Up(-0.35f).Tilt(-22f, 12f));
        Put(Furniture.Stepladder, At(31.6f, 8.4f, 200f));
        Put(Furniture.Bucket, At(11.2f, 15.1f));
        Put(Furniture.Chair, At(33.05f, 20.7f, 90f));
        // This corner belongs to the low passage, with its floor at 0.6 and ceiling at 2.65, so
        // the pendant is kept very short.
        Lamp(Fixtures.Pendant(0.15f) with { Intensity = 0.25f, Range = 4f }, At(32.7f, 20.7f));
        foreach (Spot spot in (Spot[])[At(10, 22), At(33, 14), At(9, 1), At(23, 22.2f), At(1, 12)])
        {
            Put(Furniture.Carton, spot.Askew(40f));
            Put(Furniture.Carton, spot.Up(0.42f).Turn(30f).Askew(40f), 0.8f);
        }
        PutAtWall(Furniture.Clock, At(17, 27, 180f), 2.15f);
        Put(Furniture.DoorCasing, 'D');
        foreach (Spot spot in (Spot[])[At(19, 16.9f), At(24, 3), At(7, 24)])
            Spin(Furniture.CeilingFan, spot.OnCeiling(), seconds: 7f);

        WallDecal(Decals.Scrawl(Words.Of("sign.maze.dont_stare")), At(16, 31, 90f), 1.5f, 1.7f, 0.85f);
        WallDecal(Decals.Scrawl(Words.Of("sign.maze.not_ringing")), At(11f, 20, 0f), 1.5f, 2.2f, 1.1f);
        WallDecal(Decals.Handprints, At(29, 20, 180f).Shift(-1.8f, 0f), 1.1f, 1.2f, 1.2f);
        Material arrow = Decals.Scrawl(Words.Of("sign.maze.out"), 0x5A140C);
        WallDecal(arrow, At(12.8f, 24, 0f).Shift(-1.2f, 0f), 1.4f, 1.3f, 0.65f);
        WallDecal(arrow, At(15.5f, 11, 180f), 1.4f, 1.3f, 0.65f);
    }

    private void AddWear()
    {
        // The main path runs from the entrance at (17, 35) north and into the shaft. The next two
        // branch from it, west to the edge of the flood and east towards the ramp to the low
        // passage.
        Trail(Decals.WornPath, 1.7f, At(17, 35), At(17.6f, 28.5f), At(19, 25), At(20.2f, 20), At(20.8f, 14), At(21.4f, 10.6f),
            At(24, 9.5f));
        Trail(Decals.WornPath, 1.4f, At(20.5f, 17.4f), At(17.5f, 17.5f), At(14.5f, 17), At(10, 16.8f));
        Trail(Decals.WornPath, 1.4f, At(17.6f, 28.4f), At(22, 28), At(26, 27.8f), At(28.5f, 27));
        this.Weather(amount: 1f);
        // A fixed seed gives the same walls each time. Each patch draws its height, 0.9 to 2, and
        // its two sizes from separate chances, so that high patches are not always the large ones.
        foreach (Spot spot in AlongWalls(22, 1.3f, seed: 21))
            WallDecal(Decals.Peeled, spot, 0.9f + spot.Chance() * 1.1f, 0.6f + spot.Chance(1) * 0.6f,
                0.8f + spot.Chance(2) * 0.7f);
    }
}

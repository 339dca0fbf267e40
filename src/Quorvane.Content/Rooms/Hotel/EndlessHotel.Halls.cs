/*
 * Dresses the two great rooms, the lobby with its reception and the ballroom with its stage, and
 * sets out the dark entity's walk through the ballroom. Furniture groups hang on one spot, such as
 * the lobby's middle, the desk or a table, and keep their parts at offsets from it. DressBallroom
 * calls DressStage before it hands the walk to DarkSequence, and LayTable and HangDrapes serve as
 * its building blocks.
 */
namespace Quorvane.Content;

internal sealed partial class EndlessHotel
{
    /// <summary>
    /// Mount moves the lamp to the wall and 2.5 m up, so callers give it a plain wall spot. Copies
    /// made with a different intensity keep that mount.
    /// </summary>
    private static readonly Fixture HallSconce =
        Fixtures.Sconce with { Intensity = 0.3f, Mount = spot => spot.ToWall().Up(2.5f) };

    private void DressLobby(Spot middle)
    {
        Lamp(GrandProps.Chandelier with { Intensity = 1.7f, Range = 14f }, middle);
        Put(GrandProps.Column, 'I');
        Put(GrandProps.Ottoman, middle);
        // The 1.1 lifts the palm on to the ottoman.
        Put(GrandProps.Palm, middle.Up(1.1f), 0.9f);
        this.Dust(middle.Up(2.5f), new(10f, 4f, 8f));
        // The cloth is 0.2 m wider and 1 cm thinner than the carpet. It therefore shows as a
        // border 10 cm wide, and its top lies 5 mm lower, so the two surfaces do not flicker
        // through each other.
        Draw(middle, mesh => mesh.Use(HotelSurfaces.Carpet).Box(Vector3.Zero, new(6f, 0.03f, 6f))
            .Use(Materials.Cloth, 0x8A6C30).Box(Vector3.Zero, new(6.2f, 0.02f, 6.2f)));
        foreach (float column in (float[])[13.5f, 16f, 18.5f])
        {
            Spot lift = At(column, 34, 180f).ToWall();
            Put(GrandProps.Lift, lift);
            Swing(GrandProps.Needle, lift.Shift(0f, 0.09f).Up(2.6f), seconds: 26f, degrees: new(0f, 0f, 75f));
        }
        Describe("hotel.lift", At(16, 34, 180f).ToWall().Up(0.6f), new(1.6f, 1.4f, 0.3f));
        PutAtWall(Furniture.Clock, At(16, 34, 180f), 3.55f);
        Loop(Sounds.TickingClock, At(16, 34).Up(3.5f), 0.5f, 14f);
        foreach (Spot wall in (Spot[])[At(11.6f, 34, 180f), At(20.4f, 34, 180f), At(23, 41.6f, 270f)])
            Lamp(HallSconce, wall);
        foreach (Spot spot in (Spot[])[At(10, 34.3f), At(22.4f, 34.4f), At(13.6f, 42.8f), At(18.4f, 42.8f)])
            Put(GrandProps.Palm, spot.Askew());
        Put(GuestProps.LuggageCart, At(19.2f, 35.2f, 25f));
        Put(Furniture.Armchair, At(22.4f, 41f, 250f));
        Put(Furniture.Armchair, At(21.6f, 42.6f, -20f));
        Put(Furniture.SideTable, At(22.7f, 42.5f));
        DressReception(At(10.8f, 39.4f, 90f));
    }

    /// <summary>
    /// All of it is placed relative to the desk, including the key rack, which goes to the wall at
    /// the desk's back. Shoes and suitcase have a positive second offset and so stand on the
    /// guests' side.
    /// </summary>
    private void DressReception(Spot desk)
    {
        Put(GrandProps.Desk, desk);
        PutAtWall(GrandProps.KeyRack, desk, 1.3f);
        Lamp(GuestProps.TableLamp, desk.Shift(-1.6f, 0f).Up(1.1f));
        Lamp(GuestProps.TableLamp, desk.Shift(1.9f, -0.1f).Up(1.1f));
        Put(Furniture.Telephone, desk.Shift(1.3f, 0f).Up(1.1f), tint: 0x404040);
        // Lies 1 cm above the desk top at 1.1, and is turned round to be read from the front.
        Note("hotel.register", desk.Shift(-0.4f, 0.15f).Up(1.11f).Turn(180f));
        Put(GuestProps.Shoes, desk.Shift(0.2f, 0.85f).Turn(180f));
        Put(GuestProps.Suitcase, desk.Shift(1f, 0.95f).Turn(70f));
    }

    /// <summary>
    /// The dark entity takes the stage, comes down the floor under one chandelier after another, and follows out.
    /// </summary>
    private void DressBallroom()
    {
        On('C', spot => Lamp(GrandProps.Chandelier, spot));
        foreach (float column in (float[])[23, 27, 31, 35])
        {
            // The two long walls face each other, one with yaw 180 and the other with the default
            // of 0.
            foreach (Spot wall in (Spot[])[At(column, 9, 180f), At(column, 19)])
            {
                HangDrapes(wall, 1f, 1.53f);
                // Sideways offsets are mirrored between walls that face each other. Changing the
                // sign puts both sconces on the same side of the window, so they stand opposite
                // one another. The test suits only these two directions.
                Lamp(HallSconce with { Intensity = 0.2f, Range = 5f }, wall.Shift(2.4f * (wall.Yaw == 0f ? -1f : 1f), 0f));
                LayTable(wall.Shift(0f, 1.5f).Askew(180f, 0.25f));
            }
        }

        // The dancers, two by two.
        for (int couple = 0; couple < 11; couple++)
        {
            Spot place = At(20.5f + couple * 1.35f, 12.4f + couple * 1.9f % 3.4f).Askew();
            // The two pairs stand 0.44 m apart, toe to toe, the second one smaller.
            Put(GuestProps.Shoes, place.Shift(0f, -0.22f));
            Put(GuestProps.Shoes, place.Shift(0.08f, 0.22f).Turn(180f), 0.85f);
        }
        DressStage();
        // Cells takes two opposite corners. The walk runs from the gramophone's end to column 40.6
        // and stays inside the stage area, while the three escapes lie outside it. The spots at
        // the end are given in walking order.
        DarkSequence(
            stage: Cells(At(15, 9), At(41, 19)),
            start: Cells(At(34, 9), At(34, 19)),
            escapes: [Cells(At(39, 21), At(41, 21)), Cells(At(19, 7), At(21, 7)), Cells(At(13, 18), At(13, 19))],
            At(16.4f, 14), At(22, 14.4f), At(26, 13.4f), At(30, 14.6f), At(34.2f, 14), At(40.5f, 13.5f), At(40.6f, 18));
    }

    private void DressStage()
    {
        foreach (float line in (float[])[11.7f, 14f, 16.3f])
        {
            HangDrapes(At(15, line, 90f), 1.4f, 2.1f);
            Glow(At(16f, line).Up(0.9f), 0xFF8058, 0.7f, 7f);
        }
        Put(GrandProps.Piano, At(16.2f, 11.9f, 165f));
        // Table, gramophone, description and music share this spot, so moving it moves them all.
        Spot table = At(16.6f, 16.4f, 70f);
        Put(Furniture.SideTable, table);
        Put(GrandProps.Gramophone, table.Up(0.62f));
        Describe("hotel.gramophone", table.Up(0.62f), new(0.6f, 0.8f, 0.6f));
        Loop(Sounds.Gramophone, table.Up(1.2f), 0.7f, 38f);
    }

    private void LayTable(Spot table)
    {
        Put(GrandProps.Table, table);
        // Turns by a quarter for each place, steps out 1.02 m and turns about, so that a chair
        // looks back at the table.
        foreach (Spot seat in Enumerable.Range(0, 4).Select(place => table.Turn(place * 90f).Shift(0f, 1.02f).Turn(180f)))
        {
            // Leaves about a third of the places without a chair.
            if (seat.Chance() < 0.65f)
                Put(GrandProps.Chair, seat.Askew(25f));
        }
    }

    /// <summary>
    /// Width and height are stretched separately, for which the single scale that Put takes
    /// elsewhere would not do. That is why the drapes are drawn through a scaled mesh.
    /// </summary>
    private void HangDrapes(Spot wall, float wider, float taller) => Draw(wall.ToWall(), mesh =>
    {
        using (mesh.Scaled(wider, taller, 1.4f))
            mesh.Add(GuestProps.Drapes);
    });
}

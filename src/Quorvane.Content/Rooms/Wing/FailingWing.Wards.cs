/*
 * Furnishes the waiting room, nurses' station, ward and small side rooms. Groups such as the desk
 * or the call board hang from one local spot, while loose items have fixed places on the plan. The
 * ward instead goes through the spots marked B and varies each bed by its index. PinNotices and
 * HangCurtain draw their own meshes against a wall, and take their variety from the wall spot or
 * from the caller. A painted floor line ties these rooms to the long corridor.
 */
namespace Quorvane.Content;

// From the entry to the long corridor.
internal sealed partial class FailingWing
{
    private void DressWaitingRoom()
    {
        foreach (Spot row in (Spot[])[At(26, 36.4f), At(26, 38.2f), At(30.2f, 36.2f), At(33.8f, 38.6f, -8f), At(33.8f, 37f)])
            Put(WardProps.Bench, row.Askew(4f));
        Put(WardProps.Wheelchair, At(31.6f, 38.4f, 215f));
        Put(Furniture.WetFloorSign, At(29.6f, 38.8f, 200f));
        PinNotices(At(25.2f, 35, 180f));
        PinNotices(At(35, 38.6f, 270f));
        PutAtWall(Furniture.Clock, At(29, 35, 180f), 2.3f);
        PutAtWall(WingFittings.Radiator, At(29, 35, 180f));
        PutAtWall(WingFittings.Sign(Words.Of("sign.wing.wards")), At(30.8f, 35, 180f), 2f);
        PutAtWall(WingFittings.Sign(Words.Of("sign.wing.please_wait")), At(35, 35.6f, 270f), 2f);
        // The points are the corners of one continuous line, from row 45.5 through the ward along
        // row 24.5 to the long corridor at row 18.4. They are fixed on the plan, so if a doorway
        // moves, its corners must move too.
        Trail(Decals.PaintedLine.Tinted(0xA02418), 0.12f, At(28.4f, 45.5f), At(28.4f, 41), At(28.6f, 38), At(31.6f, 37.2f),
            At(32.5f, 35), At(32.5f, 30), At(31.6f, 26.6f), At(28, 24.7f), At(24, 24.5f), At(12, 24.5f), At(4.4f, 24.5f),
            At(2.6f, 23.4f), At(2.5f, 20), At(3.6f, 18.5f), At(8, 18.4f), At(14, 18.4f));
    }

    private void DressStation(Spot spot)
    {
        // The shifts below are in the desk's own directions, after the half turn. The two counters
        // are 2.4 apart, and the telephone and log are lifted about 1.1 to rest on top.
        Spot desk = spot.Facing(180f);
        Put(WingFittings.Counter, desk.Shift(1f, 0f));
        Put(WingFittings.Counter, desk.Shift(-1.4f, 0f));
        Put(Furniture.Chair, desk.Shift(-0.9f, -1.1f).Turn(150f));
        Put(Furniture.Telephone, desk.Shift(-1.6f, 0.2f).Up(1.1f).Turn(20f), tint: 0x505050);
        Note("wing.log", desk.Shift(0.9f, 0.22f).Up(1.11f).Turn(10f));
        Lamp(Fixtures.Pendant(0.7f) with { Intensity = 0.45f, Range = 6f }, desk.Shift(1.3f, -0.1f));

        // The panel, its sign, the description and the red flicker all start from this wall spot,
        // so they move as a group. The glow stands 0.4 out from the wall so as to light the
        // panel's front.
        Spot board = At(32, 22, 180f).ToWall();
        Put(WingFittings.CallBoard, board.Up(1.85f));
        Put(WingFittings.Sign(Words.Of("sign.wing.night_nurse")), board.Up(2.5f));
        Describe("wing.board", board.Up(1.5f), new(1.3f, 0.7f, 0.3f));
        PutAtWall(WingFittings.Shelves, At(34.4f, 22, 180f));
        Put(WardProps.Gurney, At(28.3f, 28.4f, 8f));
        Put(WardProps.Shroud, At(28.3f, 28.4f, 8f).Up(0.86f), 0.85f);
        Put(WardProps.DripStand, At(29.3f, 29f));
        PutAtWall(WingFittings.Shelves, At(29.4f, 22, 180f));
        PinNotices(At(28, 26.8f, 90f));
        Glow(board.Shift(0f, 0.4f).Up(1.85f), 0xFF3A22, 0.12f, 3.5f, LampState.Flickering);
        // Tipping the chair by 84 degrees would sink part of it into the floor, so it is raised by
        // 0.22 as well.
        Put(Furniture.LooseChair, At(33.4f, 26.2f, 60f).Up(0.22f).Tilt(-84f));
        Put(WardProps.Locker, At(34.6f, 24.6f, 200f));
        foreach (Spot files in (Spot[])[At(31.6f, 25.2f), At(32.4f, 25.9f), At(30.6f, 26.2f), At(33.4f, 25), At(32.6f, 27.2f)])
            Put(Furniture.Litter, files.Askew());
        Put(Furniture.Carton, desk.Shift(-0.2f, -0.2f).Up(0.76f).Turn(12f));
    }

    private void PinNotices(Spot wall) => Draw(wall.ToWall().Up(1.8f), mesh =>
    {
        mesh.Use(Materials.Wood, 0x6A5438).Box(new(0f, 0f, 0.015f), new(1.3f, 0.85f, 0.03f), 0.01f);
        // Seven sheets in rows of four: the remainder gives the column and the whole division the
        // row. Sheet 5 is thus second from the left in the lower row, at x -0.14 and y -0.18, and
        // the last place stays bare.
        for (int sheet = 0; sheet < 7; sheet++)
        {
            using var _ = mesh.At(sheet % 4 * 0.29f - 0.43f, 0.18f - sheet / 4 * 0.36f, 0.034f,
                roll: wall.Chance(sheet) * 20f - 10f);
            // Adding 7 draws a number that no sheet used for its tilt, so shade and tilt are
            // unrelated.
            mesh.Use(WingSurfaces.Notice, Colour.White * (0.7f + 0.3f * wall.Chance(sheet + 7))).Panel(Vector3.Zero, 0.21f, 0.3f);
        }
    });

    private void DressWard()
    {
        // The index decides what each bed gets, so a change in the order or number of the marks on
        // the plan also moves the bodies, windows and stands.
        IReadOnlyList<Spot> beds = All('B');
        for (int index = 0; index < beds.Count; index++)
        {
            // The bed alone is set askew. Curtain, window and locker use the straight wall spot
            // and stay true to the wall.
            Spot wall = beds[index].ToWall(), bed = wall.Shift(0f, 1.1f).Askew(3f);
            Put(index % 4 == 1 ? WardProps.Bedstead : WardProps.Bed, bed);
            // Beds 2 and 6 are covered by the remainder, and bed 7 by name, which puts two bodies
            // side by side.
            if (index % 4 == 2 || index == 7)
                Put(WardProps.Shroud, bed.Up(0.63f));
            Put(index % 3 == 0 ? WardProps.DripStand : WardProps.Locker, wall.Shift(-0.78f, 0.3f));
            // Between 0.7 and 2.1 m of curtain, always a little less than the 2.2 m rail.
            HangCurtain(wall.Shift(1.15f, 0f), drawn: 0.7f + 1.4f * wall.Chance());
            if (index % 2 == 0)
                Lamp(WingFittings.Window, wall);
        }
        // Needs at least seven B marks, or the index throws. Bed 6 is one of those with a shroud,
        // and the 1.1 repeats the bed's distance from the wall, so the description lies over the
        // body.
        Describe("wing.patient", beds[6].ToWall(1.1f), new(1.1f, 1f, 2.2f));
        foreach (Spot spot in (Spot[])[At(15.5f, 24.5f), At(23.5f, 24.5f)])
            Spin(Furniture.CeilingFan, spot.OnCeiling(), seconds: 11f);
        Fixture bulb = Fixtures.Pendant(1.3f) with { Colour = Colour.Hex(0xF0F0C0), Intensity = 0.4f };
        Lamp(bulb, At(19.5f, 24.5f), LampState.Flickering);
        this.Dust(At(20, 24.5f).Up(1.8f), new(14f, 3f, 5f));
        Put(Furniture.Bucket, At(21, 25.4f));
        Put(WardProps.Wheelchair, At(13.6f, 25.6f, 70f));
    }

    /// <summary>A rail that stands out from the wall, with so many metres of curtain along it.</summary>
    private void HangCurtain(Spot wall, float drawn) => Draw(wall.Turn(-90f), mesh =>
    {
        // The quarter turn made x point out from the wall, so the rail runs along x and a thin rod
        // holds its free end to the ceiling.
        mesh.Use(Materials.Steel, 0x8A8C84).Tube([new(0f, 2.35f, 0f), new(2.2f, 2.35f, 0f)], 0.014f, 4)
            .Rod(new(2.2f, 2.35f, 0f), new(2.2f, Ward.CeilingY, 0f), 0.008f, 4);
        // Only x is stretched, so the curtain keeps its height while its width becomes the metres
        // asked for. More than 2.2 would run past the end of the rail.
        using (mesh.Scaled(drawn, 1f, 1f))
            mesh.Add(WardProps.Curtain);
    });

    private void DressSideRooms()
    {
        // The washroom.
        Put(WardProps.Bath, At(6.8f, 20.95f, 90f));
        // The two baths lie end to end, turned opposite ways.
        Put(WardProps.Bath, At(9.4f, 20.95f, 270f));
        Lamp(Fixtures.Bulb with { Colour = Colour.Hex(0xC8E8D8), Intensity = 0.25f }, At(8, 21.8f));
        // This spot has no turn, unlike the bath, so the box has its long side of 1.8 along x to
        // match the bath's length.
        Describe("wing.bath", At(9.4f, 20.95f), new(1.8f, 0.75f, 0.9f));
        WallDecal(Decals.Handprints, At(9.4f, 21, 180f), 1.2f, 1.2f, 1.2f);
        Loop(Sounds.Drip, At(7, 21).Up(0.8f), 0.6f, 11f);

        // The dispensary and the linen room.
        foreach (Spot spot in (Spot[])[At(38, 21, 180f), At(40, 23.2f, 270f), At(38, 26, 180f), At(40, 27.4f, 270f)])
            PutAtWall(WingFittings.Shelves, spot);
        Lamp(Fixtures.Bulb with { Intensity = 0.3f }, At(38.4f, 23));
        Put(Furniture.Carton, At(37.3f, 30, 20f));

        // The quiet rooms.
        Put(WardProps.Bedstead, At(22, 29.45f, 180f));
        WallDecal(Decals.Tally, At(21, 29, 180f), 1.6f, 2.6f, 1.3f);
        // Chair and sitter share one spot and angle, and must be moved together.
        Put(WardProps.Wheelchair, At(24.2f, 29.2f, -45f));
        Put(WardProps.Sitter, At(24.2f, 29.2f, -45f));
        PutAtWall(WingFittings.Sign(Words.Of("sign.wing.quiet_rooms")), At(23, 32, 180f), 2f);
        PutAtWall(WingFittings.Radiator, At(31, 33, 0f));
    }
}

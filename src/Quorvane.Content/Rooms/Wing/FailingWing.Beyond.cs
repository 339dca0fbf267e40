/*
 * Furnishes the long corridor, day room, theatre, mortuary and boiler room of the wing. At gives a
 * place on the room's plan, with an optional facing; Shift, Up and Turn then work from that spot,
 * so things that belong together are placed from one shared spot. Put, PutAtWall, Lamp, Glow and
 * Loop add the props, lights and sounds. RunPipes is shared by the corridor and the boiler room,
 * and the theatre borrows HangCurtain from the wards.
 */
namespace Quorvane.Content;

// The long corridor and what lies behind it.
internal sealed partial class FailingWing
{
    /// <summary>
    /// The dark entity first stands against the red lamp at the far end. It comes up one side and then the other, which leaves
    /// room to edge past it, and last of all to where a player would be who has not moved.
    /// </summary>
    private void DressLongCorridor()
    {
        On('o', spot =>
            Lamp(Fixtures.Tube with { Colour = Colour.Hex(0xD8F4DC), Intensity = 0.5f, Range = 6f }, spot.Facing(90f)));
        Lamp(Fixtures.Emergency with { Intensity = 0.9f }, At(40, 18, 270f));
        // The start cells cover all three rows of the stage at column 15, so nobody can walk along
        // the corridor and miss them. The listed spots are taken in order, about four columns
        // apart, and rows such as 17.5 and 18.5 lie on either side of the middle row, 18.
        DarkSequence(
            stage: Cells(At(2, 17), At(40, 19)),
            start: Cells(At(15, 17), At(15, 19)),
            escapes: [Cells(At(2, 22), At(3, 22)), Cells(At(38, 14), At(40, 14))],
            At(38, 18), At(34, 17.6f), At(30, 18.4f), At(26, 17.5f), At(22, 18.5f), At(18, 17.5f), At(14.6f, 18), At(10, 17.5f),
            At(6, 18.5f));

        // Gurney and shroud must keep the same spot and angle; the lift of 0.86 is what lays the
        // one on the other.
        Put(WardProps.Gurney, At(12.4f, 19.1f, 92f));
        Put(WardProps.Shroud, At(12.4f, 19.1f, 92f).Up(0.86f), 0.85f);
        // The furniture keeps to row 19.1 and beyond, clear of the figure's stops, which go no
        // further than row 18.5.
        Put(WardProps.Wheelchair, At(27.8f, 19.1f, 290f));
        Put(WardProps.DripStand, At(19.6f, 19.2f));
        foreach (float column in (float[])[10, 14, 22, 30])
            PutAtWall(WingFittings.Radiator, At(column, 17, 180f));
        // The length is in metres, unlike the plan coordinates of the spot it starts from.
        RunPipes(At(0.5f, 16.75f, 90f).Up(2.72f), 45f, 0xA8A48C);
        PutAtWall(WingFittings.Sign(Words.Of("sign.wing.theatre_this_way")), At(2.4f, 17, 180f), 2f);
        WallDecal(Decals.Scrawl(Words.Of("sign.wing.count_lamps"), 0x4A100A), At(6, 17, 180f), 2f, 2f, 1f);
        WallDecal(Decals.Scrawl(Words.Of("sign.wing.keep_light"), 0x4A100A), At(2, 23.4f, 90f), 2f, 2f, 1f);
        WallDecal(Decals.Handprints, At(18, 17, 180f), 1.9f, 1.5f, 1.5f);
        // Using the column as the angle turns each print 160 degrees from the one before, so the
        // repeated picture is harder to notice.
        foreach (float column in (float[])[17, 21, 25, 29, 33])
            CeilingDecal(Decals.Handprints, At(column, 18, column * 40f), 2.2f, 2.2f);
    }

    /// <summary>The patients sit in a ring, round a bulb that has not stopped swinging.</summary>
    private void DressDayRoom(Spot middle)
    {
        // Chairs are set every 36 degrees, which would make ten places. Nine are filled, and the
        // gap at 79 degrees is the way into the ring.
        const int Seats = 9;
        for (int seat = 0; seat < Seats; seat++)
        {
            // The order counts: face outwards, step 2.5 along that line, turn back to the middle,
            // and only then add the slight disorder, which a later Facing would wipe out.
            Spot place = middle.Facing(115f + seat * 36f).Shift(0f, 2.5f).Facing(middle).Askew(8f);
            Put(WardProps.Wheelchair, place);
            // Seats 1 and 5 stay empty, so seven of the nine chairs have a sitter.
            if (seat % 4 != 1)
                Put(WardProps.Sitter, place);
        }
        // The pendant is taken apart and its body and shade are joined in one model, so that they
        // swing as one. The exclamation marks assert that Pendant sets both parts; a null here
        // would go straight to Add.
        Fixture bulb = Fixtures.Pendant(1.9f);
        var swinging = new Model("Swinging bulb", mesh => mesh.Add(bulb.Body!).Add(bulb.Shade!, bulb.Colour));
        Swing(swinging, middle.OnCeiling(), seconds: 2.8f, degrees: new(0f, 0f, 5f));
        // The bulb was not hung through Lamp, so its light is added here. It has a fixed spot and
        // does not swing with the model.
        Glow(middle.Up(2.2f), 0xFFD9A0, 0.65f, 8f);
        FloorDecal(Decals.Puddle, middle, 3f, 3f);
        Put(Furniture.SideTable, middle);
        Note("wing.order", middle.Up(0.63f).Facing(70f));
        foreach (Spot wall in (Spot[])[At(29.5f, 15), At(35, 15), At(33, 8, 180f)])
        {
            Lamp(WingFittings.Window with { Intensity = 0.25f }, wall);
            PutAtWall(WingFittings.Radiator, wall);
        }
        Put(WardProps.Bench, At(35.4f, 9.2f, 180f));
        PutAtWall(Furniture.Clock, At(27, 13.4f, 90f), 2.4f);
        // The ticking has the clock's own place and height and must be moved along with it.
        Loop(Sounds.TickingClock, At(27, 13.4f).Up(2.4f), 0.5f, 12f);
    }

    private void DressTheatre(Spot table)
    {
        // Only the table and its description are turned by 20 degrees. The later shifts start from
        // the spot as it was passed in, so changing this angle leaves the stand, locker and bucket
        // where they are.
        Put(WingFittings.OperatingTable, table.Facing(20f));
        Lamp(WingFittings.TheatreLamp, table);
        Describe("wing.table", table.Facing(20f), new(0.8f, 1.2f, 2.1f));
        FloorDecal(Decals.Puddle, table, 3.4f, 3.4f);
        // The trail begins at the table but its other points are fixed on the plan, as are the
        // shelves and curtain, so moving the table means checking those too.
        Trail(Decals.WornPath.Tinted(0xFF6040), 0.8f, table, At(18.6f, 13.2f), At(16, 13), At(13.6f, 13.2f));
        Put(WardProps.DripStand, table.Shift(-1.1f, 0.9f));
        Put(WardProps.Locker, table.Shift(1.3f, 0.9f).Turn(200f));
        Put(Furniture.Bucket, table.Shift(0.9f, -0.9f));
        foreach (Spot wall in (Spot[])[At(17, 9, 90f), At(17, 10.4f, 90f), At(18.6f, 8, 180f)])
            PutAtWall(WingFittings.Shelves, wall);
        HangCurtain(At(18.4f, 15).ToWall(), drawn: 2.1f);
        PutAtWall(WingFittings.Sign(Words.Of("sign.wing.theatre")), At(23, 6), 2f);
        Loop(Sounds.LampHum, table.Up(2.4f), 0.5f, 9f);
    }

    private void DressMortuary()
    {
        // The drawer units are 1.45 columns apart; an added one should keep that step to continue
        // the row.
        foreach (float column in (float[])[19.6f, 21.05f, 22.5f, 23.95f, 25.4f])
            PutAtWall(WingFittings.Drawers, At(column, 1, 180f));
        Spot trolley = At(20.4f, 3.05f, 86f);
        Put(WardProps.Gurney, trolley);
        Put(WardProps.Shroud, trolley.Up(0.86f), 0.85f);
        Put(WardProps.Gurney, At(22.8f, 3.1f, 94f));
        Lamp(Fixtures.Tube with { Colour = Colour.Hex(0x9CC8FF), Intensity = 0.4f }, At(22, 2));
        PutAtWall(WingFittings.Sign(Words.Of("sign.wing.mortuary")), At(26.8f, 5, 180f), 2f);
        PutAtWall(WingFittings.Sign(Words.Of("sign.wing.boilers"), 0x6A2014), At(16.6f, 5, 180f), 2f);
        Loop(Sounds.Fridge, At(22, 1).Up(1f), 0.5f, 9f);
    }

    private void DressBoilerRoom()
    {
        // Glow and puddle are placed in front of each boiler by its own facing, so the third,
        // which faces the other way, needs no special case.
        foreach (Spot boiler in (Spot[])[At(3.2f, 2.4f, 180f), At(6.6f, 2.4f, 180f), At(4.6f, 12.6f)])
        {
            Put(WingFittings.Boiler, boiler);
            Glow(boiler.Shift(0f, 2.5f).Up(1.1f), 0xFF9448, 0.7f, 9f);
            FloorDecal(Decals.Puddle, boiler.Shift(0f, 2.4f), 2.6f, 2f);
        }
        // Repeats the spot of the second boiler, so the two have to be changed together.
        Describe("wing.boiler", At(6.6f, 2.4f, 180f).Shift(0f, 1.8f).Up(0.7f), new(1f, 0.7f, 0.4f));
        foreach (float column in (float[])[1, 8.6f])
            RunPipes(At(column, 14.5f).Up(3.1f), 16.8f, 0x7A5A44);
        Lamp(Fixtures.Pendant(1.6f) with { Intensity = 0.35f }, At(8.6f, 9.6f));
        foreach (Spot wall in (Spot[])[At(13.5f, 9, 180f), At(1, 1.6f, 90f), At(2, 14)])
            Lamp(Fixtures.Emergency with { Intensity = 0.3f }, wall);
        Lamp(Fixtures.Tube with { Intensity = 0.6f, Range = 9f }, At(1.8f, 7.5f, 90f));
        Put(Furniture.Stepladder, At(9.6f, 3f, 30f));
        foreach (Spot spot in (Spot[])[At(13.6f, 10.1f, 10f), At(2.2f, 7.6f, 40f), At(7.2f, 7.4f, 75f)])
            Put(Furniture.Carton, spot);
        // With both Loops and PlaysWhenEnabled set, the leak starts by itself and goes on without
        // further code. Its hiss, below, uses the same place and height.
        Live("Steam", At(8.6f, 4.6f).Up(3f).Tilt(70f), leak => leak.Add(new ParticleEmitter
        {
            Count = 14,
            Lifetime = 2.2f,
            Speed = 0.6f,
            SpreadAngle = 25f,
            Size = 0.6f,
            Tint = Colour.Hex(0xFFFFFF, 0.12f),
            Loops = true,
            PlaysWhenEnabled = true,
        }));
        Loop(Sounds.Vent, At(8.6f, 4.6f).Up(3f), 0.6f, 12f);
    }

    /// <summary>Three pipes side by side, from the spot forwards, with a flange at every joint.</summary>
    private void RunPipes(Spot from, float metres, int rgb)
    {
        const float Section = 2.4f;
        // Whole sections are laid, so a run can end past the length asked for: 45 m takes 19
        // sections and reaches 45.6. The slack of 0.1 stops rounding from adding an extra one:
        // 16.8 m is exactly seven, even if the sum falls a hair short.
        for (float along = 0f; along < metres - 0.1f; along += Section)
        {
            Draw(from.Shift(0f, along), mesh =>
            {
                // The offsets leave room for the flanges, which are 0.02 wider than the pipes; the
                // closest pair still has 0.015 between them.
                foreach ((float x, float radius) in ((float, float)[])[(-0.16f, 0.07f), (0.04f, 0.035f), (0.18f, 0.05f)])
                {
                    mesh.Use(Materials.PaintedMetal, rgb).Rod(new(x, 0f, 0f), new(x, 0f, Section), radius, 6)
                        .Rod(new(x, 0f, 0f), new(x, 0f, 0.06f), radius + 0.02f, 6);
                }
            });
        }
    }
}

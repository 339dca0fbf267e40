/*
 * Furnishes the baths area by area: arcades, great bath, light well, changing rooms, showers and
 * boiler room, with wear spread over all of it. Each method picks Spots, by map position through
 * At, by map letter through All or by seeded scattering, then adjusts them and passes them to
 * helpers such as Put, Draw, Lamp and WallDecal. Many offsets here repeat measurements of the
 * models in BathFittings, so the two have to change together. Pour is the common source of drops
 * for the well and the showers.
 */
namespace Quorvane.Content;

internal sealed partial class Baths
{
    /// <summary>Two arcades, with vaults thrown from one to the other across the water.</summary>
    private void RaiseArcades()
    {
        const float Bay = 3.6f, Span = 16.8f, SpringY = 3.9f;
        // Arches and vaults fill the height from the column tops to the ceiling, so the deck's
        // ceiling has to be higher than SpringY.
        float above = Deck.CeilingY - SpringY;
        Model column = BathFittings.Column(SpringY);
        foreach (Spot spot in All('O').Select(spot => spot.Facing(0f)))
        {
            Put(column, spot);
            // Each column carries the one arch to its side, centred half a bay away. Facing every
            // spot to 0 first makes that the same side for the whole row.
            Draw(spot.Up(SpringY).Shift(0f, -Bay * 0.5f).Turn(90f),
                mesh => mesh.Use(Tilework.White).Arch(new(Bay, above, 0.8f), Bay - 0.9f, 0.1f, 1.35f));
        }
        for (int line = 15; line <= 27; line += 3)
            Draw(Level(At(18, line), SpringY), mesh =>
                mesh.Use(Tilework.White).Arch(new(Span, above, 0.7f), Span - 0.9f, 0.6f, 3.4f));
    }

    private void DressGreatBath()
    {
        foreach (float line in (float[])[16.5f, 22.5f])
            Lamp(BathLamps.Skylight, At(18, line));
        Spot[] walls = [At(9, 22.5f, 90f), At(27, 28.5f, 270f), At(11, 12, 180f), At(27, 19.5f, 270f), At(11, 30, 0f)];
        foreach (Spot wall in walls)
            Lamp(BathLamps.WallLight, wall);

        Draw(Level(At(18, 22), 0f), mesh => BathFittings.DrawCoping(mesh, new(15.6f, 13.2f)));
        foreach (float lane in (float[])[14.5f, 16.8f, 19.2f, 21.5f])
            Trail(Decals.PaintedLine.Tinted(0x123C5C), 0.25f, At(lane, 17), At(lane, 21), At(lane, 25));
        // ToWall brings the ladder to the basin's side, and Level then sets it at height 0, where
        // the model expects the edge.
        foreach (Spot edge in (Spot[])[At(24, 22.5f, 270f), At(14, 17, 180f), At(12, 25.2f, 90f)])
            Put(BathFittings.Ladder, Level(edge.ToWall(), 0f));

        Draw(Level(At(17.2f, 11.5f, 180f), 5.3f), mesh => mesh.Use(Tilework.Sleeper).Panel(new(0f, 0f, 0.03f), 5.6f, 5.6f));
        Glow(Level(At(17.2f, 14.2f), 5f), 0xFFE8C0, 0.7f, 8f);
        WallDecal(Tilework.Sign(Words.Of("sign.pool.no_running")), At(15.4f, 30, 0f), 1.7f, 1.4f, 0.7f);
        // The ring is modelled lying flat, so it is tilted to hang on the wall. The barrier's 0.84
        // is twice the radius of 0.42 used for the floating one.
        Draw(At(9, 24.4f, 90f).ToWall(0.1f).Up(1.6f).Tilt(90f),
            mesh => mesh.Add(BathToys.Ring).Barrier(Vector3.Zero, new(0.84f, 0.2f, 0.84f)));
        Put(BathFittings.Bench, At(27, 24.8f, 270f).ToWall(0.3f));
        // The towel's origin belongs on the seat: 0.45 plus 5 mm to stay clear of the slats. It
        // shares the bench's distance from the wall, so the two move together.
        Put(BathFittings.Towel, At(27, 25.1f, 270f).ToWall(0.3f).Up(0.455f), tint: 0xE0C060);
        Put(Furniture.WetFloorSign, At(21.4f, 28.6f, 30f));
    }

    /// <summary>A shaft of daylight on a lifeguard's chair, which has been turned to the wall.</summary>
    private void DressWell(Spot spot)
    {
        Lamp(BathLamps.Skylight with { Intensity = 3.4f, Range = 17f, Colour = Colour.Hex(0xFFF4DC) }, spot);
        Put(BathFittings.LifeguardChair, spot.Facing(-20f), 1.25f);
        // The box is 1.6 high and centred 0.8 up, so it starts at the floor. It repeats the
        // chair's turn of -20 degrees and must follow it.
        Describe("pool.chair", spot.Facing(-20f).Up(0.8f), new(1.5f, 1.6f, 1.5f));
        foreach (Spot wall in (Spot[])[At(15, 2, 180f), At(18, 2, 180f), At(13, 5.6f, 90f)])
        {
            Spot mouth = Level(wall.ToWall(), 4.2f);
            Put(BathFittings.Spout, mouth);
            // Starting 0.45 out, the water begins inside the spout, whose lip is at 0.55, and its
            // upper end stays hidden.
            Swing(BathFittings.Stream, mouth.Shift(0f, 0.45f).Up(-0.06f), seconds: 0.3f, degrees: new(0f, 0f, 0.25f));
            Pour(mouth.Shift(0f, 0.5f), speed: 1.5f, seconds: 1f, width: 0.25f);
            // The stream travels 1.1 forward from 0.45 and so ends 1.55 out, which is why the
            // splash sits at 1.53. The tilt throws its drops upwards.
            Pour(Level(mouth.Shift(0f, 1.53f), WaterY).Tilt(-90f), speed: 3f, seconds: 0.55f, width: 0.5f);
            WallDecal(Decals.Leak, wall, 2.7f, 1.3f, 4f);
        }

        // A ladder that starts too high to reach.
        Draw(Level(At(16.5f, 2, 180f).ToWall(), 2.6f), mesh => BathFittings.DrawRungs(mesh, 9.4f));
        Loop(Sounds.WaterFlow, At(16, 3).Up(1f), 0.8f, 18f);
    }

    /// <summary>
    /// Drops leave in the direction the spot faces, so callers aim by tilting it. Their size grows
    /// with the width: 0.12 gives 0.05, and 0.5 gives 0.145.
    /// </summary>
    private void Pour(Spot from, float speed, float seconds, float width) => Live("Drops", from, at => at.Add(new ParticleEmitter
    {
        Count = 70,
        Lifetime = seconds,
        Speed = speed,
        SpreadAngle = 35f,
        Gravity = 9f,
        Size = 0.02f + width * 0.25f,
        Volume = new(width, width, 0.05f),
        Tint = Colour.Hex(0xF0FFFF, 0.7f),
        Loops = true,
        PlaysWhenEnabled = true,
    }));

    private void DressChangingRooms()
    {
        foreach (Spot row in All('M'))
        {
            // Two banks stand back to back. Each is 0.235 deep from its middle, so moving it 0.24
            // forward leaves 1 cm between them.
            Put(BathFittings.Lockers, row.Facing(90f).Shift(0f, 0.24f));
            Put(BathFittings.Lockers, row.Facing(270f).Shift(0f, 0.24f));
        }
        // This finds the middle door of a bank: its hinge is at 1.4 - 3 * 0.4 = 0.2, and the doors
        // lie 0.24 + 0.24 = 0.48 out, with 1 cm added to come in front.
        Spot locker = At(15, 36, 90f).Shift(0.2f, 0.49f);
        // The bank's own door stays shut. A dark panel over it passes for the open inside, and a
        // second door is hung ajar before it.
        Draw(locker.Up(1f), mesh => mesh.Use(Surfaces.Void).Panel(new(-0.2f, 0f, 0.012f), 0.36f, 1.68f));
        Swing(BathFittings.LockerDoor, locker.Shift(0f, 0.02f).Turn(52f), seconds: 6f, degrees: new(0f, 12f, 0f));
        Describe("pool.locker", locker.Shift(-0.2f, 0f).Up(0.9f), new(0.36f, 0.8f, 0.06f));
        foreach (Spot bench in (Spot[])[At(13.5f, 38), At(22.5f, 38)])
            Put(BathFittings.Bench, bench.ToWall(0.25f));
        Note("pool.note", At(13.2f, 38).ToWall(0.25f).Up(0.46f));
        Put(BathFittings.Towel, At(22.2f, 38).ToWall(0.25f).Up(0.455f), tint: 0xC86858);
        Put(BathFittings.Towel, At(13.9f, 38).ToWall(0.25f).Up(0.455f));
        PutAtWall(Furniture.Clock, At(20.4f, 38), 1.9f);

        // Something has come up out of the bath, and gone to wait by the way in.
        for (float line = 28.8f; line < 41f; line += 1.5f)
            FloorDecal(Tilework.Footprints, At(18.2f, line, 180f).Askew(6f, 0.08f), 0.9f, 1.8f);
        WallNote("pool.rules", At(20.4f, 34, 180f));
        WallDecal(Tilework.Sign(Words.Of("sign.pool.baths")), At(15.6f, 34, 180f), 1.8f, 1.1f, 0.55f);
    }

    private void DressShowers()
    {
        foreach (Spot wall in (Spot[])[At(32, 30, 270f), At(32, 32, 270f), At(32, 34, 270f), At(28, 30, 90f), At(28, 32.3f, 90f)])
            Put(BathFittings.Shower, wall.ToWall());
        // This repeats the first shower's place, and 0.42 is the distance of its rose from the
        // wall, so the water falls from that one.
        Spot running = At(32, 30, 270f).ToWall(0.42f);
        // The lifetime sets how far drops fall: 0.6 s at speed 1 and gravity 9 gives about 0.6 +
        // 1.6 = 2.2 m, enough to reach the floor from 2.1.
        Pour(running.Up(2.1f).Tilt(85f), speed: 1f, seconds: 0.6f, width: 0.12f);
        FloorDecal(Tilework.Wet, running.Shift(0f, 0.4f), 2f, 2f);
        Loop(Sounds.WaterFlow, running.Up(1f), 0.5f, 10f);
        WallDecal(Decals.Handprints, At(29, 30, 180f), 1.3f, 1.1f, 1.1f);
    }

    private void DressBoilerRoom()
    {
        foreach (float column in (float[])[26.6f, 28.8f, 31f])
            Put(BathFittings.Boiler, At(column, 1, 180f));
        Lamp(Fixtures.Emergency, At(27.4f, 3, 0f));
        Lamp(Fixtures.Emergency, At(34, 2, 270f));
        Loop(Sounds.Vent, At(29, 1).Up(1f));
    }

    private void AddWear()
    {
        // Fixed seeds put the marks in the same places on every build, and a different seed for
        // each kind keeps the patterns apart.
        foreach (Spot spot in AlongWalls(50, 1.2f, seed: 1))
        {
            // Leaks cover 40 to 80 per cent of the wall and hang from the ceiling. With a height
            // of 4 and a chance of 0.5, the length is 2.4 and the centre 2.8, so the mark runs
            // from 1.6 to 4.
            float height = spot.CeilingY - spot.Position.Y, length = height * (0.4f + 0.4f * spot.Chance());
            WallDecal(Decals.Leak, spot, height - length * 0.5f, 1.2f, length);
        }
        // The cast to int allows only 1.2, 1.35, 1.5, 1.65 and 1.8. These steps of 0.15 match the
        // columns' tiles, 18 to 2.7 m. A width of -0.9 flips the picture for variety.
        foreach (Spot spot in AlongWalls(26, 1.3f, seed: 2))
            WallDecal(Tilework.Fallen, spot, 1.2f + 0.15f * (int)(spot.Chance() * 5f), spot.Pick(0.9f, -0.9f), 0.9f);
        // Spots below height 0, such as the basin's floor, are dropped, so fewer than 40 puddles
        // may appear. Chance() and Chance(1) are separate draws, which lets the two sides differ.
        foreach (Spot spot in Scatter(40, 0.9f, seed: 3).Where(spot => spot.Position.Y >= 0f))
            FloorDecal(Tilework.Wet, spot, 1.6f + spot.Chance(), 1.6f + spot.Chance(1));
        WallDecal(Decals.Scrawl(Words.Of("sign.pool.it_wades")), At(7, 25.5f, 270f), 2f, 2.2f, 1.1f);
    }
}

/*
 * Builds the hall's scenery on top of the ground that Plan and Define lay out: columns and arches,
 * windows, lamps, landmarks, luggage and wear. Dress calls the methods in turn and gives the
 * landmark methods a spot to build from. They share no mutable state and only place things through
 * helpers such as Put, Draw and Glow. What ties them together is the plan, since many places are
 * written as At(column, line) and must move with it. Columns stand four cells apart and Bay is
 * 4.8, so a cell measures 1.2 m, while Shift and Up count in metres.
 */
namespace Quorvane.Content;

internal sealed partial class PillaredHall
{
    /// <summary>Metres from one column to the next, and the height at which the arches leave them.</summary>
    private const float Bay = 4.8f, SpringY = 11f;

    /// <summary>
    /// Arches spring from one level, SpringY, whatever the floor does below, so the columns make up
    /// the difference in length.
    /// </summary>
    private void RaiseColumns()
    {
        // Keyed by column height, so columns on the same floor level share one model.
        Dictionary<float, Model> byFloor = [];
        foreach (Spot spot in All('O').Select(spot => spot.Facing(0f)))
        {
            // On the dais at 0.9 a column is 10.1 m high, and in the court at -1.5 it is 12.5 m.
            float height = SpringY - spot.Position.Y;
            byFloor.TryAdd(height, Monuments.Column(height));
            Put(byFloor[height], spot, tint: spot.Pick(0xFFFFFF, 0xE4E6E8, 0xD8D6D0));
            // Half a bay from the column the arch is centred between it and the next. It fills the
            // 6 m from SpringY to the ceiling. The 1.7 is half of the 3.4 m opening and is written
            // out, so it does not follow a change to Bay.
            Draw(spot.Up(height).Shift(0f, Bay * 0.5f).Turn(90f),
                mesh => mesh.Use(Stonework.Ashlar).Arch(new(Bay, Nave.CeilingY - SpringY, 1.3f), Bay - 1.4f, 0.3f, 1.7f));
        }
        // The aisle between columns 17 and 25 is two bays wide, so it gets arches of its own, on
        // the column rows from 10 to 34. Row 6, on the dais, has columns but no wide arch.
        for (int line = 10; line <= 34; line += 4)
        {
            // The middle of the aisle crosses stairs and the sunken court, so the floor height is
            // taken off again to keep these arches level with the others.
            Spot middle = At(21, line);
            Draw(middle.Up(SpringY - middle.Position.Y),
                mesh => mesh.Use(Stonework.Ashlar)
                    .Arch(new(2f * Bay, Nave.CeilingY - SpringY, 1.2f), 2f * Bay - 1.4f, 0.3f, 4.1f));
        }
    }

    /// <summary>Slits of daylight above the string course, and a portal by which to find the entry again.</summary>
    private void CarveWalls()
    {
        // Equals Nave.CeilingY less the 9.4 of the hanging trim, 17 - 9.4 = 7.6, so the three
        // numbers have to change together.
        const float SillY = 7.6f;
        for (int line = 8; line <= 28; line += 4)
        {
            // The wall begins at 35.5, half a cell past the centre of column 35, and the 0.01
            // keeps the window just on the hall's side of it.
            Put(Monuments.Lancet, At(35.49f, line, 270f).Up(SillY));
            if (line is < 9 or > 23)
                Put(Monuments.Lancet, At(6.51f, line, 90f).Up(SillY));
        }
        foreach (float column in (float[])[15f, 21f, 27f])
            Put(Monuments.Lancet, At(column, 36.49f).Up(SillY));
        // Two nested arches step inwards to a 3.7 m opening, which clears the doorway of three
        // cells, 3.6 m. The outer one is 7 m high and so ends below the window sill at 7.6.
        Draw(At(21, 36.49f), mesh => mesh.Use(Stonework.Dressed)
            .Arch(new(7f, 7f, 0.5f), 5.2f, 3.8f, 2.6f).Arch(new(5.4f, 6.5f, 0.25f), 3.7f, 3.2f, 1.85f)
            .Mirrored(() => mesh.Solid(new(3.05f, 1f, 0f), new(0.9f, 2f, 0.5f))));
    }

    private void LightLamps()
    {
        // Each kind of lamp has three plan markers, for lit, flickering and dead. The pendants
        // below take theirs in the same order.
        Lamps(HallFurniture.LampPost, lit: 'L', flickering: 'l', dead: 'j');
        // Only the posts that burn steadily get a halo; the flickering and dead ones stay bare.
        On('L', spot => Halo(spot.Up(HallFurniture.GlobeY), 0xCFE0E8, 4.2f));
        Lamps(Fixtures.Pendant(0.45f) with { Colour = Colour.Hex(0xFFC484), Intensity = 0.6f, Range = 8f }, '*', '%', ':');
    }

    /// <summary>The fog that a lamp lights up around itself.</summary>
    private void Halo(Spot spot, int rgb, float size) => Live("Halo", spot, halo => halo.Add(new ParticleEmitter
    {
        Count = 3,
        Lifetime = 14f,
        Speed = 0f,
        Size = size,
        Tint = Colour.Hex(rgb, 0.16f),
        Glows = true,
        Loops = true,
        PlaysWhenEnabled = true,
    }));

    /// <summary>A chair ten metres high, with the return door between its legs and the benches drawn up before it.</summary>
    private void DressChair(Spot spot)
    {
        // Turned to 180 the chair looks down the hall, so a negative second Shift goes behind it,
        // towards the return door.
        spot = spot.Facing(180f);
        Put(Monuments.GreatChair, spot);
        Glow(spot.Shift(0f, -3.4f).Up(7.5f), 0xDCEAF4, 5f, 15f);
        Glow(spot.Shift(0f, -1.6f).Up(3.2f), 0xFFD6A0, 0.35f, 8f);

        // The door's thin wall leaves a niche, which is walled up from above the door to carry the window.
        Spot wall = spot.Shift(0f, -4.2f);
        // The wall spot lies 4.2 m behind the chair, 3.5 cells, which is the face of the row that
        // holds the door. Centred at -0.25 and 0.49 thick, the slab stops 5 mm short of that
        // plane. It runs from 3.6 to 16.4 m above the spot.
        Draw(wall, mesh => mesh.Use(Stonework.Ashlar).Box(new(0f, 10f, -0.25f), new(6.1f, 12.8f, 0.49f)));
        Draw(wall.Shift(0f, 0.3f).Up(10.4f), Monuments.DrawWindow);
        Describe("hall.chair", spot.Shift(2f, 1.9f).Up(0.4f), new(1.25f, 1.8f, 1.25f));
        foreach (float line in (float[])[13f, 14.6f])
        {
            Put(HallFurniture.Bench, At(18.9f, line).Askew(3f));
            Put(HallFurniture.Bench, At(23.2f, line - 0.6f).Askew(5f));
        }
        Put(Furniture.Suitcase, At(19.9f, 12.7f, 70f), tint: 0xC8A080);
    }

    /// <summary>A pendulum from out of the fog, and a ring of shoes whose owners have been called.</summary>
    private void DressCourt(Spot spot)
    {
        // The circle is divided by Pairs + 1, so one place of the fourteen stays empty.
        const int Pairs = 13;
        Swing(Monuments.Pendulum, spot.Facing(0f).OnCeiling(), seconds: 8f, degrees: new(0f, 0f, 11f));
        FloorDecal(Stonework.Dial, spot, 7.4f, 7.4f);
        Glow(spot.Up(7f), 0xD4E4F0, 4.5f, 14f);
        for (int pair = 1; pair <= Pairs; pair++)
        {
            // Turning first and then stepping back 3.3 m sets the pair on the ring with its toes
            // to the centre. Pair 1 stands at 25.7 degrees and pair 13 at 334.3, which leaves the
            // gap at 0.
            Spot place = spot.Facing(pair * 360f / (Pairs + 1)).Shift(0f, -3.3f);
            Put(HallFurniture.Shoes, place.Askew(9f), 0.9f + 0.3f * place.Chance(),
                place.Pick(0x40342C, 0x7A5238, 0x2C2C30, 0x8C3028));
        }
        // Sits in the gap at 0 degrees, so it depends on the loop starting at 1.
        Describe("hall.shoes", spot.Facing(0f).Shift(0f, -3.3f), new(0.7f, 0.15f, 0.7f));
        WallDecal(Decals.Tally, At(27, 21, 270f), 0.8f, 2.4f, 1.2f);
    }

    /// <summary>The one column that gave way, under the hole that it left.</summary>
    private void DressFallenColumn(Spot spot)
    {
        // The marker F takes the place of an O in the column grid, so RaiseColumns leaves this
        // place free. The drums and shards around it use plan coordinates and do not follow the
        // marker.
        Put(Monuments.Stump, spot.Facing(0f));
        Put(Monuments.Drum, At(11.7f, 16.1f, 28f));
        Put(Monuments.Drum, At(10.9f, 13.6f, 100f));
        Put(Monuments.Drum, At(8.2f, 16f, -35f));
        foreach (int index in Enumerable.Range(0, 46))
        {
            // Successive shards turn by the golden angle while the radius grows from 0.6 to 3.75
            // m, which spreads them evenly without visible rows.
            Spot place = At(11.6f, 15.4f, index * GoldenAngle).Shift(0f, 0.6f + index * 0.07f);
            // The cube keeps most shards small: a chance of 0.5 gives a scale of about 0.44, where
            // 1 would give 1.4.
            Put(Monuments.Shard, place.Askew().Tilt(place.Chance(1) * 50f), 0.3f + MathF.Pow(place.Chance(2), 3f) * 1.1f);
        }
        Spot lit = At(11.8f, 15.2f);
        Glow(lit.Up(8f), 0xE4EEF4, 8f, 14f);
        // Panels set round the axis give the shaft of light some width from any side. Centred at
        // 8.5 and 17 high, they reach from the floor to the nave's ceiling.
        Draw(lit, mesh => mesh.Use(Stonework.Ray).Around(3, () => mesh.Panel(new(0f, 8.5f, 0f), 4.6f, 17f)));
        FloorDecal(Decals.Puddle, lit, 6f, 6f);
        this.Dust(lit.Up(3f), new(3f, 5f, 3f));
    }

    /// <summary>Three shuttered windows under a number that has never changed.</summary>
    private void DressCounter(Spot wall)
    {
        // Everything here is measured from the wall spot except the two benches at the end, which
        // have plan coordinates.
        Put(HallFurniture.NumberBoard, wall.Up(5.6f));
        Glow(wall.Shift(0f, 1.6f).Up(4.6f), 0xFF3420, 1.7f, 13f);
        Halo(wall.Shift(0f, 1.6f).Up(5.3f), 0xFF3420, 6f);
        foreach (float along in (float[])[-2.4f, 0f, 2.4f])
            Put(HallFurniture.Wicket, wall.Shift(along, 0f));
        Note("hall.notice", wall.Shift(0.3f, 0.3f).Up(1.11f));

        Spot machine = wall.Shift(-1.7f, 4.6f);
        Put(HallFurniture.TicketMachine, machine);
        Describe("hall.tickets", machine.Up(0.95f), new(0.45f, 0.55f, 0.45f));
        Trail(Decals.PaintedLine.Tinted(0xD8D0BC), 0.07f,
            machine.Shift(0f, 0.3f), machine.Shift(0.6f, 1.2f), machine.Shift(-0.5f, 2f), machine.Shift(0.4f, 2.9f));
        foreach (float line in (float[])[19.9f, 12f])
            Put(HallFurniture.Bench, At(32.9f, line, 90f).Askew(4f));
    }

    private void DressLostProperty()
    {
        Spot[] heaps =
        [
            At(45, 19.8f), At(45.1f, 18.6f), At(43.9f, 20.1f), At(45, 10.1f), At(42.9f, 10f), At(43, 17.9f), At(45.1f, 16.4f),
            At(1, 1), At(16, 40.1f),
        ];
        foreach (Spot heap in heaps)
        {
            // Four to ten cases, for a chance from 0 up to but not including 1.
            int count = 4 + (int)(heap.Chance() * 7f);
            // One solid block stands for the whole heap. It is as high as the cases at 0.2 m each,
            // so both uses of 0.2 must agree.
            Draw(heap, mesh => mesh.Solid(new(0f, count * 0.1f, 0f), new(0.65f, count * 0.2f, 0.65f)));
            for (int level = 0; level < count; level++)
            {
                // Raised by half a case plus the levels below: in a heap of four the top case is
                // centred at 0.7, inside a block 0.8 high.
                Spot place = heap.Facing(heap.Chance(level) * 70f).Shift(0.01f * level, -0.25f).Up(0.1f + level * 0.2f);
                Put(Furniture.Suitcase, place.Tilt(90f), 1.05f - level * 0.02f,
                    place.Pick(0xFFFFFF, 0xC8A080, 0x8098A8, 0xB07060));
            }
        }
        Lamp(Fixtures.Pendant(0.45f) with { Intensity = 0.4f }, At(44.2f, 18.4f));
        Put(HallFurniture.Bench, At(41, 14.8f, 90f).ToWall(0.35f));
        Note("hall.note", At(41, 14.4f, 90f).ToWall(0.4f).Up(0.47f));
        Describe("hall.shroud", At(45, 7).Up(0.6f), new(1f, 1.6f, 1f));
        WallDecal(Decals.Scrawl(Words.Of("sign.hall.count_pillars")), At(22, 38, 270f), 1.55f, 1.5f, 0.75f);
        WallDecal(Decals.Scrawl(Words.Of("sign.hall.i_was_next"), 0x5A140C), At(38, 20, 90f), 1.5f, 2f, 1f);
        WallDecal(Decals.Handprints, At(44, 23.5f, 270f), 1.3f, 1.3f, 1.3f);
    }

    private void AddWear()
    {
        Trail(Decals.WornPath, 2.2f, At(21, 42), At(21, 36), At(21.2f, 31), At(21, 28));
        Trail(Decals.WornPath, 1.6f, At(21, 33), At(27, 30), At(31, 25), At(31.2f, 18), At(34.5f, 16));
        foreach (Spot spot in AlongWalls(60, 2.3f, seed: 3))
        {
            // The stain covers 60 to 95 per cent of the wall. Placing its centre half a length
            // below the ceiling makes it start right at the top, however long it is.
            float height = spot.CeilingY - spot.Position.Y, length = height * (0.6f + 0.35f * spot.Chance());
            WallDecal(Decals.Leak, spot, height - length * 0.5f, 2.3f, length);
            WallDecal(Decals.RisingDamp, spot, 0.7f, 2.3f, 1.4f);
        }
        foreach (Spot spot in Scatter(26, 1.4f, seed: 4))
            FloorDecal(Decals.Puddle, spot, 2f + spot.Chance(), 2f + spot.Chance(1));
        foreach (Spot spot in Scatter(16, 0.7f, seed: 5))
            Put(Furniture.Litter, spot, 0.6f);
        foreach (Spot spot in (Spot[])[At(18.4f, 33.2f, 40f), At(12, 25, 100f), At(30.2f, 27.4f, -20f), At(4.8f, 13, 10f)])
            Put(Furniture.Suitcase, spot, tint: spot.Pick(0xFFFFFF, 0x8098A8, 0xB07060));
        Put(HallFurniture.Bench, At(23.6f, 32, 270f));
        Put(HallFurniture.Bench, At(11, 28, 20f));
    }
}

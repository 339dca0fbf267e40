/*
 * Furnishes the central room, from the painted lines on its floor to the doors hung in its shaft.
 * Dress runs DressQuarter once per entry of LineColours, turning one layout by a further 90
 * degrees each time, then DressShaft and DressCorners. A quarter works in a frame whose +z points
 * at its own door, and passes spots from it to RaisePlinth and RopeOff. DressCorners places things
 * by plan cell instead.
 */
using static Quorvane.Content.WaitingRoomProps;

namespace Quorvane.Content;

public sealed partial class CentralRoom
{
    private const float PlinthHeight = 0.36f;

    /// <summary>
    /// Indexed by slot, and its length is also the number of quarters that Dress lays out. A fifth
    /// colour would turn its quarter by 360 degrees, on top of the first.
    /// </summary>
    private static readonly int[] LineColours = [0xD8B030, 0x3C78B4, 0xB43C30, 0x4C9A58];

    /// <summary>One door's share of the room, seen from the middle: its line, its plinth and the seats on the way.</summary>
    private void DressQuarter(Spot outwards, int slot)
    {
        Finish paint = Decals.PaintedLine.Tinted(LineColours[slot]);
        Trail(paint, 0.2f, outwards.Shift(0f, 2.7f), outwards.Shift(0f, 6.3f), outwards.Shift(0f, 9.9f));
        RaisePlinth(outwards.Shift(2.5f, 8.85f).Turn(180f), slot);

        foreach (float side in (float[])[-1f, 1f])
        {
            Put(Bench, outwards.Shift(2.3f * side, 4.3f).Turn(180f).Askew(4f));
            // Odd slots go without the second bench of this row, so quarters 0 and 2 hold four
            // benches and quarters 1 and 3 hold three.
            if (side < 0f || slot % 2 == 0)
                Put(Bench, outwards.Shift(2.4f * side, 5.95f).Turn(180f).Askew(7f));
        }
        StalkerPoint(outwards.Shift(8f, 8f), QuorvaneEntitySpawnArea.Central);
        RopeOff(outwards.Shift(2.75f, 2.75f).Up(Dais.FloorY));

        // Water comes down the shaft's walls from wherever they end.
        for (float along = -4f; along < 4.5f; along += 2.6f)
        {
            Spot wall = outwards.Shift(along, ShaftHalfWidth - 0.06f).Turn(180f);
            float length = 3f + 2.6f * wall.Chance();
            // Lowering the panel's centre by half its length keeps its top edge at ShaftHeight: a
            // 4 m leak is centred at 7 m and ends at 5 m.
            Draw(wall, mesh =>
                mesh.Use(Decals.Leak).Panel(new(0f, ShaftHeight - length * 0.5f, 0f), wall.Pick(2.6f, -2.6f), length));
        }
    }

    /// <summary>Where the trophy of the room behind a door appears.</summary>
    private void RaisePlinth(Spot plinth, int slot)
    {
        // Small offsets keep faces from coinciding: the rim's top comes to 0.361 m, just over the
        // box, and the number stands 2 mm ahead of its plate. The number shown is slot + 1, while
        // the progress anchor keeps the zero-based slot.
        Draw(plinth, mesh => mesh
            .Use(DarkWood).SolidBox(new(0f, PlinthHeight * 0.5f, 0f), new(1.6f, PlinthHeight, 1.6f), 0.02f)
            .Box(new(0f, 0.04f, 0f), new(1.7f, 0.08f, 1.7f), 0.015f)
            .Use(Materials.PaintedMetal, 0xB8B4A4).Box(new(0f, PlinthHeight - 0.024f, 0f), new(1.7f, 0.05f, 1.7f), 0.015f)
            .Use(Materials.PaintedMetal, LineColours[slot]).Box(new(0f, 0.19f, 0.8f), new(0.3f, 0.18f, 0.02f), 0.005f)
            .Use(Materials.PaintedMetal, 0x1C1810).Text($"{slot + 1}", new(0f, 0.19f, 0.812f), 0.11f, 0.18f));
        Put(PlinthShadow, plinth.Up(PlinthHeight));
        Lamp(Fixtures.Sconce with { Mount = spot => spot.ToWall().Up(2.35f) }, plinth);
        Live($"Progress anchor {slot}", plinth.Up(PlinthHeight), anchor =>
            anchor.Add(new QuorvaneCentralProgressAnchor { roomSlotIndex = slot }));
    }

    /// <summary>Ropes guard a corner of the dais, and leave the middle of each side open.</summary>
    private void RopeOff(Spot corner)
    {
        Put(Post, corner);
        // The two ropes follow the two edges that meet at this corner. Each takes 1.5 m of a 5.5 m
        // side, so 2.5 m stays open once the four quarters have roped their corners.
        foreach (Spot way in (Spot[])[corner.Turn(180f), corner.Turn(270f)])
        {
            Put(Post, way.Shift(0f, 1.5f));
            Draw(way, mesh => mesh.Use(Materials.Cloth, 0x8A1C18)
                .Tube(Curves.Hanging(new(0f, 0.85f, 0f), new(0f, 0.85f, 1.5f), 0.25f, 6), 0.018f, 5));
            Barrier(way.Shift(0f, 0.75f), new(0.06f, 0.9f, 1.56f));
        }
    }

    private void DressShaft(Spot middle)
    {
        Spot stage = middle.Shift(0f, -1.5f);
        // The lamp's rod is 4.5 m long, so from here it reaches past the ceiling at 9 m. Hung
        // lower than 4.5 m, it would end in mid-air.
        Lamp(EnamelLamp, stage.Up(4.6f));
        Lamp(EnamelLamp with { Intensity = 0.7f }, middle.Shift(1.6f, 2.2f).Up(5.2f));
        this.Dust(stage.Up(2.5f), new(3.5f, 4f, 3.5f));

        // Joists across the top of the shaft, which the doors' ropes are tied to.
        for (float across = -4.8f; across < 5f; across += 2.4f)
        {
            Draw(middle.Shift(across, 0f).Up(ShaftHeight - 0.17f), mesh =>
                mesh.Use(DarkWood).Box(Vector3.Zero, new(0.22f, 0.34f, 2f * ShaftHalfWidth), 0.02f));
        }

        for (int index = 0; index < 16; index++)
        {
            // Steps of the golden angle spread the doors round without lining them up, while their
            // distance grows from 3.3 m to 5.7 m, still inside the walls at 6.6 m.
            Spot hook = middle.Facing(62f + index * GoldenAngle).Shift(0f, 3.3f + index * 0.16f).OnCeiling().Askew();
            Model door = HangedDoor(1.3f + 2.4f * hook.Chance(), hook.Pick(0xB8AE90, 0x566C5A, 0x7A5634, 0x988450, 0x8C8C80));
            Swing(door, hook, seconds: 14f + index, degrees: new(0f, 12f + 25f * hook.Chance(1), 0f));
        }

        Put(QueueSign, middle.Facing(90f).Shift(-2.2f, -ShaftHalfWidth).Up(3.75f), 0.6f);
        Put(QueueSign, middle.Facing(270f).Shift(2.2f, -ShaftHalfWidth).Up(3.75f), 0.6f);
        Spot clock = middle.Shift(0f, 0.06f - ShaftHalfWidth).Up(4.7f);
        Put(Furniture.Clock, clock, 4.5f);
        Loop(Sounds.TickingClock, clock, 0.5f, 14f);
    }

    private void DressCorners()
    {
        Put(Furniture.Stepladder, At(14.4f, 1.2f, 210f));
        this.MissingTile(At(13, 1));
        Put(Furniture.Bucket, At(1.3f, 11f));
        Put(Furniture.WetFloorSign, At(2.1f, 11.6f, 30f));
        Put(Furniture.Carton, At(1, 1, 10f));
        Put(Furniture.Carton, At(1, 1, 40f).Up(0.42f), 0.85f);
        Put(Furniture.Suitcase, At(4.8f, 11.5f, 70f), 0.95f, 0xE0BC9C);
        Put(Furniture.Suitcase, At(11.7f, 4.8f, 20f), 0.8f, 0x78706C);
        Put(Furniture.Suitcase, At(12.7f, 9.5f, 130f).Up(0.1f).Tilt(90f), 0.95f, 0xE0BC9C);

        Spot machine = At(9.05f, 10.85f, 195f);
        Put(TicketMachine, machine);
        Describe("central.tickets", machine.Up(0.9f), new(0.4f, 0.6f, 0.4f));
        Put(Furniture.SideTable, At(9.7f, 14.2f, 10f));
        // Shares the side table's place and is raised to lie on it, so the two have to move
        // together.
        Note("central.note", At(9.7f, 14.2f, 160f).Up(0.62f));
        WallDecal(Decals.Tally, At(5, 1, 180f), 1.8f, 2.4f, 1.2f);
        WallDecal(Decals.Scrawl(Words.Of("sign.central.bring_keys")), At(15, 5.2f, 270f), 1.9f, 2.6f, 1.3f);
        WallDecal(Decals.Handprints, At(1, 11, 90f), 1.7f, 1.2f, 1.2f);
        foreach (Spot spot in Scatter(7, 0.7f, seed: 30))
            Put(Furniture.Litter, spot);
    }
}

namespace Quorvane.Content;

internal sealed partial class NightRoad
{
    private void DressHutOutside()
    {
        // The middle of the hut's floor, at the height where its walls end.
        Put(RoadProps.Roof, At(24f, 21.5f).Up(EavesHeight));
        Put(RoadProps.Signboard, At(16.4f, 26.2f, 205f));
        Glow(At(16.1f, 26.9f).Up(2f), 0xFFD8A0, 0.2f, 5f);
        Lamp(Fixtures.Emergency with { Colour = Colour.Hex(0xFFD090), Intensity = 0.5f, Range = 8f }, At(20f, 22.9f, 270f));
        Put(RoadProps.Window, 'W');
        Trail(Decals.WornPath, 1.6f, At(14.5f, 24.5f), At(17f, 23.6f), At(19f, 22.3f), At(20.8f, 22f));
        Put(Furniture.Chair, At(20.2f, 23.8f, 250f));
        Put(Furniture.Bucket, At(20.4f, 21f));
    }

    private void DressHutInside()
    {
        Lamp(Fixtures.Pendant(0.45f) with { Intensity = 0.55f }, At(24f, 21.5f), LampState.Flickering);
        Loop(Sounds.LampFlicker, At(24f, 21.5f).Up(2.2f), 0.35f, 7f);
        // The note and the urn are placed from this spot, so they follow when the counter moves.
        Spot counter = At(25.4f, 20f, 180f).ToWall(0.36f);
        Put(RoadProps.Counter, counter);
        Note("road.note", counter.Shift(0.7f, 0.12f).Up(0.93f));
        Describe("road.urn", counter.Shift(-0.9f, -0.05f).Up(0.92f), new(0.42f, 0.62f, 0.42f));
        Put(Furniture.SideTable, At(25.6f, 23f, 15f));
        // Shares the side table's spot, lifted to its top; the two have to be moved together.
        Put(Furniture.Telephone, At(25.6f, 23f, 300f).Up(0.62f), tint: 0x606060);
        Put(Furniture.LooseChair, At(24.5f, 22.6f, 60f).Up(0.22f).Tilt(-84f));
        Put(Furniture.Carton, At(26.4f, 23.4f, 8f));
        Put(Furniture.Litter, At(24.4f, 21.2f, 40f));
        Put(Furniture.Armchair, At(22.8f, 23.4f, 10f), tint: 0x90A090);
        // Held 0.01 off the wall, since two surfaces in one plane would flicker.
        Draw(At(25f, 20f, 180f).ToWall().Up(2.2f), mesh => mesh.Use(RoadProps.Sign with { Glow = 0f })
            .Panel(Vectors.Forward * 0.01f, 1f, 0.5f));
        PutAtWall(Furniture.Clock, At(26f, 22.6f, 270f), 2f);
        WallDecal(Woods.Gouges, At(26f, 22.3f, 270f), 1.15f, 1.1f, 1.3f);
        Trail(Woods.Smear, 0.55f, At(24.6f, 22.2f), At(23.4f, 21f), At(23f, 19f), At(24.5f, 16f), At(28f, 13.8f), At(31f, 11.2f));
    }

    /// <summary>The fence leaves a gap for a gate at line 16, and is staggered where two lengths overlap.</summary>
    private void DressYard()
    {
        // The remainder shifts the lengths at 10.5 and 12.5 by 0.5 * 0.03 = 0.015 and those at 14
        // and 18 by nothing, so the close pair at 12.5 and 14 do not share a plane.
        foreach (float line in (float[])[10.5f, 12.5f, 14f, 18f])
            Put(Woods.Fence, At(17f + line % 2f * 0.03f, line, 270f));
        foreach (float column in (float[])[18f, 20f])
            Put(Woods.Fence, At(column, 19f, 180f));
        Lamp(Fixtures.Emergency with { Colour = Colour.Hex(0xD8E8FF), Intensity = 0.5f, Range = 9f }, At(24.3f, 18f));
        Put(StreetFurniture.Skip, At(26.5f, 18.1f));
        Put(RoadProps.Woodpile, At(28.5f, 10.2f));

        // The keeper's lantern lies where he dropped it, and shows what is feeding there.
        Put(RoadProps.Lantern, At(30.2f, 13f));
        // The light is a separate thing from the lantern prop, so both spots must agree.
        Glow(At(30.2f, 13f).Up(0.9f), 0xFFC888, 0.35f, 8f);
        Put(RoadProps.DeadMan, At(31.7f, 10.6f, 130f), tint: 0xD0A890);
        FloorDecal(Woods.Blood, At(31.5f, 10.8f), 2.6f, 2.6f);
    }
}

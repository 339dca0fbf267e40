/*
 * Dresses the hotel's corridors, guest rooms and luggage room. Doors are found by their plan
 * marker, while nearly everything else stands at coordinates written here and has to move with the
 * plan. Two helpers carry the repeated work: HangDoor joins a door and its number in one mesh, and
 * Furnish fits out a room from four spots. A spot's yaw points away from its wall, so ToWall and
 * PutAtWall can draw it back against that wall.
 */
namespace Quorvane.Content;

internal sealed partial class EndlessHotel
{
    private void DressCorridors()
    {
        // Numbers start at 301 with the last door marker found and go up towards the first, so
        // adding or removing a marker renumbers the doors that come before it in the plan.
        foreach ((int index, Spot door) in All('d').Reverse().Index())
        {
            HangDoor(door, Words.Name($"{301 + index}"));
            // A little over half of the doors have shoes outside.
            if (door.Chance(2) < 0.55f)
                Put(GuestProps.Shoes, door.ToWall(0.25f).Shift(0.25f, 0f).Turn(180f).Askew(12f));
        }
        Spot[] portraits =
        [
            At(6, 31), At(12, 31), At(18.4f, 30, 180f), At(29.5f, 25, 180f), At(25, 23), At(41, 16, 270f), At(39, 19, 90f),
            At(41, 22.5f, 270f), At(4, 29.6f, 90f), At(13, 6), At(21.2f, 5, 180f), At(17, 46.4f, 270f),
        ];
        foreach (Spot wall in portraits)
            PutAtWall(GuestProps.Portrait, wall, 1.75f);
        foreach (Spot spot in (Spot[])[At(21.8f, 29.8f, 3f), At(2.6f, 23.15f, 0f), At(29.4f, 6.15f, 182f), At(38.9f, 20.6f, 90f)])
            Put(GuestProps.LuggageCart, spot);
        // One unbroken path, each spot joined to the next, so the order of the spots is the route
        // that feet have worn.
        Trail(Decals.WornPath, 1.3f, At(26, 38.5f), At(29, 38.2f), At(29.5f, 35), At(29.4f, 31.6f), At(28, 30.5f), At(18, 30.5f),
            At(16.5f, 29), At(16.5f, 24), At(18, 22.5f), At(38, 22.5f),
            At(40, 21), At(40, 15.5f), At(38, 14));
        // Ceiling and floor are stained at the same spot, so that the floor stain reads as the
        // drip from above.
        foreach (Spot spot in Scatter(24, 1f, seed: 4))
        {
            CeilingDecal(Decals.Stain, spot, 1.2f + spot.Chance(3), 1.2f + spot.Chance(4));
            FloorDecal(Decals.Stain, spot.Turn(70f), 1.6f, 1.6f);
        }
        // The decal is 1.6 m high and centred 0.85 m below the ceiling, so its top edge stays 5 cm
        // under it.
        foreach (Spot spot in AlongWalls(40, 1.2f, seed: 1))
            WallDecal(Decals.Leak, spot, spot.CeilingY - spot.Position.Y - 0.85f, 1.2f, 1.6f);
        WallDecal(HotelSurfaces.Sign(Words.Of("sign.hotel.ballroom_left")), At(30, 38.4f, 270f), 1.7f, 1.2f, 0.15f);
        WallDecal(HotelSurfaces.Sign(Words.Of("sign.hotel.ballroom_right")), At(15.9f, 22, 180f), 1.7f, 1.2f, 0.15f);
        DressLastDoor(At(35.5f, 1, 180f));
    }

    /// <summary>The shoes of a whole floor, queueing at a door that is not numbered.</summary>
    private void DressLastDoor(Spot door)
    {
        HangDoor(door, Words.Of("sign.hotel.you"));
        Describe("hotel.door", door.ToWall().Up(0.8f), new(0.9f, 1.2f, 0.25f));
        // Three pairs abreast in seven rows. The division by 3 is whole, so pair 7 stands in the
        // middle, 1.6 m from the door, and the last row at 3.8 m. Facing comes last, so that the
        // outer pairs turn in towards the door as well.
        for (int pair = 0; pair < 21; pair++)
            Put(GuestProps.Shoes, door.Shift(pair % 3 * 0.6f - 0.6f, 0.5f + pair / 3 * 0.55f).Askew(0f, 0.14f).Facing(door));
    }

    /// <summary>
    /// Moves the spot to the wall itself, so callers pass the plain plan spot. NumberPlace is
    /// relative to the door, and plate and door therefore stay together.
    /// </summary>
    private void HangDoor(Spot spot, Words number) =>
        Draw(spot.ToWall(), mesh =>
            mesh.Add(GuestProps.Door).Use(Materials.Brass).Text(number, GuestProps.NumberPlace, 0.11f, 0.17f));

    /// <summary>
    /// The first spot in each call is the bed, and the others name the walls for the remaining
    /// furniture.
    /// </summary>
    private void DressGuestRooms()
    {
        Furnish(At(10, 25, 180f), wardrobe: At(8, 27.6f, 90f), window: At(12, 27, 270f), dresser: At(8, 25.6f, 90f));
        Furnish(At(23.6f, 28), wardrobe: At(21, 26.6f, 90f), window: At(25, 25.8f, 270f), dresser: At(21, 25.2f, 90f));
        Furnish(At(34, 25, 180f), wardrobe: At(34, 28), window: At(36, 27, 270f), dresser: At(35.5f, 28));
        Furnish(At(8, 9, 180f), wardrobe: At(8.6f, 14), window: At(10, 10.2f, 270f), dresser: At(6, 10, 90f));
        Furnish(At(11, 1.6f, 270f), wardrobe: At(8.2f, 1, 180f), window: At(7, 2.6f, 90f), dresser: At(9.4f, 1, 180f));

        // Lies on the bed of the first room. Its spot is repeated here and in the description
        // below, so the three have to move together.
        Put(GuestProps.Suitcase, At(10, 25, 180f).Shift(0.1f, 0.9f).Up(0.61f).Turn(20f));
        Describe("hotel.suitcase", At(10, 25, 180f).Shift(0.1f, 0.9f).Up(0.6f), new(0.9f, 0.35f, 0.9f));
        Put(Furniture.Armchair, At(6.5f, 13.6f, 225f));
        Note("hotel.card", At(23.6f, 28).Shift(0f, 0.9f).Up(0.62f).Turn(160f));
        Put(Furniture.Armchair, At(32.3f, 25.2f, -45f));
        Put(Furniture.Armchair, At(11.9f, 28f, -60f));
    }

    /// <summary>Luggage that was never called for.</summary>
    private void DressLuggageRoom()
    {
        // Splits the number into three across, two deep and five layers: bag 17 is the third
        // across, in the second row, on layer 2.
        for (int bag = 0; bag < 30; bag++)
        {
            (int across, int deep, int layer) = (bag % 3, bag / 3 % 2, bag / 6);
            Spot stack = At(24.2f + across * 0.75f, 1 + deep * 0.5f).Up(layer * 0.24f);
            // Layers 0 to 2 are laid whatever the chance. Layer 3 needs a chance of at least a
            // third and layer 4 at least two thirds, so the pile thins out upwards.
            if (layer <= 2 + stack.Chance() * 3f)
                Put(GuestProps.Suitcase, stack.Turn(bag * 7f % 30f - 15f), tint: GuestProps.Hides[bag % 4]);
        }
        // A single barrier covers the pile, centred between its first and last column, 24.2 and
        // 25.7.
        Barrier(At(24.95f, 1.1f), new(2.6f, 1.2f, 1.4f));
        Put(GuestProps.LuggageCart, At(26.4f, 3.1f, 10f));
        Lamp(Fixtures.Bulb with { Intensity = 0.35f }, At(24.5f, 2.4f));
    }

    /// <summary>
    /// Side table, shoes and rug are measured from the bed's wall, so they follow the bed into any
    /// room, whichever way it faces. The lamp's 0.62 is the height of the table top.
    /// </summary>
    private void Furnish(Spot bed, Spot wardrobe, Spot window, Spot dresser)
    {
        Spot table = bed.ToWall(0.3f).Shift(1.2f, 0f);
        PutAtWall(GuestProps.Bed, bed);
        PutAtWall(GuestProps.Portrait, bed, 2f);
        Put(Furniture.SideTable, table);
        Lamp(GuestProps.TableLamp, table.Up(0.62f));
        PutAtWall(GuestProps.Wardrobe, wardrobe);
        PutAtWall(GuestProps.Drapes, window);
        PutAtWall(GuestProps.Dresser, dresser);
        Put(GuestProps.Shoes, bed.ToWall(1.2f).Shift(1.15f, 0f).Turn(80f));
        // Centred on the floor, so only half of its 2 cm shows.
        Draw(bed.ToWall(1.8f), mesh => mesh.Use(HotelSurfaces.Carpet).Box(Vector3.Zero, new(2.8f, 0.02f, 2.4f)));
    }
}

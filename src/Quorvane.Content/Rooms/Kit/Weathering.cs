/*
 * Scatters wear over a finished room and offers two single effects, dust and a missing ceiling
 * tile. Weather asks the room for spots along walls or across the floor, then sizes each decal
 * from the spot's own Chance and Pick. Those depend on position, so a place keeps its look from
 * build to build until its spot moves.
 */
namespace Quorvane.Content;

/// <summary>The years, applied at random.</summary>
public static class Weathering
{
    /// <summary>Leaks, damp, stains, litter, sockets and vents; an <paramref name="amount"/> of 1 suits about 1200 m².</summary>
    public static void Weather(this Room room, float amount = 1f)
    {
        foreach (Spot spot in room.AlongWalls(Count(55), 1.2f, seed: 1))
        {
            // A leak covers 0.45 to 0.95 of the wall and is centred so that its top edge meets the
            // ceiling. At 2.9 m and a chance of 0.5 it is 2.03 m long, centred at 1.885 m.
            float height = spot.CeilingY - spot.Position.Y, length = height * (0.45f + 0.5f * spot.Chance(3));
            room.WallDecal(Decals.Leak, spot, height - length * 0.5f, spot.Pick(1.2f, -1.2f, 0.8f), length);
        }
        foreach (float width in (float[])[1.2f, 2.3f])
        {
            foreach (Spot spot in room.AlongWalls(Count(40), width, seed: 2))
            {
                // Centring at half the height keeps the damp's lower edge on the floor.
                float height = width * (0.3f + 0.35f * spot.Chance(3));
                room.WallDecal(Decals.RisingDamp, spot, height * 0.5f, width * spot.Pick(1f, -1f), height);
            }
        }
        foreach (Spot spot in room.Scatter(Count(26), 1f, seed: 4))
        {
            // Spots under open sky or a void ceiling get no ceiling stain, but still get the one
            // on the floor.
            if (spot.Zone!.Ceiling is { } ceiling && ceiling != Surfaces.Void)
                room.CeilingDecal(Decals.Stain, spot, 1.2f + spot.Chance(3), 1.2f + spot.Chance(4));
            room.FloorDecal(spot.Pick(Decals.Puddle, Decals.Stain), spot.Turn(70f), 1.4f + spot.Chance(5), 1.4f + spot.Chance(6));
        }
        foreach (Spot spot in room.Scatter(Count(12), 0.7f, seed: 5))
            room.Put(Furniture.Litter, spot);
        foreach (Spot spot in room.AlongWalls(Count(40), 1.1f, seed: 6))
            room.PutAtWall(Furniture.Socket, spot, 0.35f);
        // Keeps 0.3 m below the ceiling and no higher than 2.5 m: a 2.6 m room gives 2.3, a 2.9 m
        // room 2.5.
        foreach (Spot spot in room.AlongWalls(Count(14), 2f, seed: 7))
            room.PutAtWall(Furniture.Vent, spot, MathF.Min(spot.CeilingY - spot.Position.Y - 0.3f, 2.5f));

        // An amount of 0.4 turns 14 into 6, and 0 leaves nothing to place.
        int Count(int usual) => Maths.RoundToInt(usual * amount);
    }

    /// <summary>Motes that drift in a box about the spot and catch the light.</summary>
    public static void Dust(this Room room, Spot spot, Vector3 size) =>
        room.Live("Dust", spot, dust => dust.Add(new ParticleEmitter
        {
            Count = 90,
            Lifetime = 9f,
            Speed = 0.06f,
            SpreadAngle = 360f,
            Size = 0.022f,
            Volume = size,
            Loops = true,
            PlaysWhenEnabled = true,
        }));

    /// <summary>Takes the tile over a cell out of a ceiling of <see cref="Surfaces.CeilingTiles"/>, and drops it below.</summary>
    public static void MissingTile(this Room room, Spot spot)
    {
        room.CeilingDecal(Decals.Cavity, spot.Facing(0f), 1.17f, 0.57f);
        room.Put(Furniture.LooseCables, spot.OnCeiling().Facing(spot.Pick(0f, 180f)));
        room.Put(Furniture.FallenTile, spot.Askew(180f, 0.2f));
    }
}

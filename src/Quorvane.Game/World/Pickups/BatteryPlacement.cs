namespace Quorvane.Game;

/// <summary>Which of a room's spawn points hold a battery.</summary>
public static class BatteryPlacement
{
    private const int Salt = 751377;

    public static int DeriveRoomSeed(int runSeed, int roomSlotIndex, string? roomId) =>
        Seeds.OfRoom(runSeed, roomSlotIndex, roomId, Salt);

    /// <summary>Rolls for every point, then trims or fills the result to the profile's bounds.</summary>
    public static IEnumerable<string> Choose(
        int roomSeed, IEnumerable<string> pointKeys, QuorvaneFlashlightProfile profile, int threat)
    {
        var random = new SeededRandom(roomSeed);
        float chance = Maths.Clamp01(profile.BatterySpawnChancePerPoint + threat * profile.BatterySpawnChanceThreatBonus);
        List<string> selected = [], unselected = [];
        foreach (string key in pointKeys)
            (random.NextDouble() <= chance ? selected : unselected).Add(key);
        random.Shuffle(selected);
        random.Shuffle(unselected);

        int count = Math.Clamp(selected.Count, profile.MinBatteryPickupsPerSideRoom, profile.MaxBatteryPickupsPerSideRoom);
        return selected.Concat(unselected).Take(count);
    }
}

namespace Quorvane.Game;

/// <summary>The wrapping 32-bit arithmetic that turns one run seed into many. Saved runs depend on every bit of it.</summary>
public static class Seeds
{
    /// <summary>The seed without its sign bit; 0 becomes 1.</summary>
    public static int Sanitize(int seed) => Math.Max(seed & int.MaxValue, 1);

    /// <summary>Multiplies by 397 and mixes in the next part, for each part in turn.</summary>
    public static int Combine(int seed, params ReadOnlySpan<int> parts)
    {
        foreach (int part in parts)
            seed = (seed * 397) ^ part;
        return seed;
    }

    /// <summary>Mixes the upper half into the lower, with the sign bit copied in.</summary>
    public static int Fold(int seed) => seed ^ (seed >> 16);

    /// <summary>The seed of one independent stream.</summary>
    public static int Derive(int baseSeed, int salt) => Sanitize(Fold(Combine(baseSeed, salt)) * 1103515245 + 12345);

    /// <summary>The seed of what is placed in one room of a run. A salt keeps one kind of thing apart from another.</summary>
    public static int OfRoom(int runSeed, int slotIndex, string? roomId, params ReadOnlySpan<int> salts) =>
        Sanitize(Fold(Combine(Combine(runSeed, slotIndex, StableHash(roomId, whenEmpty: 0)), salts)));

    /// <summary>A hash that is the same in every process. Its users differ on what no text at all hashes to.</summary>
    public static int StableHash(string? text, int whenEmpty)
    {
        if (string.IsNullOrEmpty(text))
            return whenEmpty;
        int hash = 23;
        foreach (char unit in text)
            hash = hash * 31 + unit;
        return hash;
    }
}

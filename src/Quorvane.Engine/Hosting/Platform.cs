namespace Quorvane.Engine;

/// <summary>What a host tells the game about where it is running.</summary>
public sealed record Platform
{
    /// <summary>The folder of the save file and the preferences.</summary>
    public string DataDirectory { get; init; } = "";

    /// <summary>Behaves as a phone.</summary>
    public bool IsMobile { get; init; }

    /// <summary>Hosted by an authoring tool, which wants its cursor left free, and not by a player.</summary>
    public bool IsEditor { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The machine's language as two letters, such as "pt".</summary>
    public string DeviceLanguage { get; init; } = "en";

    /// <summary>Seeds <see cref="SeededRandom.Shared"/>.</summary>
    public int RandomSeed { get; init; } = 1;

    /// <summary>The memory that the process holds, in bytes.</summary>
    public Func<long> AllocatedBytes { get; init; } = () => GC.GetTotalMemory(forceFullCollection: false);

    public int SystemMemoryMb { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
}

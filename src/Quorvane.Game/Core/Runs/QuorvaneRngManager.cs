namespace Quorvane.Game;

/// <summary>Turns one run seed into four independent streams, so that draws in one domain never shift another's.</summary>
public sealed class QuorvaneRngManager : QuorvaneComponent
{
    private const int LayoutSalt = 96817;
    private const int EntitySalt = 805362;
    private const int EnemySalt = 517435;
    private const int NarrativeSalt = 335162;

    /// <summary>Every new run takes <see cref="manualSeed"/> in place of a fresh seed.</summary>
    public bool useManualSeed;

    public int manualSeed = 123456;
    public bool logSeedInfo = true;

    private Streams? streams;

    /// <summary>The run's seed without its sign; 0 until one is set.</summary>
    public int CurrentRunSeed { get; private set; }

    public int LayoutSeed { get; private set; }

    public int EntitySeed { get; private set; }

    public int EnemySeed { get; private set; }

    public int NarrativeSeed { get; private set; }

    public SeededRandom LayoutRng => EnsureInitialized().Layout;

    public SeededRandom EntityRng => EnsureInitialized().Entity;

    public SeededRandom EnemyRng => EnsureInitialized().Enemy;

    public SeededRandom NarrativeRng => EnsureInitialized().Narrative;

    /// <summary>Chooses a new run's seed, starts the streams from it, and returns it as it was chosen.</summary>
    public int BeginRun()
    {
        int seed = useManualSeed ? manualSeed : GenerateRuntimeSeed();
        BeginRunFromSeed(seed);
        return seed;
    }

    public void BeginRunFromSeed(int runSeed)
    {
        CurrentRunSeed = Seeds.Sanitize(runSeed);
        LayoutSeed = Seeds.Derive(CurrentRunSeed, LayoutSalt);
        EntitySeed = Seeds.Derive(CurrentRunSeed, EntitySalt);
        EnemySeed = Seeds.Derive(CurrentRunSeed, EnemySalt);
        NarrativeSeed = Seeds.Derive(CurrentRunSeed, NarrativeSalt);
        ResetDomainStreams();
        LogInfo(logSeedInfo,
            $"runSeed={CurrentRunSeed}, layout={LayoutSeed}, entity={EntitySeed}, enemy={EnemySeed}, narrative={NarrativeSeed}");
    }

    /// <summary>Takes all four streams back to their beginning.</summary>
    public void ResetDomainStreams() =>
        streams = new Streams(new(LayoutSeed), new(EntitySeed), new(EnemySeed), new(NarrativeSeed));

    private static int GenerateRuntimeSeed() => Seeds.Sanitize(Environment.TickCount ^ (int)DateTime.UtcNow.Ticks);

    private Streams EnsureInitialized()
    {
        if (streams is null)
            BeginRun();
        return streams!;
    }

    private sealed record Streams(SeededRandom Layout, SeededRandom Entity, SeededRandom Enemy, SeededRandom Narrative);
}

namespace Quorvane.Engine;

/// <summary>What a routine yields: the condition on which it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Goes on in the next frame.</summary>
    public static Wait NextFrame => default;

    internal float GameTime { get; private init; }

    internal float RealTime { get; private init; }

    internal Routine? Other { get; private init; }

    internal IEnumerable<Wait>? Inner { get; private init; }

    internal bool IsOver => Clock.Now >= GameTime && Clock.RealNow >= RealTime && Other is not { IsRunning: true };

    /// <summary>Waits for that much game time, and for at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { GameTime = Clock.Now + seconds };

    /// <summary>Waits for that much real time, and for at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealTime = Clock.RealNow + seconds };

    /// <summary>Waits until another routine has ended or been stopped; not at all for one that is not running.</summary>
    public static Wait For(Routine? routine) => routine is { IsRunning: true } ? new() { Other = routine } : For([]);

    /// <summary>Runs the steps as part of this routine: they begin at once and stop when it is stopped.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Inner = steps };

    /// <summary>
    /// Calls <paramref name="apply"/> in every frame, this one included, with the fraction of the duration that has passed,
    /// and at the end with exactly 1. A duration of a millisecond or less goes straight to the end.
    /// </summary>
    public static Wait Over(float seconds, Action<float> apply, bool realTime = false) => For(Progress(seconds, apply, realTime));

    private static IEnumerable<Wait> Progress(float seconds, Action<float> apply, bool realTime)
    {
        for (float elapsed = 0f; seconds > 0.001f && elapsed < seconds;)
        {
            elapsed += realTime ? Clock.RealDelta : Clock.Delta;
            apply(Maths.Clamp01(elapsed / seconds));
            yield return NextFrame;
        }
        apply(1f);
    }
}

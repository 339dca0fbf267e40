using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrameAt;
    private double dueAt;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public float Wait(int framesPerSecond)
    {
        // Sleeping is never exact, so frames keep to a schedule; a late frame moves the schedule and is not made up for.
        double now = watch.Elapsed.TotalSeconds;
        dueAt = Math.Max(dueAt + 1.0 / framesPerSecond, now);
        if (dueAt - now >= 0.001)
            Thread.Sleep((int)((dueAt - now) * 1000.0));

        now = watch.Elapsed.TotalSeconds;
        float seconds = (float)(now - lastFrameAt);
        lastFrameAt = now;
        return seconds;
    }
}

using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>
/// Where one frame's time goes, part by part. A software driver defers drawing until the picture drawn into changes or is
/// shown, so a clock read without waiting would charge one part with another's work: while this is on, the driver is made
/// to finish at the end of every part, which costs some time of its own. Off, it costs nothing.
/// </summary>
public static class FrameProfile
{
    private static readonly PartFigures[] Figures = new PartFigures[Enum.GetValues<FramePart>().Length];
    private static long partStarted;
    private static int triangles, draws, targetChanges;

    /// <summary>Whether the frames drawn from now on are measured.</summary>
    public static bool IsOn { get; set; }

    /// <summary>The last measured frame's parts, indexed by <see cref="FramePart"/>.</summary>
    public static ReadOnlySpan<PartFigures> Last => Figures;

    /// <summary>Call as a frame starts. What the driver still has to do is waited for and charged to no part.</summary>
    internal static void Open()
    {
        if (!IsOn)
            return;
        Array.Clear(Figures);
        (triangles, draws, targetChanges) = (0, 0, 0);
        Gl.Finish();
        partStarted = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// Waits for the driver, and charges this part with the time and the work since the last part was closed. A part may
    /// be closed more than once a frame; its figures add up.
    /// </summary>
    internal static void Close(FramePart part)
    {
        if (!IsOn)
            return;
        Gl.Finish();
        long now = Stopwatch.GetTimestamp();
        PartFigures was = Figures[(int)part];
        Figures[(int)part] = new PartFigures(
            was.Milliseconds + Stopwatch.GetElapsedTime(partStarted, now).TotalMilliseconds,
            was.Triangles + triangles, was.Draws + draws, was.TargetChanges + targetChanges);
        (triangles, draws, targetChanges, partStarted) = (0, 0, 0, now);
    }

    internal static void CountDraw(int triangleCount, int drawCount = 1)
    {
        if (!IsOn)
            return;
        triangles += triangleCount;
        draws += drawCount;
    }

    internal static void CountTargetChange()
    {
        if (IsOn)
            targetChanges++;
    }
}

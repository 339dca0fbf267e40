using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>The fingers on the screen in this frame.</summary>
public static class Touches
{
    private static readonly List<Touch> Fingers = [];
    private static readonly List<Touch> Reports = [];

    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Fingers);

    /// <summary>Whether the first finger also works the mouse.</summary>
    public static bool EmulateMouse { get; set; }

    internal static void Report(Touch touch) => Reports.Add(touch);

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static finger => finger.IsOver);
        foreach (ref Touch finger in CollectionsMarshal.AsSpan(Fingers))
            finger = finger with { Phase = TouchPhase.Held };

        int taken = 0;
        while (taken < Reports.Count && TryApply(Reports[taken]))
            taken++;
        Reports.RemoveRange(0, taken);

        if (Fingers is [var first, ..] && (EmulateMouse || first.IsOver))
        {
            Mouse.Position = first.Position;
            Mouse.ReportButton(!first.IsOver);
        }
    }

    internal static void Reset()
    {
        Fingers.Clear();
        Reports.Clear();
        EmulateMouse = true;
    }

    /// <summary>False when the finger has already begun or ended in this frame, so the report must wait for the next.</summary>
    private static bool TryApply(Touch report)
    {
        foreach (ref Touch finger in CollectionsMarshal.AsSpan(Fingers))
        {
            if (finger.FingerId != report.FingerId)
                continue;
            if (finger.Phase != TouchPhase.Held)
                return false;
            finger = report;
            return true;
        }

        if (!report.IsOver)
            Fingers.Add(report with { Phase = TouchPhase.Began });
        return true;
    }
}

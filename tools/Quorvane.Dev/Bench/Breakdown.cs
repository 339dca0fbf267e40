using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>Frames measured part by part with <see cref="FrameProfile"/>: the median of each figure of each part.</summary>
internal sealed class Breakdown(int most)
{
    private static readonly FramePart[] Parts = Enum.GetValues<FramePart>();

    private readonly Samples[] milliseconds = [.. Parts.Select(_ => new Samples(most))];
    private readonly Samples[] triangles = [.. Parts.Select(_ => new Samples(most))];
    private readonly Samples[] draws = [.. Parts.Select(_ => new Samples(most))];
    private readonly Samples[] targetChanges = [.. Parts.Select(_ => new Samples(most))];
    private readonly Samples wholes = new(most);

    public bool IsFull => wholes.IsFull;

    /// <summary>The median of the whole frames, with the waits between the parts.</summary>
    public double Whole => wholes.Median;

    /// <param name="whole">The whole frame, as the clock outside saw it.</param>
    public void Add(ReadOnlySpan<PartFigures> frame, double whole)
    {
        for (int part = 0; part < Parts.Length; part++)
        {
            milliseconds[part].Add(frame[part].Milliseconds);
            triangles[part].Add(frame[part].Triangles);
            draws[part].Add(frame[part].Draws);
            targetChanges[part].Add(frame[part].TargetChanges);
        }
        wholes.Add(whole);
    }

    /// <summary>One name=value for each figure of each part, each name beginning with <paramref name="prefix"/>.</summary>
    public IEnumerable<(string Name, double Value)> Figures(string prefix)
    {
        foreach (FramePart part in Parts)
        {
            string name = $"{prefix}_{part.ToString().ToLowerInvariant()}";
            yield return ($"{name}_ms", milliseconds[(int)part].Median);
            yield return ($"{name}_triangles", triangles[(int)part].Median);
            yield return ($"{name}_draws", draws[(int)part].Median);
            yield return ($"{name}_targets", targetChanges[(int)part].Median);
        }
        yield return ($"{prefix}_whole_ms", Whole);
    }

    /// <summary>A line a part: its milliseconds, triangles, draws and changes of target.</summary>
    public string Describe() =>
        string.Join(", ", Parts.Select(part =>
            $"{part} {milliseconds[(int)part].Median:0.00} ms {triangles[(int)part].Median:0}/{draws[(int)part].Median:0}/{targetChanges[(int)part].Median:0}"))
        + $"; whole {Whole:0.0} ms";
}

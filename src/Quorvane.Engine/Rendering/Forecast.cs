using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>Tells the host what will be shown soon, so that it can bake and paint while the player is busy with a menu.</summary>
public static class Forecast
{
    private static readonly ConcurrentQueue<Template> Expected = [];

    /// <summary>Safe on any thread.</summary>
    public static void Expect(Template template)
    {
        if (!Expected.Contains(template))
            Expected.Enqueue(template);
    }

    public static bool TryTake([NotNullWhen(true)] out Template? template) => Expected.TryDequeue(out template);
}

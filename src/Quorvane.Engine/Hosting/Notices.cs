using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>
/// What the game has to tell the player, by the key of its text, kept until a screen shows it. While a game runs each
/// key is posted once, so that trouble which comes back at every save is not told again and again.
/// </summary>
public static class Notices
{
    private static readonly HashSet<string> posted = [];
    private static readonly Queue<string> waiting = [];

    public static bool HasWaiting => waiting.Count > 0;

    /// <summary>False, and nothing is kept, when the key has been posted before.</summary>
    public static bool Post(string key)
    {
        if (!posted.Add(key))
            return false;
        waiting.Enqueue(key);
        return true;
    }

    /// <summary>The oldest key that no screen has shown yet.</summary>
    public static bool TryTake([NotNullWhen(true)] out string? key) => waiting.TryDequeue(out key);

    internal static void Reset()
    {
        posted.Clear();
        waiting.Clear();
    }
}

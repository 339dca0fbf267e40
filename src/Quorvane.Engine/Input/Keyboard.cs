namespace Quorvane.Engine;

/// <summary>The keys as this frame sees them.</summary>
public static class Keyboard
{
    private static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];

    /// <summary>−1, 0 or 1, from A and D or the arrows.</summary>
    public static float Horizontal => Held(Key.D, Key.Right) - Held(Key.A, Key.Left);

    /// <summary>−1, 0 or 1, from S and W or the arrows.</summary>
    public static float Vertical => Held(Key.W, Key.Up) - Held(Key.S, Key.Down);

    public static bool IsDown(Key key) => Keys[(int)key].IsDown;

    public static bool WentDown(Key key) => Keys[(int)key].WentDown;

    internal static void Report(Key key, bool down) => Keys[(int)key].Report(down);

    internal static void BeginFrame()
    {
        foreach (ref ButtonState key in Keys.AsSpan())
            key.BeginFrame();
    }

    internal static void Reset() => Array.Clear(Keys);

    private static float Held(Key key, Key other) => IsDown(key) || IsDown(other) ? 1f : 0f;
}

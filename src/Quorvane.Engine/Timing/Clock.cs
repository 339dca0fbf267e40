namespace Quorvane.Engine;

/// <summary>Game time, which can be stopped, and real time, which cannot. Both are in seconds.</summary>
public static class Clock
{
    /// <summary>The game time between two physics steps.</summary>
    public const float PhysicsDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not throw the world forward.</summary>
    internal const float LongestFrame = 0.1f;

    private static double now;
    private static double realNow;
    private static double physicsDebt;

    public static float Now => (float)now;

    public static float RealNow => (float)realNow;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real time that this frame covers.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds to one real second, from the next frame on; 0 stops game time.</summary>
    public static float Scale { get; set; } = 1f;

    public static int Frame { get; private set; }

    /// <summary>How far the frame has got from the last physics step towards the next, 0 to 1.</summary>
    internal static float PhysicsFraction => (float)(physicsDebt / PhysicsDelta);

    internal static void Reset()
    {
        now = realNow = physicsDebt = 0;
        Delta = RealDelta = 0f;
        Scale = 1f;
        Frame = 0;
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0f, LongestFrame);
        Delta = RealDelta * Scale;
        realNow += RealDelta;
        now += Delta;
        physicsDebt += Delta;
    }

    internal static bool TryTakePhysicsStep()
    {
        if (physicsDebt < PhysicsDelta)
            return false;
        physicsDebt -= PhysicsDelta;
        return true;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>Anything that has a name and can outlive its usefulness: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    private static int lastId;

    /// <summary>Unique among the objects of this process, and rising in the order in which they were made.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public abstract string Name { get; set; }

    internal bool Destroyed { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>The explicit test for references that may have been destroyed.</summary>
public static class Liveness
{
    /// <summary>Present and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? thing) => thing is { Destroyed: false };

    /// <summary>The reference while it is alive, else null, for use before ?. and ??.</summary>
    public static T? IfAlive<T>(this T? thing) where T : EngineObject => thing.IsAlive() ? thing : null;
}

using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>The explicit test for references that may have been destroyed.</summary>
public static class Liveness
{
    /// <summary>Present and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? thing) => thing is { Destroyed: false };

    /// <summary>The reference while it is alive, else null, for use before ?. and ??.</summary>
    public static T? IfAlive<T>(this T? thing) where T : EngineObject => thing.IsAlive() ? thing : null;
}

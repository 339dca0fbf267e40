using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>
/// What the game's components do alike: find their collaborators, log under their class name, and give back what they held.
/// </summary>
public abstract class QuorvaneComponent : Component
{
    /// <summary>The scene's registry of managers; found when it is not authored.</summary>
    public QuorvaneContext? context;

    /// <summary>
    /// Makes sure of a collaborator and keeps it in its field. Free while the field is alive, and no more than a few
    /// table lookups while the collaborator is missing, so it may be called before every use.
    /// </summary>
    protected bool Resolve<T>([NotNullWhen(true)] ref T? field, Lookup lookup = Lookup.Common) where T : Component
    {
        if (field.IsAlive())
            return true;

        field = lookup switch
        {
            Lookup.Common => Registered<T>() ?? Owner.Get<T>() ?? Scene.Find<T>(),
            Lookup.OwnObjectFirst => Owner.Get<T>() ?? Registered<T>() ?? Scene.Find<T>(),
            Lookup.SkipOwnObject => Registered<T>() ?? Scene.Find<T>(),
            Lookup.ContextOnly => Registered<T>(),
            _ => Scene.Find<T>(),
        };
        return field is not null;
    }

    /// <summary>The authored context, else the one on this object, else the active one.</summary>
    protected QuorvaneContext? ResolveContext() =>
        context = context.IfAlive() ?? Owner.Get<QuorvaneContext>().IfAlive() ?? QuorvaneContext.ActiveContext.IfAlive();

    /// <summary>An informational line behind the component's own switch.</summary>
    protected void LogInfo(bool switchedOn, string message)
    {
        if (switchedOn)
            Log.Info(Prefixed(message));
    }

    protected void LogWarning(string message) => Log.Warning(Prefixed(message));

    protected void LogError(string message) => Log.Error(Prefixed(message));

    /// <summary>Logs why a request cannot be met, and returns false.</summary>
    protected bool Refuse(string reason)
    {
        LogError(reason);
        return false;
    }

    /// <summary>Whether an authored reference is there; reports it as an error under its label when it is not.</summary>
    protected bool CheckAssigned([NotNullWhen(true)] EngineObject? reference, string label)
    {
        if (reference.IsAlive())
            return true;
        LogError($"assign {label}.");
        return false;
    }

    /// <summary>Disposes of a control lock or a pause block, if one is held.</summary>
    protected static void GiveBack(ref IDisposable? handle)
    {
        handle?.Dispose();
        handle = null;
    }

    /// <summary>Undoes what a note, a menu or the scene before left stopped.</summary>
    protected static void RestoreTimeAndSound()
    {
        Clock.Scale = 1f;
        SoundListener.Paused = false;
    }

    private T? Registered<T>() where T : Component => ResolveContext()?.Registered<T>();

    private string Prefixed(string message) => $"{GetType().Name}: {message}";
}

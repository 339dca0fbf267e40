using System.Runtime.CompilerServices;

namespace Quorvane.Game;

/// <summary>
/// The base of the earlier scene scripts, which are wired entirely by hand. A reference left unset is reported once
/// and then skipped, however often it is needed.
/// </summary>
public abstract class LegacyComponent : QuorvaneComponent
{
    private readonly HashSet<string> reported = [];

    /// <summary>The reference while it is alive. One that has been destroyed was set, so that is no error.</summary>
    protected T? Wired<T>(T? reference, [CallerArgumentExpression(nameof(reference))] string field = "") where T : EngineObject
    {
        if (reference is null && reported.Add(field))
            CheckAssigned(reference, field);
        return reference.IfAlive();
    }

    /// <summary>Puts one of the player's thoughts on the HUD.</summary>
    protected void Remark(MouseLook? speaker, string text)
    {
        if (speaker is not null)
            Run(speaker.DescribeSelf(text));
    }

    /// <summary>Lets a fallen body settle, and then fixes it where it lies.</summary>
    protected static IEnumerable<Wait> FixAfterSettling(RigidBody? body)
    {
        yield return Wait.Seconds(2f);
        body.IfAlive()?.IsKinematic = true;
    }
}

namespace Quorvane.Engine;

/// <summary>The ears. Of several, the one enabled last hears; with none, every sound is heard as if it were close by.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    /// <summary>Holds every source silent where it stands, except those that ignore the pause.</summary>
    public static bool Paused { get; set; }

    internal static SceneObject? Ears => Listening is [.., var newest] ? newest.Owner : null;

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);
}

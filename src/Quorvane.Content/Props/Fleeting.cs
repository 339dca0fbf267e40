namespace Quorvane.Content;

/// <summary>Clears an effect away once it has played.</summary>
public sealed class Fleeting : Component
{
    /// <summary>Game seconds for which the object lasts.</summary>
    public float seconds = 2f;

    protected override void OnStarted() => Owner.DestroyAfter(seconds);
}

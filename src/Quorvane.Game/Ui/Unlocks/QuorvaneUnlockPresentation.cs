namespace Quorvane.Game;

/// <summary>How something that can be unlocked is shown in the gallery and on its card.</summary>
public abstract class QuorvaneUnlockPresentation
{
    public Sprite? icon;
    public LocalizedString? displayName;
    public LocalizedString? shortDescription;

    public Sprite? Icon => icon;

    public LocalizedString? DisplayName => displayName;

    public LocalizedString? ShortDescription => shortDescription;

    /// <summary>The id of what is presented; empty when that is missing.</summary>
    public abstract string ContentId { get; }
}

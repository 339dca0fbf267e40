/*
 * Configure fills the tile from an entry's icon and texts and from whether it is unlocked;
 * OnCreated reports the widgets that are missing, and Configure passes over them.
 */
namespace Quorvane.Game;

/// <summary>One tile of the gallery. A locked one is darkened and keeps its name to itself.</summary>
public sealed class QuorvaneUnlockProgressItem : QuorvaneComponent
{
    public const string LockedText = "????";

    public ImageWidget? itemImage;
    public SceneObject? questionOverlay;
    public TextWidget? nameText;
    public TextWidget? descriptionText;
    public Colour unlockedImageColor = Colour.White;
    public Colour lockedImageColor = new(0.12f, 0.12f, 0.12f);

    public void Configure(
        Sprite? icon, LocalizedString? displayName, LocalizedString? shortDescription, string contentId, bool unlocked)
    {
        // The real picture is set even for a locked tile; only the tint and the overlay below
        // disguise it.
        itemImage?.Sprite = icon;
        itemImage?.Colour = unlocked ? unlockedImageColor : lockedImageColor;
        // Each widget is set in both states, so a tile configured as locked can be configured
        // again as unlocked with nothing left over.
        questionOverlay?.Active = !unlocked;
        nameText?.Text = unlocked ? QuorvaneLocalizedText.Resolve(displayName, contentId) : LockedText;
        descriptionText?.Text = unlocked ? QuorvaneLocalizedText.Resolve(shortDescription, contentId) : LockedText;
    }

    protected override void OnCreated()
    {
        CheckAssigned(itemImage, "Item Image");
        CheckAssigned(questionOverlay, "Question Overlay");
        CheckAssigned(nameText, "Name Text");
        CheckAssigned(descriptionText, "Description Text");
    }
}

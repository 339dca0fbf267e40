/*
 * Configure fills the row from an achievement's definition and its unlocked state, and passes over
 * widgets that OnCreated reported as missing.
 */
namespace Quorvane.Game;

/// <summary>One row of the achievement list.</summary>
public sealed class QuorvaneAchievementProgressItem : QuorvaneComponent
{
    public const string SecretDescription = "????";

    public Toggle? unlockedToggle;
    public TextWidget? nameText;
    public TextWidget? descriptionText;

    public void Configure(QuorvaneAchievementDefinition? achievement, bool unlocked)
    {
        // The row keeps what it showed before.
        if (achievement is null)
        {
            LogError("missing achievement definition.");
            return;
        }

        // The toggle only displays the state: it takes no clicks, and is set without raising its
        // change event.
        unlockedToggle?.Interactable = false;
        unlockedToggle?.SetSilently(unlocked);
        nameText?.Text = QuorvaneLocalizedText.Resolve(achievement.DisplayName, achievement.AchievementId);
        // Only the description is withheld, while the name is shown even for a locked secret.
        descriptionText?.Text = achievement.SecretUntilUnlocked && !unlocked
            ? SecretDescription
            : QuorvaneLocalizedText.Resolve(achievement.Description, achievement.AchievementId);
    }

    protected override void OnCreated()
    {
        CheckAssigned(unlockedToggle, "Unlocked Toggle");
        CheckAssigned(nameText, "Name Text");
        CheckAssigned(descriptionText, "Description Text");
    }
}

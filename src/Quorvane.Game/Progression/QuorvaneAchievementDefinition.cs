namespace Quorvane.Game;

/// <summary>One entry of the main menu's list of achievements.</summary>
public sealed class QuorvaneAchievementDefinition(string name = "QuorvaneAchievement") : Asset(name)
{
    /// <summary>Stored in save files. Blank stands for the asset's name.</summary>
    public string achievementId = "achievement_id";

    public bool defaultUnlocked;

    /// <summary>Hides the description, though not the name, while locked.</summary>
    public bool secretUntilUnlocked;

    public LocalizedString? displayName;
    public LocalizedString? description;

    /// <summary>Its id on a store's games service, should there ever be one.</summary>
    public string? storeAchievementId;

    public string AchievementId => achievementId.OrIfBlank(Name);

    public bool DefaultUnlocked => defaultUnlocked;

    public bool SecretUntilUnlocked => secretUntilUnlocked;

    public LocalizedString? DisplayName => displayName;

    public LocalizedString? Description => description;

    public string? StoreAchievementId => storeAchievementId;

    protected override void Validate() => achievementId = AchievementId;
}

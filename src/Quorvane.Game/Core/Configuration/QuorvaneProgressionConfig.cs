namespace Quorvane.Game;

/// <summary>Everything that can be unlocked, and the rules that unlock it.</summary>
public sealed class QuorvaneProgressionConfig(string name = "QuorvaneProgressionConfig") : Asset(name)
{
    public QuorvaneRoomCatalog? roomCatalog;
    public QuorvaneEntityDefinition[]? entityDefinitions;
    public QuorvaneAchievementDefinition[]? achievements;

    /// <summary>In the order in which they are applied.</summary>
    public List<QuorvaneUnlockRuleDefinition> unlockRules = [];

    public QuorvaneRoomCatalog? RoomCatalog => roomCatalog;

    public IReadOnlyList<QuorvaneEntityDefinition> EntityDefinitions => entityDefinitions ?? [];

    public IReadOnlyList<QuorvaneAchievementDefinition> Achievements => achievements ?? [];

    public IReadOnlyList<QuorvaneUnlockRuleDefinition> UnlockRules => unlockRules;
}

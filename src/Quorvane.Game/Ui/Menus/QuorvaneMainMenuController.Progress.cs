/*
 * Fills the gallery and the achievement list, and marks what the save lists as unlocked.
 * RefreshProgressPanels is the way in: it loads the save, spawns the items on the first successful
 * call, and then configures them all from the unlocked ids. Each spawned item is stored beside the
 * entry it stands for, so later refreshes need neither search the scene nor spawn again.
 */
namespace Quorvane.Game;

// The gallery and the achievement list: built once, and configured from the save whenever they are shown.
public sealed partial class QuorvaneMainMenuController
{
    /// <summary>One gallery tile, with a <see cref="QuorvaneUnlockProgressItem"/> on its root.</summary>
    public Template? unlockItemPrefab;
    public SceneObject? roomUnlocksContent;
    public SceneObject? entityUnlocksContent;
    public TextWidget? roomUnlocksCounterText;
    public TextWidget? entityUnlocksCounterText;

    /// <summary>One achievement row, with a <see cref="QuorvaneAchievementProgressItem"/> on its root.</summary>
    public Template? achievementItemPrefab;
    public SceneObject? achievementsContent;
    public TextWidget? achievementsCounterText;

    /// <summary>
    /// The item is null when the spawned root lacks the component. Such an entry is not configured
    /// but still counts in the totals.
    /// </summary>
    private List<(QuorvaneUnlockPresentation Entry, QuorvaneUnlockProgressItem? Item)> roomTiles = [];
    private List<(QuorvaneUnlockPresentation Entry, QuorvaneUnlockProgressItem? Item)> entityTiles = [];
    private List<(QuorvaneAchievementDefinition Entry, QuorvaneAchievementProgressItem? Item)> achievementRows = [];
    private bool progressItemsBuilt;

    public void RefreshProgressPanels()
    {
        LoadProgress();
        // Returns before anything is built, so a later call can still build the items once a save
        // manager is found.
        if (saveManager is null)
        {
            LogError("missing QuorvaneSaveManager reference.");
            return;
        }

        if (!progressItemsBuilt)
            BuildProgressItems();
        QuorvaneProgressionSave progress = saveManager.CurrentSave.progression;
        RefreshTiles(roomTiles, progress.unlockedRoomIds, roomUnlocksCounterText);
        RefreshTiles(entityTiles, progress.unlockedEntityIds, entityUnlocksCounterText);
        RefreshAchievements(progress.unlockedAchievementIds);
    }

    /// <summary>
    /// Gives an empty list when the entries, the template or the parent is missing, and the counter
    /// then reads 0/0. The result must be a finished list: a lazy query would spawn the items again
    /// each time it was walked.
    /// </summary>
    private static List<(TEntry, TItem?)> SpawnItems<TEntry, TItem>(
        IEnumerable<TEntry>? entries, Template? item, SceneObject? parent)
        where TItem : Component =>
        entries is null || item is null || parent is null
            ? []
            : [.. entries.Select(entry => (entry, item.Spawn(parent).Get<TItem>()))];

    private static void RefreshTiles(
        List<(QuorvaneUnlockPresentation Entry, QuorvaneUnlockProgressItem? Item)> tiles,
        List<string> unlocked, TextWidget? counter)
    {
        foreach ((QuorvaneUnlockPresentation entry, QuorvaneUnlockProgressItem? tile) in tiles)
            tile?.Configure(
                entry.Icon, entry.DisplayName, entry.ShortDescription, entry.ContentId, unlocked.Contains(entry.ContentId));
        // Counts entries and not saved ids: with 8 tiles and 4 saved ids, one of which has no
        // tile, it reads "3/8".
        counter?.Text = $"{tiles.Count(tile => unlocked.Contains(tile.Entry.ContentId))}/{tiles.Count}";
    }

    /// <summary>
    /// Works as RefreshTiles does, but hands the row its whole definition.
    /// </summary>
    private void RefreshAchievements(List<string> unlocked)
    {
        foreach ((QuorvaneAchievementDefinition achievement, QuorvaneAchievementProgressItem? row) in achievementRows)
            row?.Configure(achievement, unlocked.Contains(achievement.AchievementId));
        int earned = achievementRows.Count(row => unlocked.Contains(row.Entry.AchievementId));
        achievementsCounterText?.Text = $"{earned}/{achievementRows.Count}";
    }

    /// <summary>
    /// A panel that is fading out no longer counts as visible. Closed panels can wait, because
    /// opening one refreshes both.
    /// </summary>
    private void RefreshOpenProgressPanel()
    {
        if (unlocksPanel is { IsVisible: true } || achievementsPanel is { IsVisible: true })
            RefreshProgressPanels();
    }

    private void BuildProgressItems()
    {
        // Set whatever the spawning yields, so the catalog, the templates and the content objects
        // must be in place before the first refresh.
        progressItemsBuilt = true;
        roomTiles = SpawnTiles(unlockPresentationCatalog?.Rooms, roomUnlocksContent);
        entityTiles = SpawnTiles(unlockPresentationCatalog?.Entities, entityUnlocksContent);
        // Entries that are dead or have a blank id are left out, since the id is what ties a row
        // to the save.
        achievementRows = SpawnItems<QuorvaneAchievementDefinition, QuorvaneAchievementProgressItem>(
            progressionConfig?.Achievements.Where(each => each.IsAlive() && !string.IsNullOrWhiteSpace(each.AchievementId)),
            achievementItemPrefab,
            achievementsContent);
    }

    /// <summary>
    /// Leaves out entries with a blank id, which could not be matched with the save, and so keeps
    /// them out of the total too.
    /// </summary>
    private List<(QuorvaneUnlockPresentation, QuorvaneUnlockProgressItem?)> SpawnTiles(
        IEnumerable<QuorvaneUnlockPresentation>? entries, SceneObject? parent) =>
        SpawnItems<QuorvaneUnlockPresentation, QuorvaneUnlockProgressItem>(
            entries?.Where(entry => !string.IsNullOrWhiteSpace(entry.ContentId)), unlockItemPrefab, parent);
}

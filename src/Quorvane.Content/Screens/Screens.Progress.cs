namespace Quorvane.Content;

// The main menu's gallery and achievement list.
public static partial class Screens
{
    private const float ProgressWidth = 880f;
    private const float ProgressHeight = 560f;
    private const float TilePictureHeight = 146f;

    private static readonly Template Tile = new("Tile", tile =>
    {
        tile.Pin(Anchors.Top, 0f, 0f, 0f, 262f).Paint(Palette.Raised);
        SceneObject picture = tile.AddStrip("Picture", 0f, TilePictureHeight);
        SceneObject question = picture.AddWidget("Question");
        question.Write(72f, Palette.Accent with { A = 0.8f }, TextAlignment.Center, "?");
        tile.Add(new QuorvaneUnlockProgressItem
        {
            itemImage = picture.Paint(Colour.White),
            questionOverlay = question,
            nameText = tile.AddStrip("Name", TilePictureHeight + 6f, 28f, 12f).Caption(17f, Palette.Paper),
            descriptionText = tile.AddWidget("Description").Inset(12f, 6f, 10f, TilePictureHeight + 36f)
                .Write(14f, Palette.Faint, TextAlignment.TopLeft),
        });
    });

    private static readonly Template AchievementRow = new("Achievement", row =>
    {
        row.Pin(Anchors.Top, 0f, 0f, 0f, 69f).Paint(Palette.Raised);
        SceneObject badge = row.AddBox("Badge", Anchors.Left, 14f, 0f, 38f, 38f);
        badge.Paint(Palette.Paper with { A = 0.12f }, Icons.Star);
        SceneObject earned = badge.AddWidget("Earned");
        earned.Paint(Palette.Accent, Icons.Star);
        row.Add(new QuorvaneAchievementProgressItem
        {
            unlockedToggle = badge.Add(new Toggle { Mark = earned }),
            nameText = row.AddWidget("Name").Inset(66f, 40f, 8f, 6f).Caption(17f, Palette.Paper),
            descriptionText = row.AddWidget("Description").Inset(66f, 3f, 8f, 30f)
                .Write(14f, Palette.Faint, TextAlignment.TopLeft),
        });
    });

    private static void AddGallery(QuorvaneMainMenuController menu)
    {
        Sheet sheet = menu.Owner.AddSheet("Gallery panel", Icons.Picture, "menu.gallery", ProgressWidth, ProgressHeight);
        SceneObject sections = sheet.Body.MakeScrollList().MakeGrid(1, 10f);
        (menu.unlocksPanel, menu.closeUnlocksButton) = (sheet.Panel, sheet.Back);
        (menu.unlockPresentationCatalog, menu.unlockItemPrefab) = (Presentations.Catalog, Tile);
        (menu.roomUnlocksCounterText, menu.roomUnlocksContent) = AddGallerySection(sections, "gallery.rooms");
        (menu.entityUnlocksCounterText, menu.entityUnlocksContent) = AddGallerySection(sections, "gallery.entities");
    }

    private static (TextWidget Counter, SceneObject Tiles) AddGallerySection(SceneObject sections, string key)
    {
        SceneObject heading = sections.AddStrip("Heading", 0f, 30f);
        heading.AddWidget("Name").Stretch(0f, 0f, 0.7f, 1f).Caption(18f, Palette.Faint).Saying(key);
        return (AddCounter(heading, 0f), sections.AddWidget("Tiles").MakeGrid(3, 12f));
    }

    private static void AddAchievements(QuorvaneMainMenuController menu)
    {
        Sheet sheet = menu.Owner.AddSheet("Achievements panel", Icons.Star, "menu.achievements", ProgressWidth, ProgressHeight);
        (menu.achievementsPanel, menu.closeAchievementsButton) = (sheet.Panel, sheet.Back);
        menu.achievementItemPrefab = AchievementRow;
        menu.achievementsContent = sheet.Body.MakeScrollList().MakeGrid(2, 6f);
        menu.achievementsCounterText = AddCounter(sheet.Header, -208f);
    }

    private static TextWidget AddCounter(SceneObject heading, float x) =>
        heading.AddBox("Counter", Anchors.Right, x, 0f, 120f, 30f).Write(20f, Palette.Accent, TextAlignment.Right);
}

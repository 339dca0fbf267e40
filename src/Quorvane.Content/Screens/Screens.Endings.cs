/*
 * Builds the victory and defeat screens on a canvas of their own. Both lay a side shade and a
 * viewfinder first, then call AddEnding for the title, rule, text and main menu button; defeat
 * adds drifting snow and a blinking battery in between. AddEnding comes last because it also lays
 * the fade over what is already there.
 */
namespace Quorvane.Content;

// The two endings.
public static partial class Screens
{
    public static void Victory(SceneObject root)
    {
        SceneObject canvas = root.AddCanvas("Ending", CanvasOrder.Menu);
        AddSideShade(canvas);
        canvas.AddViewfinder("STOP", Icons.Stop, Palette.Paper);
        AddEnding(canvas, "ending.escape_title", "ending.escape_text", Palette.Accent);
    }

    public static void Defeat(SceneObject root)
    {
        SceneObject canvas = root.AddCanvas("Ending", CanvasOrder.Menu);
        AddSideShade(canvas);
        ImageWidget snow = canvas.AddWidget("Snow").Paint(Palette.Paper with { A = 0.2f }, Artwork.Snow);
        snow.Owner.Loop(8f, time =>
        {
            // Time runs from 0 to 1 over 8 seconds, so 120 steps make 15 jumps a second. The
            // sideways place is random at each step, while the upward drift covers one whole
            // picture per loop, with a jitter of 0.02.
            var corner = new Vector2(Noise.White((int)(time * 120f), 0), time + Noise.White((int)(time * 120f), 1) * 0.02f);
            snow.Uv = new Area(corner, corner + new Vector2(2f, 1f));
        });
        canvas.AddViewfinder("REC", Icons.Dot, Palette.Recording).Blink(1.6f);
        canvas.AddBox("Battery", Anchors.TopRight, -46f, -44f, 48f, 24f).Paint(Palette.Recording, Icons.Battery).Blink(0.7f);
        AddEnding(canvas, QuorvaneLocalizationKeys.EndingDeathTitle, "ending.death_text", Palette.Recording);
    }

    private static void AddEnding(SceneObject canvas, string titleKey, string textKey, Colour accent)
    {
        canvas.AddBox("Title", Anchors.Left, MenuIndent, 124f, 500f, 136f).Caption(54f, Palette.Paper, TextAlignment.BottomLeft)
            .Saying(titleKey);
        canvas.AddBox("Rule", Anchors.Left, MenuIndent, 40f, 96f, 3f).Paint(accent);
        canvas.AddBox("Text", Anchors.Left, MenuIndent, -24f, 460f, 84f)
            .Write(20f, Palette.Paper, TextAlignment.TopLeft).Saying(textKey);
        canvas.Add(new QuorvaneEndingMenuController
        {
            mainMenuButton = canvas.AddBox("Main menu", Anchors.Left, MenuIndent, -108f, 280f, 52f)
                .MakeButton(Icons.Eject, QuorvaneLocalizationKeys.PauseMainMenu),
        });
        FadeFromBlack(canvas, 1.5f);
    }
}

/*
 * Builds the close-up of a note as a canvas under the note itself: a dimmed screen, the paper with
 * its localized words, and a closing hint where there is a keyboard. It is returned inactive, and
 * showing it is left to others.
 */
namespace Quorvane.Content;

public static partial class Screens
{
    /// <summary>Adds the page that is held up while a note is read. It must be the note's first child.</summary>
    public static SceneObject NoteCloseUp(SceneObject note, LocalizedString words)
    {
        SceneObject canvas = note.AddCanvas("Close-up", CanvasOrder.Note);
        canvas.Active = false;
        canvas.Paint(Colour.Black with { A = 0.62f });

        SceneObject page = canvas.AddBox("Page", Anchors.Center, 0f, 10f, 460f, 560f);
        page.Paint(Colour.White, Artwork.NotePaper);
        page.AddWidget("Words").Inset(44f, 48f, 44f, 48f).Add(new TextWidget
        {
            FontSize = 22f,
            MinFontSize = 15f,
            LineSpacing = 0.35f,
            Colour = Colour.Hex(0x221D17),
            Alignment = TextAlignment.Left,
        }).Saying(words);

        if (!App.IsMobile)
        {
            // The page's lower edge is at 10 - 280 = -270 and the hint's upper edge at -282, so it
            // sits 12 units below the paper.
            canvas.AddBox("Hint", Anchors.Center, 0f, -296f, 460f, 28f).Write(18f, Palette.Paper, TextAlignment.Center)
                .Saying(new LocalizedString(QuorvaneLocalizationKeys.GameplayTable, "hud.note_close"));
        }
        return canvas;
    }
}

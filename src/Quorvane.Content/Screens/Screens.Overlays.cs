namespace Quorvane.Content;

// What comes over the game unasked.
public static partial class Screens
{
    private static void AddStartFade(SceneObject canvases)
    {
        SceneObject overlay = canvases.AddCanvas("Fade in", CanvasOrder.StartFade);
        CanvasGroup group = overlay.Add(new CanvasGroup());
        overlay.Paint(Colour.Black);
        AnimationState fade = new AnimationState("Fade in", 2f).Drive(alpha => group.Alpha = alpha, (0.15f, 1f), (1f, 0f));
        overlay.Add(new Animator { States = [fade], UsesRealTime = true });
        canvases.Add(new QuorvaneInitialFadeController { fadeRoot = overlay });
    }

    private static void AddUnlockCard(SceneObject canvases)
    {
        SceneObject canvas = canvases.AddCanvas("Unlock card", CanvasOrder.UnlockCard);
        SceneObject card = canvas.AddBox("Card", Anchors.Top, -14f, -32f, 440f, 96f).MakeCard();
        card.Add(new SoundOnShow { clip = Sounds.UnlockChime });
        card.Active = false;
        canvas.Add(new QuorvaneUnlockPopupPresenter
        {
            unlockPresentationCatalog = Presentations.Catalog,
            popupRoot = card.Get<WidgetRect>(),
            popupCanvasGroup = card.Add(new CanvasGroup()),
            iconImage = card.AddBox("Picture", Anchors.Left, 12f, 0f, 128f, 72f).Paint(Colour.White),
            titleText = card.AddWidget("Title").Inset(156f, 60f, 12f, 12f).Caption(16f, Palette.Accent),
            messageText = card.AddWidget("Message").Inset(156f, 10f, 12f, 38f).Write(18f, Palette.Paper, TextAlignment.TopLeft),
        });
    }

    private static void AddRevivePrompt(SceneObject canvases)
    {
        SceneObject panel =
            canvases.AddCanvas("Revive", CanvasOrder.Revive).AddBox("Revive Prompt", Anchors.Center, 0f, 0f, 560f, 290f);
        panel.MakeCard().AddBox("Mark", Anchors.Top, 0f, -30f, 36f, 36f).Paint(Palette.Recording, Icons.Stop).Blink(1.2f);
        Button revive = panel.AddBox("Revive", Anchors.BottomLeft, 36f, 34f, 236f, 52f).MakeButton(Icons.Rewind);
        Button giveUp = panel.AddBox("Give up", Anchors.BottomRight, -36f, 34f, 236f, 52f).MakeButton(Icons.Eject);
        panel.Add(new QuorvaneRewardedRevivePrompt
        {
            canvasGroup = panel.Add(new CanvasGroup()),
            titleText = panel.AddStrip("Title", 78f, 56f, 24f).Caption(42f, Palette.Paper, TextAlignment.Center),
            messageText = panel.AddStrip("Message", 140f, 36f, 24f).Write(20f, Palette.Faint, TextAlignment.Center),
            rewardedReviveButton = revive,
            rewardedReviveButtonText = revive.Owner.FindBelow<TextWidget>(),
            continueButton = giveUp,
            continueButtonText = giveUp.Owner.FindBelow<TextWidget>(),
        });
    }
}

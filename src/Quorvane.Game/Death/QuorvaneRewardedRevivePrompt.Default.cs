/*
 * Assembles a complete revive prompt in code: a canvas, a dark panel on it, two texts and two
 * buttons. CreateRuntimePrompt lays the pieces out by fractions of their parent and fills the
 * fields that Show and Hide work on, with MakeButton furnishing both buttons.
 */
namespace Quorvane.Game;

// The plain prompt that stands in when a scene has none of its own.
public sealed partial class QuorvaneRewardedRevivePrompt
{
    private const int ButtonFontSize = 28;

    /// <summary>Builds a prompt on a canvas of its own, which survives scene loads.</summary>
    public static QuorvaneRewardedRevivePrompt CreateRuntimePrompt()
    {
        var canvas = new SceneObject("Quorvane Rewarded Revive Canvas");
        canvas.Add(new Canvas { SortingOrder = 32000, ReferenceSize = new Vector2(1080f, 1920f), Match = 0.5f });

        // The panel takes 84% of the width (0.08 to 0.92) and the middle 30% of the height (0.35
        // to 0.65).
        SceneObject panel = canvas.AddWidget("Revive Prompt").Stretch(0.08f, 0.35f, 0.92f, 0.65f);
        panel.Add(new ImageWidget { Colour = new Colour(0f, 0f, 0f, 0.86f) });
        // The initializer is evaluated before the outer Add, so the canvas group and texts are
        // already set when the component is attached. The buttons are assigned only afterwards,
        // and Show binds them.
        var prompt = panel.Add(new QuorvaneRewardedRevivePrompt
        {
            canvasGroup = panel.Add(new CanvasGroup()),
            titleText = panel.AddWidget("Title").Stretch(0.08f, 0.72f, 0.92f, 0.92f).Add(new TextWidget { FontSize = 48 }),
            messageText = panel.AddWidget("Message").Stretch(0.08f, 0.46f, 0.92f, 0.72f).Add(new TextWidget { FontSize = 30 }),
        });
        (prompt.rewardedReviveButton, prompt.rewardedReviveButtonText) =
            MakeButton(panel.AddWidget("Rewarded Revive Button").Stretch(0.08f, 0.12f, 0.46f, 0.34f));
        (prompt.continueButton, prompt.continueButtonText) =
            MakeButton(panel.AddWidget("Continue Death Button").Stretch(0.54f, 0.12f, 0.92f, 0.34f));
        prompt.WriteTexts();

        Scene.KeepAcrossLoads(Scene.Add(canvas));
        return prompt;
    }

    private static (Button Button, TextWidget Label) MakeButton(SceneObject widget)
    {
        widget.Add(new ImageWidget { Colour = new Colour(0.85f, 0.85f, 0.85f) });
        TextWidget label = widget.AddWidget("Label").Add(new TextWidget { FontSize = ButtonFontSize, Colour = Colour.Black });
        return (widget.Add(new Button()), label);
    }
}

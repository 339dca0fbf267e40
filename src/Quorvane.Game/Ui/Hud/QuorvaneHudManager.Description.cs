namespace Quorvane.Game;

// The panel shows timed descriptions, except while it is lent to a dialogue.
public sealed partial class QuorvaneHudManager
{
    private const string DescriptionTextLabel = "Description Text";

    public SceneObject? descriptionPanel;
    public TextWidget? descriptionText;

    /// <summary>Active while a dialogue line waits for a tap.</summary>
    public SceneObject? dialogueWaitingMark;

    private bool dialoguePresentationActive;

    /// <summary>Rises whenever the panel changes hands, which voids the hides that earlier descriptions have pending.</summary>
    private int descriptionPresentationVersion;

    public event Action? OnDescriptionPanelPressed;

    public bool IsDescriptionVisible => descriptionPanel?.Active ?? descriptionText?.Enabled ?? false;

    /// <summary>Shows a text for so many game seconds. The HUD keeps the time, in case the caller is destroyed.</summary>
    public IEnumerable<Wait> ShowDescription(string text, float seconds)
    {
        yield return Wait.For(Run(Describe(text, seconds)));
    }

    /// <summary>Shows another widget's text at that widget's size.</summary>
    public IEnumerable<Wait> ShowDescriptionFrom(TextWidget? sourceText, float seconds)
    {
        if (!sourceText.IsAlive())
            yield break;
        descriptionText?.FontSize = sourceText.FontSize;
        yield return Wait.For(ShowDescription(sourceText.Text, seconds));
    }

    public void HideDescription()
    {
        if (dialoguePresentationActive)
            return;
        descriptionPresentationVersion++;
        descriptionText?.VisibleCharacters = int.MaxValue;
        descriptionText?.Enabled = false;
        descriptionPanel?.Active = false;
        SetDialogueWaitingMark(false);
    }

    public void BeginDialoguePresentation()
    {
        dialoguePresentationActive = true;
        descriptionPresentationVersion++;
    }

    /// <summary>Puts a line on the panel, and returns the number of characters that there are to type.</summary>
    public int ShowDialogueLine(string text, int visibleCharacters)
    {
        if (!dialoguePresentationActive)
        {
            LogError("BeginDialoguePresentation must be called before showing a dialogue line.");
            return 0;
        }
        if (descriptionText is null)
        {
            LogError(AssignFromCanvas(DescriptionTextLabel));
            return 0;
        }

        Present(descriptionText, text, Math.Max(visibleCharacters, 0));
        return descriptionText.CharacterCount;
    }

    public void SetDialogueVisibleCharacters(int count)
    {
        if (dialoguePresentationActive)
            descriptionText?.VisibleCharacters = count;
    }

    public void SetDialogueWaitingMark(bool waiting) => dialogueWaitingMark?.Active = waiting;

    public void EndDialoguePresentation()
    {
        dialoguePresentationActive = false;
        HideDescription();
    }

    public void NotifyDescriptionPanelPressed() => OnDescriptionPanelPressed?.Invoke();

    private IEnumerable<Wait> Describe(string text, float seconds)
    {
        if (dialoguePresentationActive)
            yield break;
        if (descriptionText is null)
        {
            LogWarning(AssignFromCanvas(DescriptionTextLabel));
            yield break;
        }

        int version = ++descriptionPresentationVersion;
        Present(descriptionText, text, int.MaxValue);
        yield return Wait.Seconds(MathF.Max(seconds, 0f));
        if (version == descriptionPresentationVersion)
            HideDescription();
    }

    private void Present(TextWidget widget, string text, int visibleCharacters)
    {
        (widget.Enabled, widget.Text, widget.VisibleCharacters) = (true, text, visibleCharacters);
        descriptionPanel?.Active = true;
    }
}

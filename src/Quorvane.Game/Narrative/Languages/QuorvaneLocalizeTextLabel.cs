namespace Quorvane.Game;

/// <summary>Keeps a text widget showing one entry of the string tables in the chosen language.</summary>
public sealed class QuorvaneLocalizeTextLabel : QuorvaneComponent
{
    public LocalizedString? stringReference = new();
    public TextWidget? text;

    public void SetText(string localizedValue) => text?.Text = localizedValue;

    protected override void OnEnabled()
    {
        bool hasReference = stringReference is { IsEmpty: false };
        if (!hasReference)
            LogError("assign String Reference.");
        if (CheckAssigned(text, "Text") && hasReference)
            stringReference?.Changed += SetText;
    }

    protected override void OnDisabled() => stringReference?.Changed -= SetText;
}

namespace Quorvane.Game;

/// <summary>Writes the application's version into a label.</summary>
public sealed class QuorvaneVersionText : QuorvaneComponent
{
    /// <summary>The label; the object's own when there is none.</summary>
    public TextWidget? text;
    public string prefix = "v";
    public bool refreshOnEnable = true;

    protected override void OnCreated() => Refresh();

    protected override void OnEnabled()
    {
        if (refreshOnEnable)
            Refresh();
    }

    private void Refresh()
    {
        text ??= Owner.Get<TextWidget>();
        if (CheckAssigned(text, "a text widget"))
            text.Text = prefix + App.Version;
    }
}

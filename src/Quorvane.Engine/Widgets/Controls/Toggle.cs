namespace Quorvane.Engine;

/// <summary>A switch. In a group, switching one on switches the others off, and a click never switches one off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>Sets the state without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(bool value) => Switch(value, notify: false);

    protected override void OnCreated() => Mark?.Active = isOn;

    protected override void OnDestroyed() => Group = null;

    private protected override void OnUsed() => IsOn = !isOn || Group is not null;

    private void Switch(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        Mark?.Active = value;
        if (value)
            Group?.Members.Find(other => other != this && other.isOn)?.Switch(false, notify);
        if (notify)
            ValueChanged?.Invoke(value);
    }
}

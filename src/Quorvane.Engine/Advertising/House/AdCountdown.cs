namespace Quorvane.Engine;

/// <summary>Counts a full-screen advertisement down in real time.</summary>
public sealed class AdCountdown : Component
{
    private const int Seconds = 5;

    internal event Action? Ended;

    /// <summary>Shows the whole seconds that are left.</summary>
    public required TextWidget Number { get; init; }

    /// <summary>Grows from nothing to the width of its parent.</summary>
    public required WidgetRect Bar { get; init; }

    protected override void OnEnabled() => Run(Count());

    private IEnumerable<Wait> Count()
    {
        yield return Wait.Over(Seconds, Show, realTime: true);
        Ended?.Invoke();
    }

    private void Show(float fraction)
    {
        Number.Text = $"{Math.Max(1, (int)MathF.Ceiling((1f - fraction) * Seconds))}";
        Bar.AnchorMax = new Vector2(fraction, 1f);
    }
}

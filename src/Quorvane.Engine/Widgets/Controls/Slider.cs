namespace Quorvane.Engine;

/// <summary>
/// A value between two ends, chosen from left to right across the widget. The handle's middle travels half its width
/// inside either end, so that the handle never hangs over the track and a press anywhere on it at an end keeps that end.
/// </summary>
public sealed class Slider : Control
{
    private float current;

    public event Action<float>? ValueChanged;

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public WidgetRect? Fill { get; init; }

    /// <summary>Anchored at the value, and of a fixed width.</summary>
    public WidgetRect? Handle { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public float Value
    {
        get => Held(current);
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    internal override bool FollowsPointer => true;

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(float value)
    {
        current = Held(value);
        Show();
    }

    internal override void Drag(Vector2 position)
    {
        Area track = ScreenArea;
        float inset = Handle is null ? 0f : Handle.ScreenArea.Size.X / 2f;
        Value = Maths.Blend(Min, Max, Maths.Fraction(track.Min.X + inset, track.Max.X - inset, position.X));
    }

    protected override void OnEnabled() => Show();

    private float Held(float value) => MathF.Max(Min, MathF.Min(Max, value));

    private void Show()
    {
        float fraction = Maths.Fraction(Min, Max, current);
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        if (Handle is null)
            return;
        (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin with { X = fraction }, Handle.AnchorMax with { X = fraction });
        Handle.Position = Handle.Position with { X = Handle.Size.X / 2f * (1f - 2f * fraction) };
    }
}

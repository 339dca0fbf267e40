namespace Quorvane.Engine;

/// <summary>A value between two ends, chosen from left to right across the widget.</summary>
public sealed class Slider : Control
{
    private float current;

    public event Action<float>? ValueChanged;

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public WidgetRect? Fill { get; init; }

    /// <summary>Anchored at the value.</summary>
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
        Value = Maths.Blend(Min, Max, Maths.Fraction(track.Min.X, track.Max.X, position.X));
    }

    protected override void OnEnabled() => Show();

    private float Held(float value) => MathF.Max(Min, MathF.Min(Max, value));

    private void Show()
    {
        float fraction = Maths.Fraction(Min, Max, current);
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}

namespace Quorvane.Game;

/// <summary>A menu panel that fades and scales in and out in real time.</summary>
public sealed class QuorvaneAnimatedMenuPanel : QuorvaneComponent
{
    /// <summary>What is scaled; the panel's own rectangle when there is none.</summary>
    public WidgetRect? animatedRoot;

    /// <summary>What is faded; the panel's own group when there is none.</summary>
    public CanvasGroup? canvasGroup;

    /// <summary>Real seconds of one transition.</summary>
    public float animationSeconds = 0.2f;
    public Vector3 hiddenScale = new(0.94f, 0.94f, 1f);
    public Func<float, float> animationCurve = Maths.Ease;

    private Routine? transition;
    private bool targetVisible;

    public bool IsVisible => targetVisible && Owner.Active;

    public void Show()
    {
        Target(visible: true);
        Owner.Active = true;
        transition = Run(Animate(showing: true));
    }

    public void Hide()
    {
        Target(visible: false);
        if (Owner.IsActiveInScene)
            transition = Run(Animate(showing: false));
        else
            Apply(0f);
    }

    public void HideImmediate()
    {
        Target(visible: false);
        Apply(0f);
        Owner.Active = false;
    }

    private void Target(bool visible)
    {
        animatedRoot ??= Owner.Get<WidgetRect>();
        canvasGroup ??= Owner.Get<CanvasGroup>();
        targetVisible = visible;
        transition?.Stop();
    }

    private IEnumerable<Wait> Animate(bool showing)
    {
        canvasGroup?.BlocksPointer = showing;
        canvasGroup?.Interactable = showing;
        float end = showing ? 1f : 0f, start = canvasGroup?.Alpha ?? 1f - end;
        yield return Wait.Over(
            MathF.Max(animationSeconds, 0.01f), t => Apply(Maths.Blend(start, end, animationCurve(t))), realTime: true);
        Apply(end);
        if (!showing)
            Owner.Active = false;
    }

    private void Apply(float amount)
    {
        canvasGroup?.Alpha = amount;
        animatedRoot?.Owner.LocalScale = Vector3.Lerp(hiddenScale, Vector3.One, Maths.Clamp01(amount));
    }
}

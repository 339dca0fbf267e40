namespace Quorvane.Engine;

/// <summary>Fades and gates every widget on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Off, the controls below take no input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}

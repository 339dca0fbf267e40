namespace Quorvane.Engine;

/// <summary>Toggles of which only one is on. A toggle joins through its <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];
}

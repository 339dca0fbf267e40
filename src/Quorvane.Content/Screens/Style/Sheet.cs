namespace Quorvane.Content;

/// <summary>The parts of a titled panel that its author fills and wires.</summary>
internal sealed record Sheet(QuorvaneAnimatedMenuPanel Panel, SceneObject Header, SceneObject Body, Button Back);

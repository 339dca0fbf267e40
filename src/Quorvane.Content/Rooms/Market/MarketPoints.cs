namespace Quorvane.Content;

/// <summary>What the game scene needs to know of the market.</summary>
/// <param name="Start">Where the player wakes.</param>
/// <param name="Return">Where a continued run ends.</param>
/// <param name="CounterDescription">Activated once the coffee is made.</param>
/// <param name="StoryBlock">Removed when a plain door is opened.</param>
public sealed record MarketPoints(SceneObject Start, SceneObject Return, SceneObject CounterDescription, SceneObject StoryBlock);

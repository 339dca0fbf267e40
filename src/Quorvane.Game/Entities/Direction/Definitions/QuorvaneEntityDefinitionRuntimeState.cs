namespace Quorvane.Game;

/// <summary>What the director remembers about one definition for the length of a run.</summary>
public sealed class QuorvaneEntityDefinitionRuntimeState
{
    public HashSet<int> DecoratedSlots { get; } = [];

    /// <summary>Points whose entity was consumed, which are never valid again.</summary>
    public HashSet<string> ConsumedPointKeys { get; } = [];

    public HashSet<string> ArmedPointKeys { get; } = [];

    public Dictionary<string, QuorvaneWallDrawingDecoy> DrawingDecoysByPointKey { get; } = [];

    /// <summary>The drawing at a point, while it is alive.</summary>
    public QuorvaneWallDrawingDecoy? DecoyAt(QuorvaneEntitySpawnPointRef point) =>
        DrawingDecoysByPointKey.GetValueOrDefault(point.RuntimeKey).IfAlive();

    public void Clear()
    {
        DecoratedSlots.Clear();
        ConsumedPointKeys.Clear();
        ArmedPointKeys.Clear();
        DrawingDecoysByPointKey.Clear();
    }
}

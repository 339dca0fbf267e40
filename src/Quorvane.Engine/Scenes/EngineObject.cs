namespace Quorvane.Engine;

/// <summary>Anything that has a name and can outlive its usefulness: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    private static int lastId;

    /// <summary>Unique among the objects of this process, and rising in the order in which they were made.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public abstract string Name { get; set; }

    internal bool Destroyed { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

namespace Quorvane.Engine;

/// <summary>Authored data that belongs to no scene.</summary>
public abstract class Asset(string name) : EngineObject
{
    public override string Name { get; set; } = name;

    /// <summary>Corrects what was authored out of range. Run through <see cref="Assets.Validated"/>.</summary>
    protected internal virtual void Validate()
    {
    }
}

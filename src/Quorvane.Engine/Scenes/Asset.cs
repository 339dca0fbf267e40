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

/// <summary>What authors of assets call.</summary>
public static class Assets
{
    /// <summary>Runs the asset's validation, once its values are set.</summary>
    public static T Validated<T>(this T asset) where T : Asset
    {
        asset.Validate();
        return asset;
    }
}

namespace Quorvane.Engine;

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

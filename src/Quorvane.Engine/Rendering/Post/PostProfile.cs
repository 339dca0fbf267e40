namespace Quorvane.Engine;

/// <summary>An authored finish for the picture, shown by a <see cref="PostVolume"/>.</summary>
public sealed class PostProfile(string name) : Asset(name)
{
    public Grade Grade { get; init; } = new();
}

namespace Quorvane.Content;

/// <summary>How the rooms and entities are shown in the gallery and on their unlock cards.</summary>
public static class Presentations
{
    public static QuorvaneUnlockPresentationCatalog Catalog => field ??= new();
}

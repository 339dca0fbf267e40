using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>The pictures and texts of the rooms and entities, in the gallery's order.</summary>
public sealed class QuorvaneUnlockPresentationCatalog() : Asset(nameof(QuorvaneUnlockPresentationCatalog))
{
    public List<QuorvaneRoomUnlockPresentation> rooms = [];
    public List<QuorvaneEntityUnlockPresentation> entities = [];

    private bool holeReported;

    /// <summary>The entries that are there: an authored list may have holes in it, which are passed over.</summary>
    public IEnumerable<QuorvaneRoomUnlockPresentation> Rooms => Present(rooms);

    public IEnumerable<QuorvaneEntityUnlockPresentation> Entities => Present(entities);

    public bool TryGetRoom(string? roomId, [NotNullWhen(true)] out QuorvaneRoomUnlockPresentation? presentation) =>
        (presentation = Find(Rooms, roomId)) is not null;

    public bool TryGetEntity(string? entityId, [NotNullWhen(true)] out QuorvaneEntityUnlockPresentation? presentation) =>
        (presentation = Find(Entities, entityId)) is not null;

    private static T? Find<T>(IEnumerable<T> entries, string? id) where T : QuorvaneUnlockPresentation =>
        string.IsNullOrWhiteSpace(id) ? null : entries.FirstOrDefault(entry => entry.ContentId == id);

    /// <summary>Holes are reported once for the catalog, which is read again at every unlock and every gallery.</summary>
    private IEnumerable<T> Present<T>(List<T> entries) where T : QuorvaneUnlockPresentation
    {
        if (!holeReported && entries.Exists(entry => entry is null))
        {
            holeReported = true;
            Log.Warning($"{nameof(QuorvaneUnlockPresentationCatalog)}: '{Name}' has an empty entry; it is passed over.");
        }
        return entries.Where(entry => entry is not null);
    }
}

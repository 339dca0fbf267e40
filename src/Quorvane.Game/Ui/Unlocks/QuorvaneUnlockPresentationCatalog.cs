using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>The pictures and texts of the rooms and entities, in the gallery's order.</summary>
public sealed class QuorvaneUnlockPresentationCatalog() : Asset(nameof(QuorvaneUnlockPresentationCatalog))
{
    public List<QuorvaneRoomUnlockPresentation> rooms = [];
    public List<QuorvaneEntityUnlockPresentation> entities = [];

    public IReadOnlyList<QuorvaneRoomUnlockPresentation> Rooms => rooms;

    public IReadOnlyList<QuorvaneEntityUnlockPresentation> Entities => entities;

    public bool TryGetRoom(string? roomId, [NotNullWhen(true)] out QuorvaneRoomUnlockPresentation? presentation) =>
        (presentation = Find(rooms, roomId)) is not null;

    public bool TryGetEntity(string? entityId, [NotNullWhen(true)] out QuorvaneEntityUnlockPresentation? presentation) =>
        (presentation = Find(entities, entityId)) is not null;

    private static T? Find<T>(List<T> entries, string? id) where T : QuorvaneUnlockPresentation =>
        string.IsNullOrWhiteSpace(id) ? null : entries.Find(entry => entry.ContentId == id);
}

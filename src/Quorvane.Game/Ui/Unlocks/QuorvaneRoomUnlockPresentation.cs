/*
 * Ties a room's definition to the icon and texts that it inherits.
 */
namespace Quorvane.Game;

public sealed class QuorvaneRoomUnlockPresentation : QuorvaneUnlockPresentation
{
    public QuorvaneRoomDefinition? room;

    public QuorvaneRoomDefinition? Room => room;

    public override string ContentId => room?.roomId ?? "";
}

/*
 * Writes the key count: that of the side room while the player is in one, and that of the whole
 * run otherwise. RefreshKeys is called when the run, a key or the occupied room changes, and shows
 * the readout only if the run manager wants it and there is a text to write to.
 */
namespace Quorvane.Game;

public sealed partial class QuorvaneHudManager
{
    public bool enableKeysHud = true;

    /// <summary>Shown and hidden with the keys readout; the text's own object when there is none.</summary>
    public SceneObject? keysHudRoot;
    public TextWidget? keysText;

    private bool warnedMissingKeysText;

    private void RefreshKeys()
    {
        bool shown = enableKeysHud && runManager is { CurrentRun: { } run } && runManager.ShouldShowKeysHud() && WriteKeys(run);
        (keysHudRoot ?? keysText?.Owner)?.Active = shown;
    }

    private bool WriteKeys(QuorvaneRunState run)
    {
        if (keysText is null)
        {
            WarnOnce(ref warnedMissingKeysText, "Keys Text");
            return false;
        }

        // A side room with 1 of its 2 keys found reads "1/2"; back in the central room the same
        // text shows the run's total.
        keysText.Text = OccupiedSideRoom() is { } room
            ? $"{room.CollectedKeys}/{room.AllocatedKeys}"
            : $"{run.CollectedKeys}/{run.TotalKeysToEscape}";
        return true;
    }

    /// <summary>
    /// Null outside a side room, and also when the run manager has no state for the active slot;
    /// the caller then falls back to the run's count.
    /// </summary>
    private QuorvaneRoomRunState? OccupiedSideRoom() =>
        roomFlowManager is { IsInsideSideRoom: true }
        && runManager is not null
        && runManager.TryGetRoomStateBySlot(roomFlowManager.ActiveRoomSlotIndex, out QuorvaneRoomRunState? room)
            ? room
            : null;
}

/*
 * PhysicalRoomInstance ties a slot number and the room's run state to the door and the scene
 * object built for them. The room's points and environment are searched for once, at construction,
 * and may be null or destroyed later, so they are read through IfAlive. The two flags are set by
 * the flow manager as the player and the doors move.
 */
namespace Quorvane.Game;

public sealed partial class QuorvaneRoomFlowManager
{
    /// <summary>One built side room.</summary>
    public sealed class PhysicalRoomInstance(
        int slotIndex, QuorvaneRoomRunState roomState, QuorvaneMainRoomDoorSlot doorSlot, SceneObject instance)
    {
        public int SlotIndex => slotIndex;

        public QuorvaneRoomRunState RoomState => roomState;

        public QuorvaneMainRoomDoorSlot DoorSlot => doorSlot;

        public SceneObject Instance { get; } = instance;

        public QuorvaneRoomRuntimePoints? RuntimePoints { get; } = instance.FindBelow<QuorvaneRoomRuntimePoints>();

        public QuorvaneRoomEnvironment? Environment { get; } = instance.FindBelow<QuorvaneRoomEnvironment>();

        public bool PlayerInsideSideRoom { get; internal set; }

        /// <summary>To be hidden once its door is shut and the player is back in the central room.</summary>
        public bool PendingDeactivateWhenPlayerReturns { get; internal set; }

        internal string RoomId => roomState.RoomId;

        /// <summary>
        /// A destroyed door counts as shut.
        /// </summary>
        internal bool IsDoorOpen => doorSlot.IsAlive() && doorSlot.IsOpen;

        /// <summary>
        /// Falls back to the root, in which case alignment lays the room's own origin onto the
        /// door.
        /// </summary>
        internal SceneObject ConnectionPoint => RuntimePoints.IfAlive()?.MainRoomConnectionPoint ?? Instance;

        internal void SilenceAmbience()
        {
            // The base values are cached before the audio is switched off, so that they are not
            // taken from a room already silenced. Without an environment nothing happens.
            Environment.IfAlive()?.CacheBaseValues();
            Environment.IfAlive()?.SetLocalAudioEnabled(false);
        }
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>One of the central room's numbered doors, behind which a run builds one side room.</summary>
public sealed class QuorvaneMainRoomDoorSlot : QuorvaneClosableDoor
{
    private static readonly DoorRegistry<QuorvaneMainRoomDoorSlot> Registry = new();

    public int slotIndex = 0;

    /// <summary>Where the side room attaches; the door itself when there is none.</summary>
    public SceneObject? connectionPoint;

    /// <summary>Where the room's return portal lands; else a descendant of that name, else the connection point.</summary>
    public SceneObject? returnSpawnPoint;

    public bool autoCloseWhenPlayerLeaves = true;

    /// <summary>Metres from the connection point beyond which the door closes by itself.</summary>
    public float autoCloseDistance = 3f;

    /// <summary>Game seconds after opening during which it never does.</summary>
    public float autoCloseGraceSeconds = 0.35f;

    private float lastOpenedTime;
    private bool warnedColliderConflict;

    public int SlotIndex => Math.Max(slotIndex, 0);

    public SceneObject ConnectionPoint => connectionPoint.IfAlive() ?? Owner;

    public SceneObject ReturnSpawnPoint => returnSpawnPoint.IfAlive() ?? ConnectionPoint;

    public static bool TryResolveFromCollider(Collider? collider, [NotNullWhen(true)] out QuorvaneMainRoomDoorSlot? doorSlot) =>
        Registry.TryResolve(collider, out doorSlot);

    public void ConfigureRuntime(QuorvaneRoomFlowManager flowManager, int expectedSlotIndex)
    {
        roomFlowManager = flowManager;
        if (expectedSlotIndex >= 0 && expectedSlotIndex != SlotIndex)
            LogWarning($"configured as slot {SlotIndex} but manager expected slot {expectedSlotIndex}. Keeping inspector slot.");
    }

    public bool TryInteract()
    {
        if (!RequireFlow())
            return false;
        bool wasOpen = IsOpen;
        bool result = wasOpen ? roomFlowManager.TryCloseMainRoomDoor(this) : roomFlowManager.TryOpenMainRoomDoor(this);
        LogInfo(logInteractions, $"interact slot {SlotIndex}, wasOpen={wasOpen}, result={result}.");
        return result;
    }

    public override void PlayOpenFeedback()
    {
        lastOpenedTime = Clock.Now;
        base.PlayOpenFeedback();
    }

    public override void NotifyDoorFullyClosed()
    {
        if (ResolveFlow())
            roomFlowManager.NotifyMainRoomDoorFullyClosed(this);
    }

    protected override void Validate()
    {
        slotIndex = SlotIndex;
        connectionPoint = ConnectionPoint;
    }

    protected override void OnCreated() =>
        returnSpawnPoint ??= Owner.FindDescendant("ReturnSpawnPoint") ?? Owner.FindDescendant("Return Spawn Point");

    protected override void OnEnabled()
    {
        foreach (Collider collider in CollectColliders())
        {
            if (Registry.Claim(collider, this) is not { } holder || warnedColliderConflict)
                continue;
            warnedColliderConflict = true;
            LogWarning($"collider '{collider.Name}' is already registered to slot {holder.SlotIndex}. "
                + $"Slot {SlotIndex} will not override it.");
        }
    }

    protected override void OnStep()
    {
        if (!autoCloseWhenPlayerLeaves || !IsOpen || Clock.Now - lastOpenedTime < autoCloseGraceSeconds)
            return;
        if (ResolveContext()?.PlayerBridge is not { } bridge || !bridge.ResolveReferences())
            return;

        // Without a run the flow would refuse, and warn, in every frame.
        bool away = Vector3.Distance(bridge.PlayerRoot.Position, ConnectionPoint.Position) > autoCloseDistance;
        if (away && ResolveFlow() && roomFlowManager.TryGetPhysicalRoom(SlotIndex, out _))
            roomFlowManager.TryCloseMainRoomDoor(this);
    }

    protected override void OnDisabled() => Registry.Unregister(this);
}

using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>A side room's return door. It opens on a likeness of the central room; walking in leads to the real one.</summary>
public sealed class QuorvaneSideRoomPortalDoor : QuorvaneClosableDoor
{
    private static readonly DoorRegistry<QuorvaneSideRoomPortalDoor> Registry = new();

    /// <summary>The likeness of the central room.</summary>
    public SceneObject? mainRoomProxyRoot;

    public bool showProxyWhenOpen = true;
    public bool hideProxyWhenClosed = true;
    public bool hideProxyAfterPortalUse = true;

    private bool portalUseLocked;

    public static bool TryResolveFromCollider(
        Collider? collider, [NotNullWhen(true)] out QuorvaneSideRoomPortalDoor? portalDoor) =>
        Registry.TryResolve(collider, out portalDoor);

    public bool TryInteract()
    {
        if (!RequireFlow())
            return false;
        bool wasOpen = IsOpen;
        bool result = wasOpen
            ? roomFlowManager.TryCloseSideRoomPortalDoor(this)
            : roomFlowManager.TryOpenSideRoomPortalDoor(this);
        LogInfo(logInteractions, $"interact wasOpen={wasOpen}, result={result}.");
        return result;
    }

    /// <summary>The player has walked through.</summary>
    public bool TryUsePortal(SceneObject? interactor)
    {
        if (portalUseLocked || !ResolveFlow())
            return false;
        portalUseLocked = true;
        bool used = roomFlowManager.TryUseSideRoomPortalDoor(this, interactor);
        portalUseLocked = false;
        return used;
    }

    public override void PlayOpenFeedback()
    {
        base.PlayOpenFeedback();
        if (showProxyWhenOpen)
            ShowProxy(true);
    }

    /// <summary>Shuts the door behind a player who is no longer there to see or hear it.</summary>
    public void NotifyPortalUsed()
    {
        SetOpen(false, trigger: null, sound: null);
        if (hideProxyAfterPortalUse)
            ShowProxy(false);
    }

    public override void NotifyDoorFullyClosed()
    {
        if (hideProxyWhenClosed)
            ShowProxy(false);
    }

    protected override void Validate() => closeCompleteDelaySeconds = MathF.Max(closeCompleteDelaySeconds, 0f);

    protected override void OnEnabled()
    {
        Registry.RegisterSolid(this);
        ShowProxy(IsOpen && showProxyWhenOpen);
        portalUseLocked = false;
    }

    protected override void OnDisabled() => Registry.Unregister(this);

    private void ShowProxy(bool shown) => mainRoomProxyRoot.IfAlive()?.Active = shown;
}

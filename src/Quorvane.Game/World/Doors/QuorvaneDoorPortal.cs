/*
 * Keeps the escape door findable by its solid colliders while it is enabled, through a registry
 * that all instances share. Use by the player goes to the room flow, which gets this door and the
 * interactor and whose answer is returned unchanged. The two feedback methods only play sound and
 * animation and decide nothing about the lock.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>The escape door, which opens once every key of the run has been found.</summary>
public sealed class QuorvaneDoorPortal : QuorvaneDoor
{
    private static readonly DoorRegistry<QuorvaneDoorPortal> Registry = new();

    public bool setOpenStateBoolOnOpen = true;
    public SoundSource? lockedAudio;
    public bool logMissingInteractionColliders = true;

    private bool missingInteractionCollidersLogged;

    protected override bool DrivesOpenState => setOpenStateBoolOnOpen;

    public static bool TryResolveFromCollider(Collider? collider, [NotNullWhen(true)] out QuorvaneDoorPortal? escapeDoor) =>
        Registry.TryResolve(collider, out escapeDoor);

    public bool TryUseDoor(SceneObject? interactor) => RequireFlow() && roomFlowManager.TryUseEscapeDoor(this, interactor);

    public void PlayLockedFeedback() => PlaySound(lockedAudio);

    public void PlayUnlockedFeedback() => PlayFeedback(open: true, openTriggerName, openAudio);

    protected override void OnEnabled()
    {
        // Registration stands first in the condition because it must run at every enabling; the
        // two flags after it only decide whether a door without solid colliders is reported, at
        // most once per instance.
        if (Registry.RegisterSolid(this) || !logMissingInteractionColliders || missingInteractionCollidersLogged)
            return;
        missingInteractionCollidersLogged = true;
        LogError("assign at least one non-trigger interaction collider. "
            + "Trigger colliders are ignored by the interaction raycast.");
    }

    protected override void OnDisabled() => Registry.Unregister(this);
}

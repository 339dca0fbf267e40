using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>
/// What the maze's doors share: colliders that identify them, an animator, sounds, and the room flow that rules them.
/// </summary>
public abstract class QuorvaneDoor : QuorvaneComponent
{
    /// <summary>The parameters that a door's animator has unless it is told otherwise.</summary>
    public const string OpenTrigger = "Open", CloseTrigger = "Close", OpenState = "isOpen";

    public Animator? doorAnimator;
    public string openTriggerName = OpenTrigger;

    /// <summary>The animator's boolean that mirrors whether the door is open.</summary>
    public string openStateBoolName = OpenState;

    public SoundSource? openAudio;
    public QuorvaneRoomFlowManager? roomFlowManager;
    public List<Collider> interactionColliders = [];

    /// <summary>Fills an empty <see cref="interactionColliders"/> with every collider under the door.</summary>
    public bool autoCollectChildColliders = true;

    /// <summary>Whether the door sets the boolean named by <see cref="openStateBoolName"/>.</summary>
    protected abstract bool DrivesOpenState { get; }

    internal IEnumerable<Collider> CollectColliders()
    {
        if (autoCollectChildColliders && interactionColliders.Count == 0)
            Owner.CollectBelow(interactionColliders);
        return interactionColliders.Where(collider => collider.IsAlive());
    }

    [MemberNotNullWhen(true, nameof(roomFlowManager))]
    protected bool ResolveFlow() => Resolve(ref roomFlowManager, Lookup.ContextOnly);

    /// <summary>As <see cref="ResolveFlow"/>, for a use by the player, which must not fail in silence.</summary>
    [MemberNotNullWhen(true, nameof(roomFlowManager))]
    protected bool RequireFlow()
    {
        if (ResolveFlow())
            return true;
        LogWarning("missing QuorvaneRoomFlowManager.");
        return false;
    }

    /// <summary>Swings the door and sounds it; whatever is missing or blank is skipped.</summary>
    protected void PlayFeedback(bool open, string? trigger, SoundSource? sound)
    {
        if (doorAnimator.IsAlive())
        {
            if (!string.IsNullOrWhiteSpace(trigger))
                doorAnimator.Fire(trigger);
            if (DrivesOpenState && !string.IsNullOrWhiteSpace(openStateBoolName))
                doorAnimator.SetBool(openStateBoolName, open);
        }
        PlaySound(sound);
    }

    protected void PlaySound(SoundSource? sound)
    {
        if (sound.IsAlive())
            QuorvaneAudio.TryPlayOneShotFromSource(sound, QuorvaneAudioBus.Sfx, Owner);
    }
}

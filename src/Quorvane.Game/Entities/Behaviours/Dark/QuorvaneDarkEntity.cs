namespace Quorvane.Game;

/// <summary>
/// The thing in the dark. It shows its body only where the flashlight reaches it, and kills whoever comes within its reach.
/// It does not move by itself: a <see cref="QuorvaneDarkEntityTeleportSequence"/> does that.
/// </summary>
public sealed class QuorvaneDarkEntity : Killer
{
    /// <summary>Switched off while the entity is moved; the one on its own object when unset.</summary>
    public CharacterController? characterController;

    /// <summary>Says what drives it; no behaviour depends on it.</summary>
    public QuorvaneDarkEntityBehaviorMode behaviorMode = QuorvaneDarkEntityBehaviorMode.CamouflagedWall;

    /// <summary>Distances and facing ignore height.</summary>
    public bool keepUpright = true;

    public bool flashlightCanReveal = true;

    /// <summary>The whole cone within which the flashlight reveals it.</summary>
    public float flashlightRevealFovDegrees = 32f;

    /// <summary>Metres from which the flashlight reveals it.</summary>
    public float flashlightRevealDistance = 18f;

    public LayerMask revealLineOfSightMask = LayerMask.All;

    public bool requireLineOfSightForReveal = true;

    /// <summary>Shown while it is not revealed.</summary>
    public SceneObject? camouflagedVisualRoot;

    /// <summary>Shown while it is revealed.</summary>
    public SceneObject? revealedVisualRoot;

    /// <summary>Its reach in metres.</summary>
    public float killDistance = 0.85f;

    public bool requirePlayerInFrontForKill = true;

    /// <summary>The whole cone that counts as in front.</summary>
    public float killFrontAngleDegrees = 120f;

    /// <summary>Game seconds between taking the controls and the defeat's own delay.</summary>
    public float killDelaySeconds = 0.15f;

    public bool disablePlayerMovementOnKill = true;

    public bool disablePlayerLookOnKill = true;

    public bool logEvents = true;

    private readonly List<Renderer> cachedRenderers = [];
    private bool forcedHidden;

    public QuorvaneDarkEntityBehaviorMode BehaviorMode => behaviorMode;

    public bool IsCurrentlyRevealedByFlashlight { get; private set; }

    public void SetBehaviorMode(QuorvaneDarkEntityBehaviorMode mode) => behaviorMode = mode;

    public void TeleportTo(SceneObject? target, bool facePlayer)
    {
        if (!target.IsAlive())
            return;
        ResolvePlayer();
        CharacterController? controller = characterController.IfAlive() is { Enabled: true } ? characterController : null;
        controller?.Enabled = false;
        Owner.Place(
            target.Position, facePlayer ? FacingPlayerFrom(target.Position, target.Rotation, keepUpright) : target.Rotation);
        controller?.Enabled = true;
    }

    /// <summary>Hidden, it shows nothing at all, and still kills.</summary>
    public void SetPresenceVisible(bool visible)
    {
        forcedHidden = !visible;
        ApplyVisualState(IsCurrentlyRevealedByFlashlight);
    }

    public void ApplyVisualState(bool revealed)
    {
        SetVisualRoots(camouflagedVisible: !forcedHidden && !revealed, revealedVisible: !forcedHidden && revealed);
        SetFallbackRenderersVisible(!forcedHidden);
    }

    public void SetVisualRoots(bool camouflagedVisible, bool revealedVisible)
    {
        camouflagedVisualRoot.IfAlive()?.Active = camouflagedVisible;
        revealedVisualRoot.IfAlive()?.Active = revealedVisible;
    }

    /// <summary>Switches every renderer, for a body that has no visual roots to switch.</summary>
    public void SetFallbackRenderersVisible(bool visible)
    {
        if (camouflagedVisualRoot.IsAlive() || revealedVisualRoot.IsAlive())
            return;
        if (cachedRenderers.Count == 0)
            Owner.CollectBelow(cachedRenderers);
        foreach (Renderer renderer in cachedRenderers)
            renderer.Enabled = visible;
    }

    protected override void OnEnabled()
    {
        characterController ??= Owner.Get<CharacterController>();
        ShowRevealed(false);
    }

    protected override void OnStep()
    {
        if (!ResolvePlayer() || HasKillStarted)
            return;

        bool revealed = flashlightCanReveal && IsLitAt(
            ColliderCentre() ?? Owner.Position,
            flashlightRevealDistance,
            flashlightRevealFovDegrees,
            requireLineOfSightForReveal,
            revealLineOfSightMask);
        if (revealed != IsCurrentlyRevealedByFlashlight)
            ShowRevealed(revealed);
        if (IsPlayerInKillZone())
            Run(Kill());
    }

    private void ShowRevealed(bool revealed)
    {
        IsCurrentlyRevealedByFlashlight = revealed;
        ApplyVisualState(revealed);
    }

    private bool IsPlayerInKillZone()
    {
        (Vector3 offset, Vector3 forward) = (PlayerTargetPosition - Owner.Position, Owner.Forward);
        if (keepUpright)
            (offset, forward) = (offset.Flat(), forward.Flat());
        return offset.LengthSquared() <= killDistance * killDistance
            && (!requirePlayerInFrontForKill || Sight.IsInFront(forward, offset, killFrontAngleDegrees));
    }

    private IEnumerable<Wait> Kill()
    {
        BeginKill("DarkEntityKillSequence", disablePlayerMovementOnKill, disablePlayerLookOnKill);
        LogInfo(logEvents, "player caught by dark entity.");
        if (killDelaySeconds > 0f)
            yield return Wait.Seconds(killDelaySeconds);

        QuorvaneRuntimeConfig? config = RuntimeConfig;
        yield return Wait.For(ConcludeKill(
            config is { loadDefeatSceneOnEntityKill: true }, config?.defeatSceneName, config?.defeatSceneDelaySeconds ?? 0f));
    }
}

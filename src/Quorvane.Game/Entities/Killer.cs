namespace Quorvane.Game;

/// <summary>
/// Anything that can kill the player, and the steps that all kills share: hold the game, take the controls, and hand the
/// death to the death flow. A kill that has begun ends in a death or with the controls given back, never in between.
/// </summary>
public abstract class Killer : PlayerWatcher
{
    public QuorvaneRunManager? runManager;

    public QuorvaneDeathFlowManager? deathFlowManager;

    public QuorvaneFlashlightManager? flashlightManager;

    public QuorvanePauseGate? pauseGate;

    private IDisposable? pauseBlockHandle;

    /// <summary>The death flow has taken the death over, and with it the player.</summary>
    private bool deathHandedOver;

    /// <summary>Set by the first kill, and never cleared: nothing kills twice.</summary>
    public bool HasKillStarted { get; private set; }

    /// <summary>The player is in its grip. Until that ends, only a revive, the run's end or a scene load removes it.</summary>
    public bool IsKilling { get; private set; }

    protected override float FallbackEyeHeight => 1.4f;

    protected QuorvaneRuntimeConfig? RuntimeConfig => Resolve(ref runManager) ? runManager.RuntimeConfig : null;

    /// <summary>Lets go of the player, who lives on.</summary>
    public void HandleRewardedRevive() => ReleasePlayer();

    /// <summary>Once the death is handed over, the controls are the death flow's to give back, not the killer's.</summary>
    protected override void OnDisabled()
    {
        if (deathHandedOver)
            GiveBack(ref pauseBlockHandle);
        else
            ReleasePlayer();
    }

    protected void BeginKill(string pauseReason, bool disableMovement, bool disableLook)
    {
        HasKillStarted = IsKilling = true;
        if (Resolve(ref pauseGate))
            pauseBlockHandle = pauseGate.AcquirePauseBlock(pauseReason);
        if (disableMovement)
            SetMovementEnabled(false);
        if (disableLook)
            SetLookEnabled(false);
        LeaveRoom();
    }

    /// <summary>The end of every kill: the death after a delay or, where there is to be none, the player's release.</summary>
    protected IEnumerable<Wait> ConcludeKill(bool endsInDeath, string? defeatSceneName, float delaySeconds)
    {
        if (!endsInDeath || !QuorvaneDeathFlowManager.IsDefeatSceneUsable(defeatSceneName, LogWarning))
        {
            ReleasePlayer();
            yield break;
        }

        yield return Wait.Seconds(delaySeconds);
        if (!TryRequestDeathFlow(defeatSceneName))
            Scene.Load(defeatSceneName);
    }

    /// <summary>Whether the lit flashlight reaches a point of this body, or of <paramref name="carrier"/>.</summary>
    protected bool IsLitAt(
        Vector3 point, float distance, float fovDegrees, bool needsLineOfSight, LayerMask mask, SceneObject? carrier = null) =>
        Resolve(ref flashlightManager) && flashlightManager.IsFlashlightVisuallyOn && viewCamera.IsAlive()
        && flashlightManager.IsPointIlluminated(new QuorvaneFlashlightQuery(point)
        {
            TargetRoot = Owner,
            ExtraAllowedRoot = carrier,
            IgnoredRoot = playerRoot,
            MaxDistance = distance,
            FovDegrees = fovDegrees,
            RequireLineOfSight = needsLineOfSight,
            LineOfSightMask = mask,
        });

    /// <summary>The middle of the first collider on the active parts of the body, when it has one.</summary>
    protected Vector3? ColliderCentre() => Owner.FindBelow<Collider>(includeInactive: false)?.Bounds.Center;

    protected virtual void SetMovementEnabled(bool enabled)
    {
        if (Resolve(ref playerBridge))
            playerBridge.SetMovementEnabled(enabled);
    }

    protected virtual void SetLookEnabled(bool enabled)
    {
        if (Resolve(ref playerBridge))
            playerBridge.SetLookEnabled(enabled);
    }

    private bool TryRequestDeathFlow(string defeatSceneName)
    {
        deathFlowManager = deathFlowManager.IfAlive() ?? QuorvaneDeathFlowManager.ResolveOrCreate();

        // A death without an offer ends the run at once, which may remove this killer before the answer comes.
        deathHandedOver = true;
        deathHandedOver = deathFlowManager.TryHandleDeath(new QuorvaneDeathRequest
        {
            Source = this,
            DefeatSceneName = defeatSceneName,
            KillerRoot = Owner,
            OnRevived = HandleRewardedRevive,
        });
        return deathHandedOver;
    }

    private void ReleasePlayer()
    {
        if (!IsKilling)
            return;
        IsKilling = false;
        GiveBack(ref pauseBlockHandle);
        SetMovementEnabled(true);
        SetLookEnabled(true);
    }

    /// <summary>A room that is hidden stops everything in it, and must not stop a kill.</summary>
    private void LeaveRoom()
    {
        (Vector3 position, Quaternion rotation) = (Owner.Position, Owner.Rotation);
        Owner.SetParent(null);
        Owner.Place(position, rotation);
    }
}

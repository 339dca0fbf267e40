using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

/// <summary>
/// Owns the side rooms of the current run as scene objects: builds one behind each door slot, shows and hides them, knows
/// which one the player is in, and decides what the keys and doors do.
/// </summary>
public sealed partial class QuorvaneRoomFlowManager : QuorvaneComponent
{
    private const int NoRoom = -1;

    public QuorvaneRunManager? runManager;
    public QuorvanePlayerControllerBridge? playerBridge;
    public QuorvaneEnvironmentManager? environmentManager;
    public QuorvaneNarrativeDirector? narrativeDirector;

    /// <summary>Shows the player's remarks.</summary>
    public MouseLook? messageSource;

    public bool autoResolveMessageSource = true;

    /// <summary>The least game time between two uses of any of the doors.</summary>
    public float doorUseCooldownSeconds = 0.2f;

    public bool logTransitions = true;

    private readonly Dictionary<int, PhysicalRoomInstance> roomInstancesBySlot = [];
    private float nextAllowedDoorUseTime;

    /// <summary>Slot, instance and state of a room that has just been built; the instance is still shown.</summary>
    public event Action<int, SceneObject, QuorvaneRoomRunState>? OnPhysicalRoomBuilt;

    public event Action<int, QuorvaneRoomRunState>? OnEnteredSideRoom;

    /// <summary>Raised just before <see cref="OnReturnedToCentral"/>.</summary>
    public event Action<int, QuorvaneRoomRunState>? OnExitedSideRoomViaPortal;

    public event Action? OnReturnedToCentral;

    public event Action? OnEscapeDoorOpened;

    public override int ExecutionOrder => -150;

    /// <summary>The slot of the side room that the player is in, or −1.</summary>
    public int ActiveRoomSlotIndex { get; private set; } = NoRoom;

    public bool IsInsideSideRoom => ActiveRoomSlotIndex >= 0;

    public SceneObject? ActiveRoomInstance => ActiveRoom?.Instance;

    private PhysicalRoomInstance? ActiveRoom => roomInstancesBySlot.GetValueOrDefault(ActiveRoomSlotIndex);

    private bool IsDoorUseCoolingDown => Clock.Now < nextAllowedDoorUseTime;

    public bool TryGetPhysicalRoom(int slotIndex, [NotNullWhen(true)] out PhysicalRoomInstance? physicalRoom) =>
        roomInstancesBySlot.TryGetValue(slotIndex, out physicalRoom);

    protected override void Validate()
    {
        doorUseCooldownSeconds = MathF.Max(doorUseCooldownSeconds, 0f);
        incompleteSideRoomExitWarningCooldownSeconds = MathF.Max(incompleteSideRoomExitWarningCooldownSeconds, 0f);
        reactivateMainRoomDistance = MathF.Max(reactivateMainRoomDistance, 0.1f);
    }

    protected override void OnEnabled()
    {
        ResolveReferences();
        ConfigureDoorSlots();
        runManager?.OnRunStarted += HandleRunStarted;
        runManager?.OnRunEnded += HandleRunEnded;
    }

    protected override void OnStep() => ReactivateMainRoomNearItsDoor();

    protected override void OnDisabled()
    {
        runManager?.OnRunStarted -= HandleRunStarted;
        runManager?.OnRunEnded -= HandleRunEnded;
    }

    private void ResolveReferences()
    {
        Resolve(ref runManager);
        Resolve(ref narrativeDirector, Lookup.SkipOwnObject);
        Resolve(ref environmentManager);
        if (Resolve(ref playerBridge))
            playerBridge.ResolveReferences();
        mainRoomEnvironment = mainRoomEnvironment.IfAlive() ?? mainRoomRoot.IfAlive()?.FindBelow<QuorvaneRoomEnvironment>();
    }

    private void HandleRunStarted(QuorvaneRunState run)
    {
        ResolveReferences();
        ForgetRun();
        ApplyEnvironment(mainRoomEnvironment);
        BuildPhysicalRoomsForRun(run);
    }

    private void HandleRunEnded(QuorvaneRunState run) => ForgetRun();

    private void ForgetRun()
    {
        ActiveRoomSlotIndex = NoRoom;
        mainRoomPlayerContacts = 0;
        SetMainRoomActive(true);
        escapeDoorOpenedThisRun = escapeDoorUnlockDialogueRunning = victoryTransitionStarted = false;
        ClearPhysicalRooms();
    }

    private void StartDoorUseCooldown() => nextAllowedDoorUseTime = Clock.Now + doorUseCooldownSeconds;

    [MemberNotNullWhen(true, nameof(runManager))]
    private bool CheckRunStarted()
    {
        if (runManager.IsAlive() && runManager.CurrentRun is not null)
            return true;
        LogWarning("run is not initialized.");
        return false;
    }

    private void ResolveMessageSource()
    {
        if (autoResolveMessageSource)
            messageSource = messageSource.IfAlive() ?? playerBridge?.MouseLook.IfAlive() ?? Scene.Find<MouseLook>();
    }

    private void ShowPlayerMessage(string message)
    {
        ResolveMessageSource();
        if (!string.IsNullOrWhiteSpace(message) && messageSource.IsAlive())
            Run(messageSource.DescribeSelf(message));
    }
}

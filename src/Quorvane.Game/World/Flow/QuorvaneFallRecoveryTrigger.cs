/*
 * Watches a trigger volume and, when the player is in it, teleports them to the spawn point. Both
 * the enter and the stay event run TryRecover, which checks the cooldown, identifies the player
 * and then moves them. The move goes through the room flow if one is found, else straight through
 * the player bridge.
 */
namespace Quorvane.Game;

/// <summary>A volume below the level that puts a fallen player back into the central room.</summary>
public sealed class QuorvaneFallRecoveryTrigger : QuorvaneTriggerVolume
{
    private const string SpawnPointLabel = "Main Room Spawn Point";

    public QuorvaneRoomFlowManager? roomFlowManager;

    /// <summary>Used directly when there is no room flow.</summary>
    public QuorvanePlayerControllerBridge? playerBridge;

    public SceneObject? mainRoomSpawnPoint;

    /// <summary>Game seconds before the volume can recover the player again.</summary>
    public float retriggerCooldownSeconds = 1f;

    public bool logRecovery = true;

    private float nextAllowedRecoveryTime;

    protected override void OnCreated()
    {
        if (Owner.Get<Collider>() is not { } volume)
            LogError("missing Collider.");
        else if (!volume.IsTrigger)
            LogError("the collider must be a trigger.");
        CheckAssigned(mainRoomSpawnPoint, SpawnPointLabel);
    }

    protected override void OnTriggerEntered(Collider other) => TryRecover(other);

    /// <summary>
    /// Staying counts too, so a player still inside after a failed attempt or a running cooldown is
    /// tried again without having to leave first.
    /// </summary>
    protected override void OnTriggerStayed(Collider other) => TryRecover(other);

    private void TryRecover(Collider other)
    {
        if (Clock.Now < nextAllowedRecoveryTime)
            return;
        // Comes before the player test, which compares the collider's object with the bridge's
        // player root.
        if (Resolve(ref playerBridge, Lookup.SkipOwnObject))
            playerBridge.ResolveReferences();
        if (!IsPlayer(other) && !other.Owner.IsWithin(playerBridge?.PlayerRoot))
            return;
        if (!CheckAssigned(mainRoomSpawnPoint, SpawnPointLabel) || !MovePlayerTo(mainRoomSpawnPoint))
            return;

        // Reached only after a successful move, so a failure starts no cooldown. With 1 second and
        // a recovery at 20, attempts before 21 are ignored; a negative setting counts as 0.
        nextAllowedRecoveryTime = Clock.Now + MathF.Max(retriggerCooldownSeconds, 0f);
        LogInfo(logRecovery, $"player recovered to '{mainRoomSpawnPoint.Name}'.");
    }

    private bool MovePlayerTo(SceneObject point)
    {
        // The flow has precedence because it also updates the active room and the contact count.
        // Its refusal is final: the bridge is not tried after it.
        if (Resolve(ref roomFlowManager, Lookup.SkipOwnObject))
            return roomFlowManager.TryRecoverPlayerToMainRoom(point, Name);
        return CheckAssigned(playerBridge, "Room Flow Manager or Player Controller Bridge") && playerBridge.TeleportTo(point);
    }
}

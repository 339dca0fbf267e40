namespace Quorvane.Content;

// The creatures. The player walks 3.2 m a second and sprints 5.5.
public static partial class Tuning
{
    public static QuorvaneEntityDefinition[] Entities => [Stalker, Drawll];

    /// <summary>He is never seen to arrive, and the static gives nearly two seconds' warning before a look kills.</summary>
    public static QuorvaneStalkerEntityProfile Stalker => field ??= new QuorvaneStalkerEntityProfile("Watchman")
    {
        entityId = QuorvaneUnlockManager.EntityStalker,
        entityPrefab = Watchman.Template,
        defaultUnlocked = true,
        requireSpawnOutsideCameraView = true,
        cameraVisibilityProbeHeight = 1.95f,
        visibilityMask = LayerMask.AllBut(Layers.Volumes),

        // Between the farthest spawn and the despawn lie four seconds of walking, in which an ignored stalker gets ahead again.
        minPlayerDistance = 5f,
        maxPlayerDistance = 20f,
        activeDespawnDistance = 32f,

        // A visit is short beside the quiet that follows it, so that his coming still means something late in a run.
        encounterLeaseSeconds = 12f,
        ignoredRelocateSeconds = 3.5f,
        approachHoldDistance = 6f,

        lookKillExposureSeconds = 1.8f,
        lookKillFovDegrees = 56f,

        // A veil while he is about, and a storm only while he is looked at.
        committedStaticPressureFloor = 0.14f,
        approachStaticPressureFloor = 0.3f,
        nonVisibleMaxProximityPressure = 0.12f,
        nonVisibleLineOfSightPressure = 0.08f,
        visiblePressureFloor = 0.45f,

        killAnimationDurationSeconds = Watchman.KillSeconds - 0.4f,
        defeatSceneDelaySeconds = 0.4f,
    }.Validated();

    /// <summary>The flashlight has to be brought close and held, or a beam swept down a corridor would clear it unseen.</summary>
    public static QuorvaneCamouflageEntityProfile Drawll => field ??= new QuorvaneCamouflageEntityProfile("Drawll")
    {
        entityId = QuorvaneUnlockManager.EntityDrawll,
        entityPrefab = Content.Drawll.Template,
        drawingPrefabs = WallDrawings.Templates,
        minDrawingCoverage = 0.6f,
        maxDrawingCoverage = 0.85f,
        minArmedPointSeparation = 6f,

        minPlayerDistance = 4f,
        maxPlayerDistance = 15f,
        activeDespawnDistance = 20f,
        maxConcurrentLocalEntities = 2,
        localSpawnAttemptIntervalSeconds = 3f,

        flashlightDistance = 7.5f,
        flashlightFovDegrees = 36f,
        flashlightDispelSeconds = 3f,
        flashlightLineOfSightMask = LayerMask.AllBut(Layers.Volumes),
        flashlightReactionIntervalMinSeconds = 0.6f,
        flashlightReactionIntervalMaxSeconds = 0.85f,
        eyesMoveIntervalMinSeconds = 3f,
        eyesMoveIntervalMaxSeconds = 6f,
        disappearAnimationDurationSeconds = Content.Drawll.DisappearSeconds,
        defeatSceneDelaySeconds = Content.Drawll.AttackSeconds - 0.3f,
    }.Validated();
}

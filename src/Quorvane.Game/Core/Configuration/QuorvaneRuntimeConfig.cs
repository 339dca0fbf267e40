namespace Quorvane.Game;

/// <summary>The tuning of the game scene. Each reader holds a value to its range where it uses it.</summary>
public sealed partial class QuorvaneRuntimeConfig(string name = "QuorvaneRuntimeConfig") : Asset(name)
{
    // Run layout

    public int sideRoomsPerRun = 4;

    /// <summary>The keys asked for; a run needs as many as its rooms could take.</summary>
    public int totalKeysToEscape = 6;

    /// <summary>How many rooms get one key above their minimum.</summary>
    public int bonusKeyRoomsPerRun = 2;

    // Progression

    public QuorvaneProgressionConfig? progressionConfig;
    public int threatLevelStart = 0;

    /// <summary>The levels by which each key raises the threat.</summary>
    public int threatPerCollectedKey = 1;

    // Keys

    public Template? keyPickupPrefab;

    /// <summary>Metres from a key's spawn point to the key.</summary>
    public Vector3 keySpawnOffset = new(0f, 0.35f, 0f);

    /// <summary>Metres between keys that have to share a spawn point.</summary>
    public float duplicateKeyVerticalOffset = 0.12f;

    // Flashlight

    public QuorvaneFlashlightProfile? flashlightProfile;

    /// <summary>The charge with which every run begins, a resumed one included.</summary>
    public float initialFlashlightBatterySeconds = 120f;

    // Narrative

    public QuorvaneDialogueCatalog? dialogueCatalog;

    // The calm after an encounter, which each threat level shortens

    public bool enableEncounterDirector = true;
    public float encounterCooldownBaseSeconds = 6f;
    public float encounterCooldownThreatReductionSeconds = 0.35f;
    public float encounterCooldownMinSeconds = 2f;

    // One spawn timer for all entities

    public bool enableUnifiedEntitySpawnCooldown = true;
    public float unifiedEntityInitialDelaySeconds = 2f;

    /// <summary>The wait after a spawn attempt that found no place.</summary>
    public float unifiedEntityRetryDelaySeconds = 1.5f;

    // The encounter that is forced on a player who has been left alone in a side room

    public bool enableForcedSideRoomEntityEncounters = true;
    public float forcedSideRoomEncounterDelaySeconds = 35f;
    public float forcedSideRoomEncounterMinDelaySeconds = 14f;

    /// <summary>Taken off the delay for each threat level.</summary>
    public float forcedSideRoomEncounterThreatReductionSeconds = 2f;

    public float forcedSideRoomEncounterRetrySeconds = 5f;
    public bool forcedSideRoomEncounterIgnoresCooldown = true;

    // Despawning

    public float activeEntityDistanceCheckIntervalSeconds = 0.5f;

    /// <summary>Only a record of intent: each entity's own switch decides.</summary>
    public bool despawnActiveEntityWhenNoNavMeshPath = true;

    // Bursts of static with nothing behind them

    public bool enableFalsePositiveStatic = true;
    public float falsePositiveBaseIntervalSeconds = 12f;
    public float falsePositiveMinIntervalSeconds = 3.5f;

    /// <summary>Taken off the interval for each threat level.</summary>
    public float falsePositiveThreatIntervalReductionSeconds = 0.55f;

    /// <summary>The weakest burst, 0 to 1.</summary>
    public float falsePositiveMinAmplitude = 0.08f;

    /// <summary>The strongest burst, 0 to 1.</summary>
    public float falsePositiveMaxAmplitude = 0.28f;

    /// <summary>Intensity a second by which a burst dies away.</summary>
    public float falsePositivePulseDecayPerSecond = 0.85f;

    // The frame-rate and memory governor

    public bool enableMobilePerformanceManager = true;
    public bool enableMobilePerformanceInEditor = true;
    public bool mobileDisableVSync = true;
    public int mobileHighTargetFps = 60;
    public int mobileLowTargetFps = 30;
    public bool allowRuntimeFpsFallback = true;

    /// <summary>Below this smoothed frame rate the low target takes over.</summary>
    public float fpsDowngradeThreshold = 48f;

    /// <summary>From this smoothed frame rate on the high target returns.</summary>
    public float fpsUpgradeThreshold = 56f;

    public float fpsSwitchCooldownSeconds = 8f;
    public bool enableMemoryPressureFallback = true;

    /// <summary>The share of the device's memory that counts as pressure, 0.2 to 0.95.</summary>
    public float memoryPressureRatio = 0.72f;

    /// <summary>This much counts as pressure on any device.</summary>
    public int memoryPressureAbsoluteMb = 1200;

    public bool enableLowMemoryRecovery = true;
    public float lowMemoryForceLowFpsSeconds = 20f;
    public bool lowMemoryUnloadUnusedAssets = true;
    public bool lowMemoryRunGcCollect = true;
    public bool lowMemoryRunGcCollectAfterUnload = true;
    public int backgroundTargetFps = 20;

    // Defeat

    public bool loadDefeatSceneOnEntityKill = true;
    public string defeatSceneName = SceneNames.Defeat;
    public float defeatSceneDelaySeconds = 1f;

    // Escape

    public bool loadVictorySceneOnEscape = true;
    public string victorySceneName = SceneNames.Victory;
    public float victorySceneDelaySeconds = 1f;

    // HUD

    public QuorvaneHudVisibilityMode keysHudVisibility = QuorvaneHudVisibilityMode.AfterFirstKeyOrDoorInteraction;

    public QuorvaneFlashlightProfile? FlashlightProfile => flashlightProfile;

    public float InitialFlashlightBatterySeconds => MathF.Max(0f, initialFlashlightBatterySeconds);

    public QuorvaneDialogueCatalog? DialogueCatalog => dialogueCatalog;
}

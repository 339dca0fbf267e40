namespace Quorvane.Content;

/// <summary>The numbers that the game is played by. What is not set here keeps the default of its field.</summary>
public static partial class Tuning
{
    /// <summary>Made anew for each scene, because the opening lines depend on the platform.</summary>
    public static QuorvaneRuntimeConfig RuntimeConfig => new()
    {
        progressionConfig = Progression,
        keyPickupPrefab = Pickups.Key,
        flashlightProfile = Flashlight,
        dialogueCatalog = Dialogues,

        // Dread needs quiet: the silence after a visit lasts well over twice the visit. Every key closes it only a little,
        // and never below that, so that late in a run a visit still comes out of a silence. The dark's sequences wait it out too.
        unifiedEntityInitialDelaySeconds = 20f,
        encounterCooldownBaseSeconds = 36f,
        encounterCooldownThreatReductionSeconds = 2f,
        encounterCooldownMinSeconds = 28f,

        // A player left alone in a side room is visited in the end, but never in the quiet after a visit: the delay outlasts
        // a visit and its cooldown together, and the cooldown holds even then.
        forcedSideRoomEncounterDelaySeconds = 52f,
        forcedSideRoomEncounterThreatReductionSeconds = 2f,
        forcedSideRoomEncounterMinDelaySeconds = 42f,
        forcedSideRoomEncounterIgnoresCooldown = false,

        falsePositiveBaseIntervalSeconds = 22f,
        falsePositiveThreatIntervalReductionSeconds = 2.5f,
        falsePositiveMinIntervalSeconds = 6f,
    };

    /// <summary>Light has to be found: nothing recharges, and every side room holds at least one battery.</summary>
    public static QuorvaneFlashlightProfile Flashlight => field ??= new QuorvaneFlashlightProfile
    {
        autoRechargeEnabled = false,
        toggleSfx = Sounds.FlashlightClick,
        toggleSfxVolume = 1f,
        batteryPickupPrefab = Pickups.Battery,
        batteryPickupChargeSeconds = 45f,
        minBatteryPickupsPerSideRoom = 1,
        maxBatteryPickupsPerSideRoom = 3,
    }.Validated();
}

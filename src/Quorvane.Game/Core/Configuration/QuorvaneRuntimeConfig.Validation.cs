/*
 * Checks the tuning values against a table of rules, each pairing a condition that is true when
 * the rule is broken with its message. IsValid builds the table afresh from the current field
 * values and reports the first broken entry. It only reads the values and corrects none of them.
 */
namespace Quorvane.Game;

public sealed partial class QuorvaneRuntimeConfig
{
    /// <summary>Whether a run can be played with these values; if not, the error is the first broken rule.</summary>
    public bool IsValid(out string error)
    {
        (bool broken, string message) = Array.Find(Rules(), rule => rule.Broken);
        // When no rule is broken, Find returns the default pair, (false, null), so the flag also
        // tells whether anything was found and the null message is not used.
        error = broken ? $"QuorvaneRuntimeConfig: {message}" : "";
        return !broken;
    }

    /// <summary>
    /// Order decides which message wins when several rules are broken. Every condition is evaluated
    /// while the array is being built, before the search, so none may rely on an earlier rule
    /// having passed. With 4 side rooms and 3 keys the second rule breaks, since 3 &lt; 4.
    /// </summary>
    private (bool Broken, string Message)[] Rules() =>
    [
        (sideRoomsPerRun < 1, "sideRoomsPerRun debe ser >= 1."),
        (totalKeysToEscape < sideRoomsPerRun, "totalKeysToEscape debe ser >= sideRoomsPerRun."),
        (flashlightProfile is null, "missing QuorvaneFlashlightProfile reference."),
        (encounterCooldownBaseSeconds < encounterCooldownMinSeconds,
            "encounterCooldownBaseSeconds debe ser >= encounterCooldownMinSeconds."),
        (unifiedEntityInitialDelaySeconds < 0f, "unifiedEntityInitialDelaySeconds debe ser >= 0."),
        (unifiedEntityRetryDelaySeconds <= 0f, "unifiedEntityRetryDelaySeconds debe ser > 0."),
        (forcedSideRoomEncounterDelaySeconds < forcedSideRoomEncounterMinDelaySeconds,
            "forcedSideRoomEncounterDelaySeconds debe ser >= forcedSideRoomEncounterMinDelaySeconds."),
        (forcedSideRoomEncounterRetrySeconds <= 0f, "forcedSideRoomEncounterRetrySeconds debe ser > 0."),
        (activeEntityDistanceCheckIntervalSeconds <= 0f, "activeEntityDistanceCheckIntervalSeconds debe ser > 0."),
        (falsePositiveBaseIntervalSeconds < falsePositiveMinIntervalSeconds,
            "falsePositiveBaseIntervalSeconds debe ser >= falsePositiveMinIntervalSeconds."),
        (falsePositiveMinAmplitude > falsePositiveMaxAmplitude,
            "falsePositiveMaxAmplitude debe ser >= falsePositiveMinAmplitude."),
        (mobileHighTargetFps < mobileLowTargetFps, "mobileHighTargetFps debe ser >= mobileLowTargetFps."),
        (allowRuntimeFpsFallback && fpsDowngradeThreshold > fpsUpgradeThreshold,
            "fpsUpgradeThreshold debe ser >= fpsDowngradeThreshold cuando hay fallback activo."),
        (fpsSwitchCooldownSeconds <= 0f, "fpsSwitchCooldownSeconds debe ser > 0."),
        (memoryPressureRatio is <= 0f or >= 1f, "memoryPressureRatio debe estar entre 0 y 1."),
        (memoryPressureAbsoluteMb < 128, "memoryPressureAbsoluteMb debe ser >= 128."),
        (lowMemoryForceLowFpsSeconds < 1f, "lowMemoryForceLowFpsSeconds debe ser >= 1."),
        (loadVictorySceneOnEscape && string.IsNullOrWhiteSpace(victorySceneName),
            "victorySceneName no puede estar vacio cuando loadVictorySceneOnEscape es true."),
    ];
}

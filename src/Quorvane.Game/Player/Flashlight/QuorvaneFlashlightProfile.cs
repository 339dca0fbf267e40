namespace Quorvane.Game;

/// <summary>The flashlight's tuning, and that of the batteries that lie in the rooms.</summary>
public sealed class QuorvaneFlashlightProfile(string name = nameof(QuorvaneFlashlightProfile)) : Asset(name)
{
    /// <summary>Off makes the flashlight unavailable.</summary>
    public bool enabled = true;

    /// <summary>A run begins with the flashlight switched on.</summary>
    public bool startsEnabled = false;

    /// <summary>The seconds of light in a full battery.</summary>
    public float batteryMaxSeconds = 180f;

    /// <summary>The battery refills while the light is off; no batteries are placed then.</summary>
    public bool autoRechargeEnabled = true;

    /// <summary>Seconds of charge lost and regained in one game second.</summary>
    public float drainPerSecond = 1f, rechargePerSecond = 0.75f;

    /// <summary>The share by which each threat level quickens the drain.</summary>
    public float drainThreatMultiplierPerLevel = 0.03f;

    /// <summary>The share of a full battery at and below which the light flickers.</summary>
    public float lowBatteryThresholdNormalized = 0.2f;

    public bool lowBatteryFlickerEnabled = true;

    /// <summary>Game seconds of a flicker's dark phase.</summary>
    public float flickerOffDurationMinSeconds = 0.04f, flickerOffDurationMaxSeconds = 0.14f;

    /// <summary>Game seconds of light between two dark phases.</summary>
    public float flickerIntervalMinSeconds = 0.18f, flickerIntervalMaxSeconds = 0.75f;

    public Key toggleKey = Key.F;
    public bool allowKeyboardToggle = true;
    public SoundClip? toggleSfx;

    /// <summary>0 to 1.</summary>
    public float toggleSfxVolume = 0.65f;

    public bool logEvents = true;
    public bool showBatteryMessages = true;

    /// <summary>Nothing reads it: the HUD's switch of the same name decides.</summary>
    public bool showTouchButtonsInEditor = false;

    public bool batteryPickupsEnabled = true;
    public Template? batteryPickupPrefab;

    /// <summary>From a spawn point to its battery, in metres along the world's axes.</summary>
    public Vector3 batterySpawnOffset = new(0f, 0.25f, 0f);

    /// <summary>The seconds of light in one battery pickup.</summary>
    public float batteryPickupChargeSeconds = 35f;

    /// <summary>The chance of a battery on a spawn point, and what each threat level adds to it.</summary>
    public float batterySpawnChancePerPoint = 0.35f, batterySpawnChanceThreatBonus = 0.03f;

    public int minBatteryPickupsPerSideRoom = 0;
    public int maxBatteryPickupsPerSideRoom = 2;

    public float BatteryMaxSeconds => MathF.Max(batteryMaxSeconds, 1f);

    public float DrainPerSecond => MathF.Max(drainPerSecond, 0f);

    public float RechargePerSecond => MathF.Max(rechargePerSecond, 0f);

    public float DrainThreatMultiplierPerLevel => MathF.Max(drainThreatMultiplierPerLevel, 0f);

    public float LowBatteryThresholdNormalized => Maths.Clamp01(lowBatteryThresholdNormalized);

    public float FlickerOffDurationMinSeconds => MathF.Max(flickerOffDurationMinSeconds, 0.01f);

    public float FlickerOffDurationMaxSeconds => MathF.Max(flickerOffDurationMaxSeconds, FlickerOffDurationMinSeconds);

    public float FlickerIntervalMinSeconds => MathF.Max(flickerIntervalMinSeconds, 0.05f);

    public float FlickerIntervalMaxSeconds => MathF.Max(flickerIntervalMaxSeconds, FlickerIntervalMinSeconds);

    public float ToggleSfxVolume => Maths.Clamp01(toggleSfxVolume);

    public bool UsesBatteryPickups => batteryPickupsEnabled && !autoRechargeEnabled;

    public float BatteryPickupChargeSeconds => MathF.Max(batteryPickupChargeSeconds, 0f);

    public float BatterySpawnChancePerPoint => Maths.Clamp01(batterySpawnChancePerPoint);

    public float BatterySpawnChanceThreatBonus => Maths.Clamp01(batterySpawnChanceThreatBonus);

    public int MinBatteryPickupsPerSideRoom => Math.Max(minBatteryPickupsPerSideRoom, 0);

    public int MaxBatteryPickupsPerSideRoom => Math.Max(maxBatteryPickupsPerSideRoom, MinBatteryPickupsPerSideRoom);

    protected override void Validate()
    {
        flickerOffDurationMaxSeconds = MathF.Max(flickerOffDurationMaxSeconds, flickerOffDurationMinSeconds);
        flickerIntervalMaxSeconds = MathF.Max(flickerIntervalMaxSeconds, flickerIntervalMinSeconds);
        maxBatteryPickupsPerSideRoom = Math.Max(maxBatteryPickupsPerSideRoom, minBatteryPickupsPerSideRoom);
    }
}

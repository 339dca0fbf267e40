namespace Quorvane.Game;

/// <summary>A place where a battery may lie.</summary>
public sealed class QuorvaneBatterySpawnPoint() : QuorvanePickupSpawnPoint("battery_spawn");

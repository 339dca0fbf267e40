namespace Quorvane.Game;

/// <summary>A place where a key may be hidden.</summary>
public sealed class QuorvaneKeySpawnPoint() : QuorvanePickupSpawnPoint("key_spawn");

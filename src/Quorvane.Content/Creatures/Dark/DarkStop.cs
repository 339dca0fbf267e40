namespace Quorvane.Content;

/// <summary>A place on the floor that the dark entity comes to, and the lamps that fail before it does.</summary>
public sealed record DarkStop(Vector3 Position, params Light[] Lamps);

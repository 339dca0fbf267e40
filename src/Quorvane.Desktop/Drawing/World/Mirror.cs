namespace Quorvane.Desktop;

/// <summary>The level at which the world is mirrored in one picture, and how strongly that shows, 0 to 1.</summary>
internal readonly record struct Mirror(float Height, float Strength);

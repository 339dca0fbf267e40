namespace Quorvane.Desktop;

/// <summary>What one part of a frame cost, and what it asked of the driver.</summary>
/// <param name="Milliseconds">From the end of the part before until the driver had finished this one.</param>
/// <param name="Triangles">Triangles submitted, whether or not they were drawn.</param>
/// <param name="Draws">Draw calls.</param>
/// <param name="TargetChanges">Times the picture drawn into changed.</param>
public readonly record struct PartFigures(double Milliseconds, int Triangles, int Draws, int TargetChanges);

namespace Quorvane.Content;

/// <summary>What is drawn in one go.</summary>
public sealed record ModelPart(Mesh Mesh, Material Material);

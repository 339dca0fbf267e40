namespace Quorvane.Engine;

/// <summary>Draws a mesh with a material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>The light whose fixture this is: the material's glow then goes off and dims with it.</summary>
    public Light? GlowsWith { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;
}

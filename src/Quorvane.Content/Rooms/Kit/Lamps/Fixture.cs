namespace Quorvane.Content;

/// <summary>A kind of lamp: a body, a shade that glows with the light, and the light itself. Vary one with <c>with</c>.</summary>
public sealed record Fixture(Model? Body, Model? Shade)
{
    /// <summary>Takes a spot on the floor to where the fixture's origin goes.</summary>
    public Func<Spot, Spot> Mount { get; init; } = spot => spot;

    /// <summary>Where the light comes from, in the fixture's own space.</summary>
    public Vector3 LightOffset { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>At 1, the floor 3 m below shows its full colour.</summary>
    public float Intensity { get; init; } = 1f;

    /// <summary>Metres at which the light has faded to nothing.</summary>
    public float Range { get; init; } = 8f;

    /// <summary>The shade of a lamp that will never burn again.</summary>
    public Model? DeadShade { get; } = Shade is null ? null : new Model(Shade.Name, mesh =>
    {
        foreach (ModelPart part in Shade.Parts)
            mesh.Use(part.Material with { Glow = 0f, Gloss = 0.6f }, 0x8C8A80).Add(part.Mesh);
    });
}

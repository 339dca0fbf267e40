namespace Quorvane.Engine;

/// <summary>
/// What a texture shows when the host takes its picture with the real renderer. The subject is built but never enters
/// the scene, so none of its behaviour runs. Without a window no picture is taken.
/// </summary>
/// <param name="Subject">Seen from its first <see cref="Viewpoint"/>.</param>
public sealed record Photo(Template Subject)
{
    public Colour FogColour { get; init; } = Colour.Hex(0x0B0B09);

    /// <summary>Per metre, of exponential-squared fog.</summary>
    public float FogDensity { get; init; } = 0.03f;

    public Colour Ambient { get; init; } = Colour.Hex(0x26272A);

    public Grade Grade { get; init; } = new();

    /// <summary>A texture that shows the picture in widgets or on surfaces, a moment after it is first needed.</summary>
    public Texture ToTexture(int width = 512, int height = 288) =>
        new(Subject.Name, width, height) { Photo = this, Repeats = false };
}

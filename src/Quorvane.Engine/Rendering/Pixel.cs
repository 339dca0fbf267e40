namespace Quorvane.Engine;

/// <summary>A colour as a texture or a vertex stores it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public Colour ToColour() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}

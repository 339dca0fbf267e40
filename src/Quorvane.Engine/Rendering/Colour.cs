namespace Quorvane.Engine;

/// <summary>A colour as it is seen on screen (sRGB), each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1f, 1f, 1f);
    public static readonly Colour Black = new(0f, 0f, 0f);
    public static readonly Colour Clear = new(0f, 0f, 0f, 0f);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Blends every part, with <paramref name="t"/> held to 0..1.</summary>
    public static Colour Blend(Colour from, Colour to, float t) => new(
        Maths.Blend(from.R, to.R, t), Maths.Blend(from.G, to.G, t), Maths.Blend(from.B, to.B, t), Maths.Blend(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, and leaves the alpha alone.</summary>
    public static Colour operator *(Colour colour, float gain) =>
        new(colour.R * gain, colour.G * gain, colour.B * gain, colour.A);

    /// <summary>The light that the colour stands for, which is what adds up and multiplies.</summary>
    public Vector3 ToLinear() => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));

    public Pixel ToPixel() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float part) => (byte)(Maths.Clamp01(part) * 255f + 0.5f);
}

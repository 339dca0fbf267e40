using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>What a creature is covered in: its colour where it is stretched, and where it is sunken.</summary>
public sealed record Skin(Colour Colour, Colour Bruise)
{
    public float Gloss { get; init; } = 0.35f;

    /// <summary>How much it shows without any light.</summary>
    public float Glow { get; init; }

    /// <summary>How much of the fog lies over it.</summary>
    public float Fog { get; init; } = 1f;

    /// <summary>The direction from which its painted shading is lit.</summary>
    public Vector3 LitFrom { get; init; } = Vectors.Up;

    /// <summary>Scribbled over in charcoal instead of veined.</summary>
    public bool IsDrawn { get; init; }

    public Material MaterialOf(Texture texture) => new() { Texture = texture, Gloss = Gloss, Glow = Glow, Fog = Fog };

    /// <summary>The skin as it lies on limbs.</summary>
    public Finish ToFinish(string name) => new(
        MaterialOf(Tiling(name, 256, paint => Weather(paint
            .Fill(Colour * 0.84f).Wash(Bruise with { A = 0.55f }, (u, v) => Ramp(0.45f, 0.95f, Streaks(u, v, 18, 3)))))),
        Repeat: 0.45f);

    /// <summary>Adds the blemishes that are the same all over.</summary>
    public void Weather(Painter paint)
    {
        paint.Mottle(7, 0.13f).Blotch((Bruise * 0.7f) with { A = 0.4f }, 12, 0.2f, 3);
        if (IsDrawn)
        {
            paint.Shade(
                (u, v) => 1f - 0.8f * Ramp(0.55f, 0.8f, Streaks(u + v, v, 110, 7)) * Ramp(0.35f, 0.65f, Clouds(u, v, 5, 4)))
                .Shade(
                    (u, v) => 1f - 0.8f * Ramp(0.6f, 0.8f, Streaks(u - v, v, 90, 6, 1)) * Ramp(0.45f, 0.7f, Clouds(u, v, 4, 8)))
                .Relief(1.6f, (u, v) => MathF.Abs(Clouds(u, v, 7, 2, 2) - 0.5f))
                .Grain(0.1f);
            return;
        }
        paint.Shade(
            (u, v) => 1f - 0.42f * Ramp(0.03f, 0f, MathF.Abs(Clouds(u, v, 7, 5) - 0.5f)) * Ramp(0.4f, 0.7f, Clouds(u, v, 4, 6)))
            .Relief(0.3f,
                (u, v) => Streaks(u + 0.03f * Clouds(u, v, 9), v + 0.04f * Clouds(u, v, 8, 1), 22, 110) + Clouds(u, v, 64, 7, 1))
            .Grain(0.035f)
            .Mask((u, v) => 0.3f + Clouds(u, v, 24, 9));
    }
}

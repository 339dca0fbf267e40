using static Quorvane.Content.Painter;

namespace Quorvane.Content;

/// <summary>Eyes, teeth and hair, for any face.</summary>
public static class Features
{
    /// <summary>Takes no light at all: throats, and bodies that are only a shadow.</summary>
    public static readonly Material Blackness = new() { Tint = Colour.Hex(0x040303) };

    /// <summary>A bloodshot white with a pinpoint pupil, which shows in the dark and through fog.</summary>
    public static readonly Material Eye = new()
    {
        Glow = 0.5f,
        Gloss = 0.5f,
        Fog = 0.15f,
        Texture = Tiling("Eye", 128, paint => paint
            .Fill((_, v) => Colour.Blend(Colour.Hex(0xD8D0B0), Colour.Hex(0x2A0C08), Ramp(0.2f, 0.6f, v)))
            .Wash(Colour.Hex(0x6C1410),
                (u, v) => Ramp(0.72f, 0.9f, Streaks(u + 0.03f * Clouds(u, v, 8), v, 44, 3)) * Ramp(0.15f, 0.4f, v))
            .Wash(Colour.Hex(0x3A3A30), (_, v) => Ramp(0.2f, 0.17f, v))
            .Wash(Colour.Hex(0xC4C6B0), (u, v) => Ramp(0.17f, 0.14f, v) * (0.55f + 0.45f * Streaks(u, v, 40, 2)))
            .Wash(Colour.Black, (_, v) => Ramp(0.065f, 0.05f, v) + Ramp(0.9f, 0.95f, v))),
    };

    public static readonly Material Tooth = new()
    {
        Gloss = 0.7f,
        Glow = 0.22f,
        Texture = Tiling("Tooth", 32, paint => paint.Fill(0xD6CCA8).Blotch(Colour.Hex(0x6E5428, 0.7f), 3, 0.4f)),
    };

    /// <summary>A ball that looks along +z.</summary>
    public static MeshBuilder Eyeball(this MeshBuilder mesh, Vector3 center, float radius) => mesh.Use(Eye).Sheet(12, 6, (u, v) =>
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * u);
        (float width, float depth) = MathF.SinCos(0.75f * MathF.PI * v);
        return center + new Vector3(cos * width, sin * width, depth) * radius;
    });

    /// <summary>A crooked row along a gum, given for −1 to 1; each tooth grows by about <paramref name="growth"/>.</summary>
    public static MeshBuilder Teeth(
        this MeshBuilder mesh, int count, Func<float, Vector3> gum, Vector3 growth, float radius, int seed = 0)
    {
        for (int index = 0; index < count; index++)
        {
            float along = 2f * (index + 0.5f) / count - 1f;
            Vector3 root = gum(along);
            Vector3 tooth = growth * (0.65f + 0.6f * Noise.White(index, 0, seed)) * (1f - 0.45f * along * along)
                + Vectors.Right * ((Noise.White(index, 1, seed) - 0.5f) * 2f * radius);
            float stain = 0.6f + 0.4f * Noise.White(index, 2, seed);
            mesh.Use(new Finish(Tooth, Repeat: 0.08f), new Colour(stain, stain * stain * 0.3f + stain * 0.7f, stain * stain))
                .Tube([root, root + tooth * 0.55f + Vectors.Forward * radius * 0.5f, root + tooth],
                    [radius, radius, radius * 0.25f], 4);
        }
        return mesh;
    }

    /// <summary>Lank strands that lie over a round scalp and hang from it, leaving the face free.</summary>
    public static MeshBuilder Hair(this MeshBuilder mesh, Vector3 center, Vector3 scalp, int strands, float length)
    {
        mesh.Use(Blackness);
        for (int index = 0; index < strands; index++)
        {
            (float side, float front) =
                MathF.SinCos(float.Lerp(0.85f, MathF.Tau - 0.85f, (index + Noise.White(index, 0)) / strands));
            Vector3 outwards = new Vector3(side, 0f, front) * scalp, stray = outwards * (Noise.White(index, 1) - 0.4f);
            Vector3 fall = -Vectors.Up * length * (0.45f + 0.55f * Noise.White(index, 2));
            Vector3[] path =
            [
                center + outwards * 0.5f + Vectors.Up * scalp.Y * 0.85f, center + outwards * 0.9f + Vectors.Up * scalp.Y * 0.5f,
                center + outwards * 1.06f, center + outwards * 1.05f + fall * 0.5f + stray * 0.2f,
                center + outwards + fall + stray * 0.6f,
            ];
            mesh.Tube(path, [0.001f, 0.003f, 0.0035f, 0.002f, 0.0003f], 3);
        }
        return mesh;
    }
}

/*
 * Packs one listed item's matrices and material into the vectors the shaders read, with the
 * matrices multiplied so that a point goes to the world first, then to clip or room space.
 */
namespace Quorvane.Desktop;

/// <summary>The shaders' "draw" array: one renderer's place and material. uniforms.glsl names its entries.</summary>
internal readonly record struct DrawUniforms(
    Matrix4x4 ToClip, Matrix4x4 ToRoom, Vector4 Tint, Vector4 Finish, Vector4 Sheet, Vector4 WavePhases, Vector4 Waves)
{
    public static DrawUniforms Of(in DrawItem item, in Matrix4x4 toWorld, in Pass pass, bool insideOut)
    {
        Material material = item.Material;
        Texture texture = item.Texture.Source;
        Colour tint = material.Tint * item.Renderer.Tint;
        // An item of the Glow kind whose material has a glow of 0 counts as 1, so a light at level
        // 0.5 then leaves it at 0.5 instead of 0.
        float glow = item.Kind == SurfaceKind.Glow && material.Glow == 0f ? 1f : material.Glow;
        if (item.Renderer is MeshRenderer { GlowsWith: { } light })
            glow *= light.Level;

        var values = new DrawUniforms(
            toWorld * pass.ToClip,
            toWorld * item.Room.ToRoom,
            new Vector4(tint.ToLinear() * pass.Exposure, tint.A),
            new Vector4(glow, material.Gloss, material.Grime, material.Fog),
            new Vector4(texture.Width, texture.Height, texture.Repeats ? 1f : 0f, insideOut ? -1f : 1f),
            default,
            default);
        // Anything but water keeps both wave vectors at zero.
        if (item.Renderer is not WaterSurface water)
            return values;
        var waves = new Vector4(water.Size, water.waveScale, water.waveHeight);
        return values with { WavePhases = water.Phases.AsVector4(), Waves = waves };
    }
}

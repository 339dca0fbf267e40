namespace Quorvane.Desktop;

/// <summary>The shaders' "draw" array: one renderer's place and material. world.glsl names its entries.</summary>
internal readonly record struct DrawUniforms(
    Matrix4x4 ToClip, Matrix4x4 ToRoom, Vector4 Tint, Vector4 Finish, Vector4 Switches, Vector4 WavePhases, Vector4 Waves)
{
    public static DrawUniforms Of(in DrawItem item, in Matrix4x4 toWorld, in Matrix4x4 toClip)
    {
        Material material = item.Material;
        Colour tint = material.Tint * item.Renderer.Tint;
        bool additive = material.Blend == BlendMode.Additive;
        float glow = additive && material.Glow == 0f ? 1f : material.Glow;
        if (item.Renderer is MeshRenderer { GlowsWith: { } light })
            glow *= light.Level;

        var values = new DrawUniforms(
            toWorld * toClip, toWorld * item.Room.ToRoom, new Vector4(tint.ToLinear(), tint.A),
            new Vector4(glow, material.Gloss, material.Grime, material.Fog),
            new Vector4(material.DoubleSided ? 1f : 0f, additive ? 1f : 0f, 0f, 0f), default, default);
        return item.Renderer is WaterSurface water
            ? values with { WavePhases = water.Phases.AsVector4(), Waves = new Vector4(water.Size, water.waveScale, water.waveHeight) }
            : values;
    }
}

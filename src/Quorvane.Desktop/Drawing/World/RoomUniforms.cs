using System.Runtime.CompilerServices;

namespace Quorvane.Desktop;

/// <summary>The shaders' "room" array: the view and the lights, in one room's space. world.glsl names its entries.</summary>
[InlineArray(17)]
internal struct RoomUniforms
{
    private Vector4 first;

    /// <param name="room">The room whose space and light are used.</param>
    /// <param name="stage">The lights.</param>
    /// <param name="view">The eye and the air.</param>
    /// <param name="mirrorHeight">The level at which the world was mirrored for this picture, if it was.</param>
    /// <param name="pixel">The size of a pixel of the target, as a share of the whole.</param>
    public static RoomUniforms Of(LitRoom room, Stage stage, in View view, float? mirrorHeight, Vector2 pixel)
    {
        Matrix4x4 toRoom = room.ToRoom;
        Vector4 Place(Light light) => new(Vector3.Transform(light.Owner.Position, toRoom), 1f / (light.Range * light.Range));
        Vector3 Aim(Light light) => Vector3.TransformNormal(light.Owner.Forward, toRoom);

        var values = new RoomUniforms();
        values[0] = new Vector4(Vector3.Transform(view.Eye, toRoom), Clock.Now);
        values[1] = values[4] = new Vector4(0f, LightPlan.Sky, 0f, 1f);
        if (stage.Torch is { } torch)
        {
            float spread = MathF.Tan(0.5f * MathF.Min(torch.SpotAngle, 170f) * Maths.RadiansPerDegree);
            (values[1], values[2], values[3]) = (Place(torch), new Vector4(Aim(torch), 1f / (spread * spread)), torch.Output().AsVector4());
        }
        if (stage.LooseLamp is { } lamp)
            (values[4], values[5]) = (Place(lamp), lamp.Output().AsVector4());
        if (stage.Sun is { IsShining: true } sun)
            (values[6], values[7]) = (-Aim(sun).AsVector4(), sun.Output().AsVector4());

        Air air = view.Air;
        (values[8], values[9], values[10]) = (air.Sky.AsVector4(), air.Level.AsVector4(), air.Ground.AsVector4());
        (values[11], values[12], values[13]) = (air.FogColour.AsVector4(), air.FogCurve, view.Exposure.AsVector4());

        HeightField heights = room.Heights;
        Vector2 perMetre = new Vector2(HeightField.Resolution) / new Vector2(heights.Width, heights.Height);
        values[14] = new Vector4(perMetre, -heights.Origin.X * perMetre.X, -heights.Origin.Y * perMetre.Y);
        values[15] = new Vector4(heights.Lowest, heights.Rise, LightField.Brightest, 0f);
        values[16] = new Vector4((mirrorHeight ?? 0f) + toRoom.M42, mirrorHeight is null ? 0f : 1f, pixel.X, pixel.Y);
        return values;
    }
}

/*
 * Packs one room's view of a pass into thirteen vectors for the surface shaders. Of carries the
 * eye, torch and sun into the room's space with ToRoom; an entry it doesn't write stays zero, so a
 * missing sun or mirror has no strength. The indices are a contract with the shader, so both sides
 * must change together.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Desktop;

/// <summary>The shaders' "room" array: the view and the lights, in one room's space. uniforms.glsl names its entries.</summary>
[InlineArray(13)]
internal struct RoomUniforms
{
    private Vector4 first;

    public static RoomUniforms Of(LitRoom room, in Pass pass)
    {
        Matrix4x4 toRoom = room.ToRoom;
        Vector3 Aim(Light light) => Vector3.TransformNormal(light.Owner.Forward, toRoom);

        var values = new RoomUniforms();
        values[0] = new Vector4(Vector3.Transform(pass.View.Eye, toRoom), Clock.Now);
        values[1] = new Vector4(0f, LightPlan.Sky, 0f, 1f);
        if (pass.Stage.Torch is { } torch)
        {
            // Tangent of half the cone, capped because it grows without bound towards 180 degrees.
            // A 90 degree spot gives 1, and so 1 in the entry below; a 60 degree one gives 0.577,
            // and so about 3.
            float spread = MathF.Tan(0.5f * MathF.Min(torch.SpotAngle, 170f) * Maths.RadiansPerDegree);
            values[1] = new Vector4(Vector3.Transform(torch.Owner.Position, toRoom), 1f / (torch.Range * torch.Range));
            values[2] = new Vector4(Aim(torch), torch.Kind == LightKind.Spot ? 1f / (spread * spread) : 0f);
            values[3] = torch.Output().AsVector4();
        }
        if (pass.Stage.Sun is { IsShining: true } sun)
            (values[4], values[5]) = (-Aim(sun).AsVector4(), sun.Output().AsVector4());

        Air air = pass.View.Air;
        HeightField heights = room.Heights;
        (values[6], values[7], values[8]) = (air.Sky.AsVector4(), air.Level.AsVector4(), air.Ground.AsVector4());
        (values[9], values[10]) = (new Vector4(air.FogColour * pass.Exposure, heights.Lowest), air.FogCurve);

        Vector2 perMetre = new Vector2(HeightField.Resolution) / new Vector2(heights.Width, heights.Height);
        Vector2 pixel = pass.Target.Pixel;
        // Position times scale plus offset runs from 0 at the field's Origin to Resolution at its
        // far side.
        values[11] = new Vector4(perMetre, -heights.Origin.X * perMetre.X, -heights.Origin.Y * perMetre.Y);
        if (pass.Mirror is { } mirror)
            values[12] = new Vector4(mirror.Height + toRoom.M42 - heights.Lowest, mirror.Strength, pixel.X, pixel.Y);
        return values;
    }
}

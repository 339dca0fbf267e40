/*
 * Collects lamps while a room is dressed and builds them into each copy later. Lamp mounts a
 * fixture, draws its body into the room's shared meshes at once, and queues the light unless the
 * lamp is dead. Author then runs AddLamps for each copy, before the additions, so that
 * DarkSequence can find the lights. Bodies and dead shades have to be put during dressing, because
 * Prepare lets go of the mesh builders afterwards.
 */
namespace Quorvane.Content;

public abstract partial class Room
{
    private readonly List<(Fixture Fixture, Spot Spot, LampState State)> lamps = [];

    /// <summary>Mounts a fixture over, behind or on the spot, as its kind demands.</summary>
    public void Lamp(Fixture fixture, Spot spot, LampState state = LampState.Lit)
    {
        spot = fixture.Mount(spot);
        if (fixture.Body is not null)
            Put(fixture.Body, spot);
        // A dead lamp never reaches the list, so it has no Light, and its shade can be merged into
        // the still meshes. The shade of a live lamp glows with its own copy's light and therefore
        // needs a renderer in that copy.
        if (state != LampState.Dead)
            lamps.Add((fixture, spot, state));
        else if (fixture.DeadShade is not null)
            Put(fixture.DeadShade, spot);
    }

    /// <summary>Mounts a fixture at every cell with one of the marks: lit, flickering and dead.</summary>
    public void Lamps(Fixture fixture, char lit, char? flickering = null, char? dead = null)
    {
        On(lit, spot => Lamp(fixture, spot));
        if (flickering is not null)
            On(flickering.Value, spot => Lamp(fixture, spot, LampState.Flickering));
        if (dead is not null)
            On(dead.Value, spot => Lamp(fixture, spot, LampState.Dead));
    }

    /// <summary>Light without a fixture, in the colour 0xRRGGBB: a screen's glow, a fill.</summary>
    public void Glow(Spot spot, int rgb, float intensity, float range, LampState state = LampState.Lit) =>
        Lamp(new Fixture(null, null) { Colour = Colour.Hex(rgb), Intensity = intensity, Range = range }, spot, state);

    private void AddLamps(SceneObject root)
    {
        foreach ((Fixture fixture, Spot spot, LampState state) in lamps)
        {
            SceneObject lamp = root.AddChild("Lamp", spot.Position);
            lamp.LocalRotation = spot.Rotation;
            // As a child of the turned lamp, the light has its offset measured in the fixture's
            // own directions.
            Light light = lamp.AddChild("Light", fixture.LightOffset)
                .Add(new Light { Colour = fixture.Colour, Intensity = fixture.Intensity, Range = fixture.Range });
            foreach (ModelPart part in fixture.Shade?.Parts ?? [])
                lamp.Add(new MeshRenderer
                {
                    Mesh = part.Mesh,
                    Material = part.Material,
                    Tint = fixture.Colour,
                    GlowsWith = light
                });
            if (state == LampState.Flickering)
                lamp.Add(new LampFlicker { lamp = light, seed = (int)(spot.Chance() * 10000f) });
        }
    }
}

/*
 * Shapes the creature's head, jaw and limbs. Body joins the skeleton's positions with two
 * callbacks, DrawHead and DrawJaw; DrawHead draws the sculpted Skull and adds eyes, teeth and
 * antlers to it. Gum is the curve that both methods lay their teeth along, so a change to it moves
 * both rows. The static fields build on each other from top to bottom and must keep that order.
 */
namespace Quorvane.Content;

// How it looks.
internal static partial class Gleaner
{
    private static readonly Skin Tallow = new(Colour.Hex(0xA8A49A), Colour.Hex(0x4A3C48))
    {
        Gloss = 0.5f,
        Glow = 0.05f,
        Fog = 0.8f
    };
    private static readonly Colour Gore = Colour.Hex(0x4A0606, 0.95f);

    /// <summary>
    /// SkullClay runs during this initialiser and reads Gore, so Gore and Tallow must both be
    /// declared higher up.
    /// </summary>
    private static readonly Sculpture Skull =
        new("Gleaner skull", SkullClay(), Tallow, new(0f, -0.1f, 0.08f), new(0f, 0.07f, 0f));

    /// <summary>
    /// The elbow sits 0.25 above the shoulder and 0.5 further out, while the hand comes down to 0.1
    /// and its tip to 0.06, just off the floor.
    /// </summary>
    private static readonly Limb Arm =
        new Limb(new(0.24f, 0.8f, 0.12f), new(0.74f, 1.05f, 0.15f), new(0.6f, 0.1f, 0.6f), new(0.66f, 0.06f, 1.02f)).PalmDown;

    private static readonly Limb Leg =
        new Limb(new(0.12f, 0.7f, -0.8f), new(0.68f, 0.92f, -0.55f), new(0.5f, 0.12f, -1f), new(0.72f, 0.05f, -0.75f)).PalmDown;

    private static readonly Figure Body = new("Gleaner", Tallow)
    {
        Hips = new(0f, 0.7f, -0.8f),
        Nape = new(0f, 0.82f, 0.2f),
        HeadAt = new(0f, 0.92f, 0.55f),
        HeadTilt = 14f,
        Girth = 0.047f,
        Arms = Arm.Pair,
        Legs = Leg.Pair,
        Head = DrawHead,
        Jaw = DrawJaw,
        JawHinge = new(0f, -0.05f, -0.02f),
    };

    private static Clay SkullClay() => new Clay()
        .Lump(new(0f, 0.04f, 0f), new(0.105f, 0.12f, 0.12f))
        .Lump(new(0f, -0.06f, 0.08f), new(0.066f, 0.12f, 0.075f), 0.05f)
        .Ridge([new(0.015f, 0.06f, 0.11f), new(0.06f, 0.085f, 0.09f), new(0.1f, 0.06f, 0.04f)], 0.013f, 0.02f)
        .Ridge([new(0.095f, -0.005f, 0.04f), new(0.06f, -0.05f, 0.11f)], 0.012f, 0.02f)
        .Hollow(new(0.058f, 0.035f, 0.105f), new(0.034f, 0.034f, 0.04f))
        .Hollow(new(0.082f, -0.09f, 0.07f), new(0.025f, 0.045f, 0.04f), 0.02f)
        .Groove([new(0.008f, -0.03f, 0.155f), new(0.016f, -0.1f, 0.158f)], 0.01f)
        .Stain(new(0.056f, 0.033f, 0.085f), new(0.043f, 0.045f, 0.055f), Colour.Black)
        .Stain(new(0.012f, -0.07f, 0.15f), new(0.016f, 0.055f, 0.025f), Colour.Black)
        .Stain(new(0f, -0.18f, 0.09f), new(0.11f, 0.075f, 0.12f), Gore);

    private static Vector3 Gum(float along, float height) =>
        new(0.05f * MathF.Sin(along * 1.5f), height + 0.035f * along * along, 0.07f + 0.062f * MathF.Cos(along * 1.5f));

    private static void DrawHead(MeshBuilder mesh)
    {
        Skull.Draw(mesh, 28, 26);
        mesh.Mirrored(() => mesh.Eyeball(new(0.052f, 0.035f, 0.074f), 0.008f))
            .Teeth(13, along => Gum(along, -0.155f), new(0f, -0.065f, 0.006f), 0.006f)
            .Use(Features.Blackness).Ellipsoid(new(0f, -0.14f, 0.01f), new(0.05f, 0.11f, 0.06f), 8);
        foreach (float side in (float[])[-1f, 1f])
        {
            // The scale lasts for one pass of the loop and is undone as the pass ends, so the
            // mirroring does not carry over to the second antler.
            using var _ = mesh.Scaled(side, 1f, 1f);
            Vector3[] beam = Curves.Through([new(0.05f, 0.12f, 0f), new(0.17f, 0.24f, -0.04f), new(0.3f, 0.42f, -0.02f),
                new(0.27f, 0.64f, 0.08f)], 3);
            int whole = side < 0f ? beam.Length : 6;
            mesh.Use(Materials.Paper, 0x6A5C48).Tube(beam.AsSpan(0, whole), [0.022f, 0.015f, side < 0f ? 0.003f : 0.013f], 5);
            for (int tine = 2; tine < whole - 1; tine += 2)
                mesh.Tube([beam[tine], beam[tine] + new Vector3(-0.02f, 0.08f, 0.07f),
                    beam[tine] + new Vector3(-0.06f, 0.19f, 0.09f)], [0.012f, 0.002f], 4);
        }
    }

    /// <summary>
    /// Each half of the jawbone ends at Gum(0), where x is 0, so it meets its mirror image at the
    /// chin. The teeth are rooted 0.005 above the bone's centre line and use only nine tenths of
    /// the arch.
    /// </summary>
    private static void DrawJaw(MeshBuilder mesh) => mesh
        .Use(Materials.Plastic, 0x6A2420).Mirrored(() => mesh.Tube(
            Curves.Through([new(0.08f, -0.03f, -0.02f), new(0.06f, -0.19f, 0.03f), Gum(0.55f, -0.245f), Gum(0f, -0.245f)], 3),
                [0.02f, 0.013f], 6))
        .Teeth(11, along => Gum(along * 0.9f, -0.24f), new(0f, 0.06f, 0.008f), 0.006f, seed: 1);
}

/*
 * Models the toys that Baths sets afloat, giving each its own radius and lift above the water.
 * They are single shared instances, and that matters for Ball: the floating code compares a toy
 * with this very field to decide whether it should move as a ball.
 */
namespace Quorvane.Content;

/// <summary>What floats in the baths. Each has its waterline near y = 0, but for the ball, whose middle is there.</summary>
internal static class BathToys
{
    /// <summary>
    /// The drawn ball, its collider and its floating motion all take this radius, so they stay in
    /// step.
    /// </summary>
    public const float BallRadius = 0.3f;

    /// <summary>
    /// Six gores of 60 degrees close the ball, so a change in their number needs a new angle in the
    /// loop below.
    /// </summary>
    private static readonly int[] Gores = [0xD83020, 0xF4F0E4, 0x2460B8, 0xF4F0E4, 0xF0C020, 0xF4F0E4];

    public static readonly Model Ball = new("Ball", mesh =>
    {
        for (int gore = 0; gore < Gores.Length; gore++)
        {
            // Along v the pitch runs from 89.9 to -89.9 degrees, stopping just short of the poles,
            // where a row would shrink to a point. Along u the yaw covers one gore, so gore 1 runs
            // from -60 to -120.
            mesh.Use(Materials.Plastic, Gores[gore]).Sheet(3, 10, (u, v) =>
                Rotations.FromAngles(89.9f - 179.8f * v, -60f * (gore + u), 0f).Rotate(Vectors.Forward) * BallRadius);
        }
    });

    public static readonly Model Ring = new("Ring", mesh =>
    {
        for (int part = 0; part < 8; part++)
        {
            // Each part covers 49 degrees instead of 45, overlapping its neighbours so that no gap
            // opens. Odd parts are 4 mm thicker, which keeps the overlapping surfaces from
            // coinciding.
            mesh.Use(Materials.Plastic, part % 2 == 0 ? 0xE04424 : 0xF0ECE0).Tube(
                [.. Outlines.Arc(Vector2.Zero, 0.32f, part * 45f - 2f, part * 45f + 47f, 3)
                    .Select(at => new Vector3(at.X, 0f, at.Y))],
                0.095f + part % 2 * 0.004f);
        }
    });

    public static readonly Model Dinghy = new("Dinghy", mesh =>
    {
        // Only one side is listed, from stern to bow. The hull runs along it, through a single bow
        // point, and back along its mirrored reverse; spheres then close the tube's two open ends
        // at the stern.
        Vector3[] side = [new(0.36f, 0.1f, -0.8f), new(0.4f, 0.1f, -0.2f), new(0.37f, 0.12f, 0.35f), new(0.2f, 0.17f, 0.68f)];
        mesh.Use(Materials.Plastic, 0xF0B818)
            .Tube(Curves.Through([.. side, new(0f, 0.19f, 0.76f), .. side.Reverse().Select(at => at with { X = -at.X })], 3),
                0.16f, 10)
            .Mirrored(() => mesh.Sphere(side[0], 0.16f, 10)).Rod(new(-0.36f, 0.1f, -0.62f), new(0.36f, 0.1f, -0.62f), 0.13f)
            .Use(Materials.Plastic, 0x24486C).Box(new(0f, 0f, 0f), new(0.66f, 0.1f, 1.25f))
            .Use(Materials.Wood).Box(new(0f, 0.24f, -0.05f), new(0.8f, 0.03f, 0.22f), 0.01f)
            .Rod(new(-0.15f, 0.1f, 0.4f), new(0.5f, 0.36f, -0.55f), 0.016f, 5)
            .Beam(new(0.5f, 0.36f, -0.55f), new(0.68f, 0.43f, -0.82f), 0.14f, 0.015f);
    });

    public static readonly Model Yacht = new("Yacht", mesh =>
    {
        // The uneven scale squashes a round lathe into a hull 0.22 wide and 0.64 long, with its
        // deck at y = 0.06. It ends before the mast is drawn, which would otherwise be flattened
        // too.
        using (mesh.Scaled(0.11f, 0.1f, 0.32f))
            mesh.Use(Materials.Plastic, 0xB82C20)
                .Lathe(Vector3.Zero, [new(0f, -1f), new(0.7f, -0.4f), new(1f, 0.6f), new(0f, 0.6f)]);
        mesh.Use(Materials.Wood).Rod(new(0f, 0f, 0.06f), new(0f, 0.68f, 0.06f), 0.007f, 4);
        // Sails are drawn in the plane of x and y with the mast at x = 0. A turn of 90 degrees
        // would set them along the hull, and the other 10 swing them out.
        using (mesh.At(0f, 0.1f, 0.06f, 100f))
        {
            mesh.Use(Materials.Cloth).Extrude([new(0.01f, 0f), new(0.32f, 0.02f), new(0.01f, 0.56f)], 0.004f)
                .Extrude([new(-0.02f, 0f), new(-0.02f, 0.46f), new(-0.24f, 0f)], 0.004f);
        }
    });
}

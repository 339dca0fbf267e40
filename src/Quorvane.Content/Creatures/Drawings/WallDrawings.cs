/*
 * Draws seven wall pictures in crayon and makes a decoy template for each. An entry of All joins a
 * name, two eye places and a drawing method, which WallDrawing runs on a Sketch before it adds the
 * eyes itself, so the methods leave them out. Sketch calls lay strokes over earlier ones and keep
 * the crayon last taken up, which makes the order of a chain matter. Drawll hangs its picture with
 * the same AddPicture as the decoys, so the two match in size and place.
 */
using static Quorvane.Content.Sketch;

namespace Quorvane.Content;

/// <summary>What someone small has drawn on the walls of the maze.</summary>
public static class WallDrawings
{
    /// <summary>
    /// Must stay above Templates, which is built from it when the class is initialised. The eye
    /// places have to follow the face if a drawing method moves it. A name also seeds the sketch's
    /// hand, so a new name gives different strokes.
    /// </summary>
    public static readonly WallDrawing[] All =
    [
        new("Long friend", new(-0.15f, 1.93f), new(-0.01f, 1.95f), 0.04f, LongFriend),
        new("Big smile", new(-0.17f, 1.68f), new(0.17f, 1.71f), 0.07f, BigSmile),
        new("Bent girl", new(0.2f, 1.86f), new(0.29f, 1.75f), 0.04f, BentGirl),
        new("Black sun", new(-0.11f, 1.79f), new(0.11f, 1.79f), 0.055f, BlackSun),
        new("Open door", new(0.02f, 1.68f), new(0.17f, 1.62f), 0.045f, OpenDoor),
        new("Hare", new(-0.085f, 1.56f), new(0.085f, 1.56f), 0.045f, Hare),
        new("Hands", new(-0.14f, 1.84f), new(0.13f, 1.86f), 0.05f, Hands),
    ];

    /// <summary>One decoy for each drawing. Its origin is on the floor at the wall, and it faces +z.</summary>
    public static readonly Template[] Templates = [.. All.Select(drawing => new Template(drawing.Sprite.Name, root => root.Add(
        new QuorvaneWallDrawingDecoy
        {
            mainSpriteRenderer = AddPicture(root, drawing),
            entitySocket = root,
            entityRotationOffsetEuler = Vector3.Zero,
        })))];

    /// <summary>
    /// Raised by half of the 2.3 metre height, so the lower edge meets the floor; DrawllDisguise
    /// takes off the same half to place the eyes under the picture.
    /// </summary>
    public static SpriteRenderer AddPicture(SceneObject root, WallDrawing drawing) =>
        root.AddChild("Picture", new(0f, Size.Y * 0.5f, 0.015f)).Add(new SpriteRenderer { Sprite = drawing.Sprite, Size = Size });

    private static void LongFriend(Sketch sketch)
    {
        // No crayon is chosen at first, so these strokes use the sketch's starting charcoal. Each
        // arm's last point is where its fingers start, and a heading of 180 points them down.
        sketch.Smudge(-0.08f, 1.45f, 0.25f, 0.7f).Blot(-0.08f, 1.9f, 0.17f, 0.22f)
            .Fan(-0.08f, 1.9f, 0f, 200f, 22, 0.15f, from: 0.17f)
            .Fill(-0.08f, 1.72f, 0.05f, 1.58f, 0.06f).Fill(-0.08f, 1.6f, 0.3f, 0.9f, 0.12f)
            .Fill(-0.14f, 0.95f, 0.04f, 0.22f, 0.015f).Fill(-0.03f, 0.95f, 0.04f, 0.22f, 0.015f)
            .With(Charcoal, 0.024f).Line(-0.2f, 1.58f, -0.38f, 1.3f, -0.41f, 0.65f).Line(0.05f, 1.58f, 0.33f, 1.42f, 0.36f, 1.08f)
            .With(Charcoal).Fan(-0.41f, 0.65f, 180f, 45f, 5, 0.3f).Fan(0.36f, 1.08f, 180f, 80f, 5, 0.26f)
            .Grin(-0.075f, 1.78f, 0.24f, 0.07f, 0.05f);
        Child(sketch.With(Red), 0.35f, 0.8f);
    }

    /// <summary>
    /// The upper drips start just under the eyes, at 1.68 and 1.71. Grin brings its own black and
    /// chalk, and comes last to cover the red.
    /// </summary>
    private static void BigSmile(Sketch sketch) => sketch
        .Smudge(0f, 1.5f, 0.42f, 0.55f).With(Chalk, 0.022f).Blot(0f, 1.5f, 0.38f, 0.5f)
        .With(Charcoal).Ring(0f, 1.5f, 0.4f, 0.52f, 5).Fan(0f, 1.62f, 0f, 170f, 60, 0.2f, from: 0.35f)
        .Drips(-0.17f, 1.62f, 0.14f, 7, 0.42f).Drips(0.17f, 1.65f, 0.14f, 7, 0.42f)
        .Line(-0.02f, 1.54f, -0.03f, 1.48f).Line(0.02f, 1.54f, 0.035f, 1.48f)
        .With(Red, 0.03f).Line(-0.35f, 1.44f, -0.2f, 1.19f, 0f, 1.12f, 0.2f, 1.19f, 0.35f, 1.44f).Drips(0f, 1.15f, 0.4f, 9, 0.7f)
        .Grin(0f, 1.25f, 0.68f, 0.22f, 0.19f);

    /// <summary>
    /// The neck bends over and the head hangs sideways: the eyes lie on a slope of about 50
    /// degrees, with the mouth blot square to it.
    /// </summary>
    private static void BentGirl(Sketch sketch) => sketch
        .Smudge(-0.1f, 1.1f, 0.3f, 0.6f).With(Red, 0.018f).Fill(-0.14f, 1.3f, 0.16f, 0.62f, 0.52f)
        .Drips(-0.14f, 0.62f, 0.5f, 6, 0.3f)
        .With(Charcoal).Line(-0.17f, 1.3f, -0.19f, 1.8f, -0.08f, 2.04f, 0.14f, 1.96f)
        .Line(-0.11f, 1.3f, -0.13f, 1.78f, -0.05f, 1.97f, 0.1f, 1.9f)
        .Line(-0.22f, 1.26f, -0.4f, 1f, -0.46f, 0.66f).Line(-0.06f, 1.26f, 0.1f, 1f, 0.18f, 0.66f)
        .Fan(-0.46f, 0.66f, 180f, 50f, 5, 0.17f).Fan(0.18f, 0.66f, 175f, 50f, 5, 0.17f)
        .Line(-0.2f, 0.62f, -0.2f, 0.36f, -0.18f, 0.28f).Line(-0.08f, 0.62f, -0.08f, 0.36f, -0.1f, 0.28f)
        .Fill(0.36f, 1.88f, 0.14f, 1.1f, 0.22f).Blot(0.26f, 1.83f, 0.19f, 0.19f)
        .With(Chalk, 0.016f).Blot(0.21f, 1.78f, 0.14f, 0.15f).With(Charcoal).Blot(0.15f, 1.71f, 0.04f, 0.045f);

    private static void BlackSun(Sketch sketch)
    {
        // Fan puts its first and last rays at the ends of the spread, so 26 rays over 345 degrees
        // stand 13.8 apart; at 360 those two would coincide.
        sketch.Smudge(0f, 1.72f, 0.42f, 0.42f).With(Charcoal, 0.018f).Blot(0f, 1.72f, 0.3f, 0.3f)
            .Fan(0f, 1.72f, 0f, 345f, 26, 0.24f, from: 0.29f).Grin(0f, 1.57f, 0.38f, 0.1f, 0.07f);
        foreach ((float x, float height) in (ReadOnlySpan<(float, float)>)[(-0.36f, 0.98f), (-0.1f, 0.92f), (0.14f, 0.82f)])
        {
            // Child draws with the crayon in hand, and each round ends on red, so blue has to be
            // taken up again.
            Child(sketch.With(Blue), x, height);
            sketch.With(Charcoal, 0.008f).Line(x * 0.5f, 1.45f, x, height + 0.06f)
                .With(Red, 0.018f).Line(x - 0.08f, height + 0.08f, x + 0.08f, height - 0.08f)
                .Line(x + 0.08f, height + 0.08f, x - 0.08f, height - 0.08f);
        }
        Child(sketch.With(Blue), 0.39f, 0.74f);
    }

    private static void OpenDoor(Sketch sketch)
    {
        sketch.Smudge(0f, 1.15f, 0.42f, 0.9f).With(Charcoal, 0.02f).Fill(0f, 2.02f, 0.62f, 0.3f, 0.66f)
            .With(Red, 0.018f).Line(-0.36f, 0.26f, -0.34f, 2.06f).Line(-0.36f, 2.06f, 0.35f, 2.08f)
            .Line(0.34f, 2.08f, 0.36f, 0.26f)
            .Grin(0.06f, 1.44f, 0.3f, 0.07f, 0.06f).With(Chalk, 0.02f);
        // Four rounds, at 1.02, 1.11, 1.2 and 1.29, draw fingers across both sides of the frame in
        // the chalk taken up above.
        for (float y = 1.02f; y < 1.35f; y += 0.09f)
            sketch.Line(0.16f, y - 0.03f, 0.34f, y + 0.04f, 0.49f, y - 0.04f)
                .Line(-0.15f, y - 0.2f, -0.33f, y - 0.12f, -0.48f, y - 0.21f);
    }

    private static void Hare(Sketch sketch)
    {
        sketch.Smudge(0f, 1.2f, 0.3f, 0.75f).Blot(-0.12f, 1.96f, 0.055f, 0.28f).Line(0.08f, 1.7f, 0.2f, 2.05f, 0.38f, 1.82f)
            .Line(0.13f, 1.68f, 0.22f, 1.94f, 0.38f, 1.82f).With(Blue, 0.018f).Fill(0f, 1.3f, 0.26f, 0.68f, 0.36f)
            .With(Chalk, 0.018f).Blot(0f, 1.49f, 0.18f, 0.23f).With(Charcoal).Ring(0f, 1.49f, 0.19f, 0.24f, 4)
            .Line(-0.1f, 0.68f, -0.16f, 0.42f, -0.1f, 0.2f).Line(0.1f, 0.68f, 0.16f, 0.42f, 0.1f, 0.2f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Three arms a side, at 1.24, 1.06 and 0.88, mirrored by the sign of side.
            for (float y = 1.24f; y > 0.8f; y -= 0.18f)
                sketch.Line(side * 0.14f, y, side * 0.34f, y + 0.08f, side * 0.44f, y - 0.1f)
                    .Fan(side * 0.44f, y - 0.1f, 180f, 70f, 4, 0.1f);
        }
        sketch.Grin(0f, 1.36f, 0.26f, 0.13f, 0.05f).With(Red).Drips(0f, 1.3f, 0.2f, 8, 0.5f);
    }

    /// <summary>
    /// Handprint switches to red, so the charcoal strokes come before it. Eighteen chalk strokes
    /// over 340 degrees stand 20 apart, which closes the ring evenly.
    /// </summary>
    private static void Hands(Sketch sketch) => sketch
        .Smudge(0f, 1.45f, 0.4f, 0.55f).Spiral(0f, 1.38f, 0.36f, 9).Blot(0f, 1.38f, 0.17f, 0.22f)
        .With(Chalk, 0.014f).Fan(0f, 1.38f, 0f, 340f, 18, 0.08f, from: 0.09f)
        .With(Charcoal).Fan(-0.14f, 1.84f, -15f, 120f, 7, 0.1f, from: 0.07f).Fan(0.13f, 1.86f, 15f, 120f, 7, 0.1f, from: 0.07f)
        .Handprint(-0.4f, 1.72f, -20f).Handprint(0.41f, 1.6f, 15f).Handprint(-0.36f, 0.98f, 25f)
        .Handprint(0.33f, 0.92f, -25f).Handprint(-0.08f, 0.74f, 5f).Handprint(0.16f, 0.5f, -8f);

    /// <summary>A stick figure with its head at the given place, which is not smiling.</summary>
    private static void Child(Sketch sketch, float x, float y) => sketch
        .Ring(x, y, 0.06f, 0.065f, 2).Blot(x - 0.022f, y + 0.012f, 0.004f, 0.004f).Blot(x + 0.022f, y + 0.012f, 0.004f, 0.004f)
        .Line(x - 0.025f, y - 0.035f, x, y - 0.02f, x + 0.025f, y - 0.035f)
        .Line(x, y - 0.065f, x, y - 0.3f).Line(x - 0.1f, y - 0.22f, x, y - 0.12f, x + 0.1f, y - 0.22f)
        .Line(x, y - 0.3f, x - 0.06f, y - 0.5f).Line(x, y - 0.3f, x + 0.06f, y - 0.5f);
}

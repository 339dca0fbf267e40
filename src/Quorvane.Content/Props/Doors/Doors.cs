namespace Quorvane.Content;

/// <summary>The maze's doors. Each has its origin on the floor in the middle of its doorway, and its front towards +z.</summary>
public static partial class Doors
{
    private const float OpeningWidth = 1.2f, OpeningHeight = Legend.DoorHeight, WallThickness = FloorPlan.WallThickness;

    private const float LeafWidth = 1.13f, LeafHeight = 2.16f, LeafThickness = 0.05f;

    /// <summary>Just under the delay after which what lies behind a closed door is hidden.</summary>
    private const float ClosingSeconds = 0.38f;

    /// <summary>The lining of a doorway and the casing on both faces of its wall, in the material that the pen holds.</summary>
    private static void DrawFrame(MeshBuilder mesh)
    {
        const float Half = OpeningWidth * 0.5f, Face = WallThickness * 0.5f;
        mesh.Mirrored(() =>
            mesh.Box(new(Half - 0.01f, OpeningHeight * 0.5f, 0f), new(0.05f, OpeningHeight, WallThickness + 0.01f)));
        mesh.Box(new(0f, OpeningHeight - 0.01f, 0f), new(OpeningWidth, 0.05f, WallThickness + 0.01f));
        mesh.Around(2, () =>
        {
            mesh.Mirrored(() => mesh
                .Box(new(Half + 0.04f, OpeningHeight * 0.5f, Face + 0.012f), new(0.12f, OpeningHeight, 0.035f), 0.012f)
                .Box(new(Half + 0.04f, 0.11f, Face + 0.018f), new(0.14f, 0.22f, 0.05f), 0.008f));
            mesh.Box(new(0f, OpeningHeight + 0.04f, Face + 0.016f), new(OpeningWidth + 0.24f, 0.13f, 0.045f), 0.012f);
            mesh.Box(new(0f, OpeningHeight + 0.115f, Face + 0.028f), new(OpeningWidth + 0.3f, 0.03f, 0.075f), 0.01f);
        });
        mesh.Use(Materials.Brass, 0x9A9080).Box(new(0f, 0.004f, 0f), new(OpeningWidth, 0.016f, WallThickness), 0.007f);
    }

    /// <summary>A panelled leaf about its own middle, with its handle towards −x and the dirt of many hands and shoes.</summary>
    private static void DrawLeaf(MeshBuilder mesh, int paint)
    {
        const float Face = LeafThickness * 0.5f;
        mesh.Use(Materials.PaintedMetal, paint)
            .Shade(point => Colour.White * float.Lerp(0.6f, 1f, Painter.Ramp(-1.1f, -0.2f, point.Y)));
        mesh.Box(Vector3.Zero, new(LeafWidth, LeafHeight, LeafThickness), 0.005f);
        mesh.Around(2, () =>
        {
            DrawPanel(mesh, new(0f, 0.45f, Face), 0.8f, 0.92f);
            mesh.Mirrored(() => DrawPanel(mesh, new(0.225f, -0.52f, Face), 0.35f, 0.58f));
        });

        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            using (mesh.Scaled(1f, 1f, side))
            {
                mesh.Use(Materials.Brass, 0xB0A898).Box(new(0f, -0.975f, Face), new(LeafWidth - 0.06f, 0.16f, 0.006f), 0.002f);
                mesh.Use(Materials.Brass).Box(new(-0.485f, -0.1f, Face), new(0.06f, 0.24f, 0.014f), 0.005f);
                mesh.Tube(Curves.Through([new(-0.485f, -0.05f, Face), new(-0.48f, -0.05f, 0.075f), new(-0.44f, -0.05f, 0.088f),
                    new(-0.34f, -0.056f, 0.085f)]), 0.012f);
                mesh.Use(Materials.Paper, 0x080604).Box(new(-0.485f, -0.16f, Face), new(0.011f, 0.034f, 0.016f), 0.003f);
            }
        }
    }

    /// <summary>A raised field inside a moulding.</summary>
    private static void DrawPanel(MeshBuilder mesh, Vector3 center, float width, float height)
    {
        using (mesh.At(center))
        {
            mesh.Box(Vector3.Zero, new(width - 0.13f, height - 0.13f, 0.026f), 0.012f);
            mesh.Mirrored(() => mesh.Box(new(width * 0.5f, 0f, 0f), new(0.034f, height + 0.034f, 0.034f), 0.014f));
            foreach (float end in (ReadOnlySpan<float>)[-0.5f, 0.5f])
                mesh.Box(new(0f, height * end, 0f), new(width + 0.034f, 0.034f, 0.034f), 0.014f);
        }
    }

    /// <summary>
    /// Hangs a leaf that swings away from the front. Its origin is its middle, because reach is measured to origins, and its
    /// animator goes by the boolean alone, because a used portal closes without a trigger.
    /// </summary>
    private static Animator HangLeaf(SceneObject door, Model model)
    {
        SceneObject hinge = door.AddChild("Hinge", new Vector3(LeafWidth * 0.5f, 0f, -0.1f));
        SceneObject leaf = model.AddTo(hinge, new Vector3(-LeafWidth * 0.5f, LeafHeight * 0.5f + 0.012f, 0f));
        BoxCollider slab = leaf.Add(new BoxCollider { Size = new Vector3(LeafWidth, LeafHeight, 0.1f) });
        leaf.Add(new Occluder { Size = new Vector2(LeafWidth, LeafHeight) });

        AnimationState closed = new("Closed");
        AnimationState open = new AnimationState("Open").Turn(hinge, _ => new Vector3(0f, -92f, 0f));
        Animator animator = hinge.Add(new Animator
        {
            States = [closed, open],
            Transitions =
            [
                new(closed, open) { If = QuorvaneDoor.OpenState, Seconds = 0.75f },
                new(open, closed) { Unless = QuorvaneDoor.OpenState, Seconds = ClosingSeconds },
            ],
        });

        // A solid leaf would sweep a fleeing player into the corner behind it.
        foreach (AnimationState state in animator.States)
            state.Apply(_ => slab.IsTrigger = animator.IsInTransition);
        return animator;
    }

    private static SoundSource AddSound(SceneObject door, SoundClip clip) =>
        door.Add(new SoundSource { Clip = clip, SpatialBlend = 1f, MinDistance = 3f, MaxDistance = 30f });
}

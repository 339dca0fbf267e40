/*
 * Assembles the sliding door from one leaf model used twice, an Animator on the door and a sensor
 * volume with a DoorOpening component. That component receives the Animator and three sound
 * sources, and the "Open" and "Close" triggers move between the two states. The states hold still
 * poses only; the transitions supply the movement and its length.
 */
namespace Quorvane.Content;

/// <summary>The shop's front door: two glass leaves, 2.4 m in all, that part for the player and ring.</summary>
public static class SlidingDoor
{
    private const float LeafWidth = 1.2f;
    private const float Height = 2.3f;

    private static readonly Model Leaf = new("Leaf", mesh => mesh
        .Solid(new(0f, Height * 0.5f, 0f), new(LeafWidth, Height, 0.06f))
        .Use(Materials.Steel, 0x8A8E92)
        .Mirrored(() => mesh.Box(new(0.57f, Height * 0.5f, 0f), new(0.06f, Height, 0.05f), 0.008f))
        .Box(new(0f, 0.07f, 0f), new(1.08f, 0.14f, 0.045f)).Box(new(0f, Height - 0.03f, 0f), new(1.08f, 0.06f, 0.045f))
        .Use(Materials.PaintedMetal, 0x9E2A20).Box(new(0f, 1.1f, 0f), new(1.08f, 0.09f, 0.012f))
        .Around(2, () => mesh.Use(Materials.Paper)
            .Text(Words.Of("sign.shop.automatic_door"), new(0f, 1.1f, 0.008f), 0.045f, 0.2f))
        .Use(Materials.Glass).Panel(new(0f, Height * 0.5f, 0f), 1.08f, Height - 0.1f));

    /// <summary>Fills the doorway whose middle the object stands in, with the shop towards +z.</summary>
    public static void Author(SceneObject door)
    {
        var shut = new AnimationState("Shut");
        var open = new AnimationState("Open");
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            SceneObject leaf = Leaf.AddTo(door, new Vector3(side * LeafWidth * 0.5f, 0f, 0.2f));
            // Each leaf slides 1.12 outwards, from 0–1.2 to 1.12–2.32, which leaves 2.24 clear in
            // the middle. The loop variable is new on each pass, so each pose keeps its own side.
            open.Move(leaf, _ => Vectors.Right * side * (LeafWidth - 0.08f));
        }

        // Reaches 1.8 m to either side of the door along z, so people are noticed from the street
        // and from the shop alike.
        SceneObject sensor = door.AddChild("Sensor").WithVolume(new Vector3(2.6f, 2f, 3.6f), center: Vectors.Up);
        sensor.Add(new DoorOpening
        {
            anim = door.Add(new Animator
            {
                States = [shut, open],
                Transitions =
                [
                    new(shut, open) { Trigger = "Open", Seconds = 0.7f },
                    new(open, shut) { Trigger = "Close", Seconds = 1.1f },
                ],
            }),
            audioS = Source(Sounds.SlidingDoorOpen),
            audioS2 = Source(Sounds.SlidingDoorClose),
            ring = Source(Sounds.ShopBell),
        });

        SoundSource Source(SoundClip clip) => door.AddChild(clip.Name, Vectors.Up * Height).Add(Sounds.Effect(clip, near: 2f));
    }
}

/*
 * Makes one door for each entry of SlotColours, whose index picks the frame and leaf models, the
 * wall and the number shown, which is one higher. AddCentralDoors places the escape door, then has
 * AddSlot stand each frame in its wall, hang its leaf and hand back the component that holds its
 * animator, sounds and points.
 */
namespace Quorvane.Content;

// The central room's four numbered doors.
public static partial class Doors
{
    /// <summary>Each door has the colour of the line on the floor that leads to it.</summary>
    private static readonly int[] SlotColours = [0x9A7C26, 0x2F5580, 0x842E26, 0x386A42];

    /// <summary>
    /// Static fields are set in the order they are written, so SlotColours must stay above both
    /// model arrays, which run through it at once.
    /// </summary>
    private static readonly Model[] SlotFrames =
    [
        .. SlotColours.Select((_, slot) => new Model("Slot frame", mesh =>
        {
            mesh.Use(Materials.Wood, 0x4A3A2E);
            DrawFrame(mesh);
            mesh.Around(2, () =>
            {
                using (mesh.At(0f, OpeningHeight + 0.3f, WallThickness * 0.5f))
                {
                    mesh.Use(Materials.PaintedMetal, 0x2A2723).Box(new(0f, 0f, 0.035f), new(0.4f, 0.3f, 0.07f), 0.012f);
                    mesh.Use(Materials.Glow, 0xE8A23C).Text($"{slot + 1}", new(0f, 0f, 0.072f), 0.19f, 0.16f);
                }
            });
        })),
    ];

    private static readonly Model[] SlotLeaves =
    [
        .. SlotColours.Select((colour, slot) => new Model("Leaf", mesh =>
        {
            DrawLeaf(mesh, colour);
            mesh.Around(2, () =>
            {
                // Arc includes both ends, so 35 pieces from 0 to 350 degrees give 36 points, 10
                // apart; going on to 360 would repeat the first.
                Vector2[] disc = [.. Outlines.Arc(Vector2.Zero, 0.115f, 0f, 350f, 35)];
                using (mesh.At(0f, 0.52f, LeafThickness * 0.5f + 0.018f))
                    mesh.Use(Materials.PaintedMetal, 0xC9A85C).Extrude(disc, 0.008f);
                mesh.Use(Materials.Paper, 0x15110C)
                    .Text($"{slot + 1}", new(0f, 0.52f, LeafThickness * 0.5f + 0.0235f), 0.13f, 0.17f);
            });
        })),
    ];

    /// <summary>Stands the escape door in the central room, and adds its numbered doors under another parent.</summary>
    public static List<QuorvaneMainRoomDoorSlot> AddCentralDoors(SceneObject centralRoom, SceneObject slotsParent)
    {
        EscapeDoor.Build(centralRoom).LocalPosition = CentralRoom.EscapeDoorPosition;
        return [.. SlotColours.Select((_, slot) => AddSlot(slotsParent, slot))];
    }

    private static QuorvaneMainRoomDoorSlot AddSlot(SceneObject parent, int slot)
    {
        Vector3 outwards = Rotations.FromYaw(90f * slot).Rotate(Vectors.Forward);
        // The extra half turn faces the door's front to the room's middle. Slot 1 stands a quarter
        // turn round from slot 0, with a yaw of 270 degrees. Its connection point, half a wall
        // behind, lies exactly HalfWidth from the middle and faces outwards.
        SceneObject door =
            parent.AddChild($"Door {slot + 1}", outwards * (CentralRoom.HalfWidth - WallThickness * 0.5f), 90f * slot + 180f);
        SlotFrames[slot].AttachTo(door);
        return door.Add(new QuorvaneMainRoomDoorSlot
        {
            slotIndex = slot,
            connectionPoint = door.AddChild("Connection point", new Vector3(0f, 0f, -WallThickness * 0.5f), 180f),
            returnSpawnPoint = door.AddChild("ReturnSpawnPoint", new Vector3(0f, 0f, 1.4f)),
            doorAnimator = HangLeaf(door, SlotLeaves[slot]),
            openAudio = AddSound(door, Sounds.DoorOpen),
            closeAudio = AddSound(door, Sounds.DoorClose),

            // Beyond the player's reach, or a door opened from afar would shut again at once.
            autoCloseDistance = 4f,
        });
    }
}

namespace Quorvane.Content;

// The return door: pale, with a green lamp that carries through fog, and the same in every side room.
public static partial class Doors
{
    private const int BeaconColour = 0x46E68A;

    private static readonly Material Beacon = Materials.Glow with { Fog = 0.45f };

    private static readonly Model ReturnFrame = new("Return frame", mesh =>
    {
        mesh.Use(Materials.PaintedMetal, 0x23352B);
        DrawFrame(mesh);
        using (mesh.At(0f, OpeningHeight + 0.25f, WallThickness * 0.5f))
        {
            mesh.Use(Materials.PaintedMetal, 0x151A17).Box(new(0f, 0f, 0.06f), new(0.66f, 0.24f, 0.12f), 0.015f);
            mesh.Use(Beacon, BeaconColour).Box(new(0f, 0f, 0.065f), new(0.6f, 0.19f, 0.12f), 0.01f);
            mesh.Use(Materials.Paper, 0x04140A).Text(Words.Of("sign.door.back"), new(0f, 0f, 0.127f), 0.125f, 0.2f);
        }
        mesh.Use(Beacon, 0x2A9A5A)
            .Mirrored(() => mesh.Rod(new(0.735f, 0.25f, 0.17f), new(0.735f, OpeningHeight - 0.05f, 0.17f), 0.009f, 6));
    });

    private static readonly Model ReturnLeaf = new("Leaf", mesh =>
    {
        DrawLeaf(mesh, 0xC9CDB8);
        using (mesh.At(0f, 0.45f, LeafThickness * 0.5f + 0.014f))
            mesh.Use(Materials.Backlit, 0x1E7A46).Text("^", Vector3.Zero, 0.46f, 0.13f);
    });

    /// <summary>Stands before a closed recess of 2.7 m each way, which it fills with a likeness of the central room.</summary>
    public static readonly Template ReturnDoor = new("Return door", door =>
    {
        ReturnFrame.AttachTo(door);
        door.AddChild("Lamp", new Vector3(0f, OpeningHeight + 0.1f, 0.55f))
            .Add(new Light { Colour = Colour.Hex(0x8CF0B4), Intensity = 0.28f, Range = 5f });

        // So deep that not even a sprint from the closed leaf gets there within the door-use cooldown.
        door.AddChild("Walk-in", new Vector3(0f, 1.1f, -2f)).WithVolume(new Vector3(2.7f, 2.2f, 1.3f))
            .Add(new QuorvaneSideRoomPortalTrigger());

        door.Add(new QuorvaneSideRoomPortalDoor
        {
            doorAnimator = HangLeaf(door, ReturnLeaf),
            openAudio = AddSound(door, Sounds.ReturnDoorOpen),
            closeAudio = AddSound(door, Sounds.DoorClose),
            mainRoomProxyRoot = CentralRoomLikeness.Model.AddTo(door),
        });
    });
}

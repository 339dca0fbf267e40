namespace Quorvane.Content;

/// <summary>How a room invites the creatures in. Places are in the room's own space, on the floor.</summary>
public static class Haunts
{
    /// <summary>The stalker needs 2.7 m of headroom and about 1 m of space all round.</summary>
    public static SceneObject StalkerPoint(SceneObject room, Vector3 position, bool central = false) => AddPoint(
        room, "Stalker", position, 0f, new QuorvaneEntitySpawnPoint
        {
            kind = QuorvaneEntitySpawnPointKind.Stalker,
            spawnArea = central ? QuorvaneEntitySpawnArea.Central : QuorvaneEntitySpawnArea.SideRoom,
        });

    /// <summary>At the face of a wall that is bare for 1.2 m by 2.3 m; the yaw looks out of the wall into the room.</summary>
    public static SceneObject DrawingPoint(SceneObject room, Vector3 position, float yaw) => AddPoint(
        room, "Drawing", position, yaw, new QuorvaneEntitySpawnPoint { kind = QuorvaneEntitySpawnPointKind.CamouflageWallEntity });

    /// <summary>
    /// When the player enters <paramref name="start"/> the dark entity appears at the first stop, whose lamps are left alone,
    /// and takes about two and a half seconds for each of the others, until the player reaches <paramref name="escape"/>.
    /// It is refused while the stalker is about, so keep his points a long walk away.
    /// </summary>
    public static QuorvaneDarkEntityTeleportSequence DarkSequence(SceneObject room, Bounds start, Bounds escape, params DarkStop[] stops)
    {
        SceneObject root = room.AddChild("Dark sequence");
        AddVolume(root, "Start", start).Add(new QuorvaneDarkEntitySequenceTrigger());
        AddVolume(root, "Escape", escape).Add(new QuorvaneDarkEntitySequenceEscapeTrigger());
        for (int index = 0; index < stops.Length; index++)
        {
            SceneObject stop = root.AddChild($"Stop {index + 1}", stops[index].Position);
            stop.Add(new QuorvaneDarkEntitySequencePoint
            {
                lightsToBlackout = [.. stops[index].Lamps],
                warningAudio = stop.Add(Voice.Source(Sounds.DarkWarning, reach: 35f)),
            });
        }
        return root.Add(new QuorvaneDarkEntityTeleportSequence { entityPrefab = DarkOne.Template });
    }

    private static SceneObject AddPoint(SceneObject room, string name, Vector3 position, float yaw, QuorvaneEntitySpawnPoint point)
    {
        SceneObject place = room.AddChild($"{name} {position.X:0},{position.Z:0}", position, yaw);
        place.Add(point);
        return place;
    }

    private static SceneObject AddVolume(SceneObject parent, string name, Bounds space)
    {
        SceneObject volume = parent.AddChild(name, space.Center);
        volume.Layer = Layers.Volumes;
        volume.Add(new BoxCollider { Size = space.Size, IsTrigger = true });
        return volume;
    }
}

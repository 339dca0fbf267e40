namespace Quorvane.Content;

/// <summary>How a room invites the dark entity in. Places are in the room's own space, on the floor.</summary>
public static class DarkSequences
{
    /// <summary>
    /// When the player enters <paramref name="start"/> the dark entity appears at the first stop, whose lamps are left alone,
    /// and takes about two and a half seconds for each of the others, until the player reaches an escape.
    /// It is refused while the stalker is about, so keep his points a long walk away.
    /// </summary>
    public static QuorvaneDarkEntityTeleportSequence AddTo(
        SceneObject room, Bounds start, Bounds[] escapes, params DarkStop[] stops)
    {
        SceneObject root = room.AddChild("Dark sequence");
        AddVolume(root, "Start", start).Add(new QuorvaneDarkEntitySequenceTrigger());
        foreach (Bounds escape in escapes)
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

    private static SceneObject AddVolume(SceneObject parent, string name, Bounds space) =>
        parent.AddChild(name, space.Center).WithVolume(space.Size);
}

namespace Quorvane.Content;

/// <summary>
/// The joints of one built <see cref="Figure"/>, for its animator. At rest every joint has the creature's own axes,
/// so a positive pitch tips what stands above a joint forwards, and swings what hangs below it back.
/// </summary>
public sealed record Rig(
    SceneObject Root,
    SceneObject Hips,
    SceneObject Spine,
    SceneObject Neck,
    SceneObject Head,
    SceneObject Jaw,
    LimbJoints[] Arms,
    LimbJoints[] Legs,
    Stare Stare)
{
    /// <summary>A state in which the creature waits: it breathes, its head jerks and its fingers work.</summary>
    public AnimationState Lurk(string name, float seconds, float restlessness)
    {
        AnimationState state = new AnimationState(name, seconds, loops: true)
            .Turn(Spine, Motions.Sway(new Vector3(1.2f, 0f, 0.6f) * restlessness, 2))
            .Turn(Head, Motions.Twitch(new Vector3(5f, 4f, 13f) * restlessness, 5))
            .Turn(Jaw, Motions.Twitch(new Vector3(4f, 1f, 1f) * restlessness, 17, seed: 1));
        for (int index = 0; index < Arms.Length; index++)
            state.Turn(Arms[index].End, Motions.Twitch(new Vector3(7f, 9f, 5f) * restlessness, 9, seed: 2 + index));
        return state;
    }

    /// <summary>A state in which the creature throws its face into the player's, and drops its jaw by so many metres.</summary>
    public AnimationState Pounce(string name, float seconds, float gape)
    {
        float arrival = 0.16f / seconds;
        Vector3 drop = new Vector3(0f, -1f, 0.35f) * gape;
        return new AnimationState(name, seconds)
            .Drive(weight => Stare.closeness = weight, (0f, 0f), (arrival, 0.98f), (0.9f, 1f))
            .Turn(Head, Motions.Twitch(new Vector3(4f, 5f, 11f), (int)(seconds * 13f)))
            .Move(Jaw, (0f, Vector3.Zero), (2f * arrival, drop * 0.75f), (1f, drop))
            .Turn(Jaw, (0f, Vector3.Zero), (2f * arrival, new(14f, 0f, 0f)), (1f, new(18f, 0f, 6f)));
    }
}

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
    /// <summary>
    /// A looping curve of sudden changes and stillness between them, within so many degrees or metres each way.
    /// </summary>
    public static Func<float, Vector3> Twitch(Vector3 reach, int jerks, int seed = 0) => time =>
    {
        int jerk = (int)(time * jerks);
        float moment = 0.8f * Noise.White(jerk % jerks, 3, seed);
        return reach * Vector3.Lerp(Pose(jerk), Pose(jerk + 1), Painter.Ramp(moment, moment + 0.14f, time * jerks - jerk));

        Vector3 Pose(int index) => new Vector3(
            Noise.White(index % jerks, 0, seed), Noise.White(index % jerks, 1, seed),
            Noise.White(index % jerks, 2, seed)) * 2f - Vector3.One;
    };

    /// <summary>A looping swing of so many degrees or metres each way.</summary>
    public static Func<float, Vector3> Sway(Vector3 reach, int swings = 1, float phase = 0f) =>
        time => reach * MathF.Sin(MathF.Tau * (time * swings + phase));

    /// <summary>A state in which the creature waits: it breathes, its head jerks and its fingers work.</summary>
    public AnimationState Lurk(string name, float seconds, float restlessness)
    {
        AnimationState state = new AnimationState(name, seconds, loops: true)
            .Turn(Spine, Sway(new Vector3(1.2f, 0f, 0.6f) * restlessness, 2))
            .Turn(Head, Twitch(new Vector3(5f, 4f, 13f) * restlessness, 5))
            .Turn(Jaw, Twitch(new Vector3(4f, 1f, 1f) * restlessness, 17, seed: 1));
        for (int index = 0; index < Arms.Length; index++)
            state.Turn(Arms[index].End, Twitch(new Vector3(7f, 9f, 5f) * restlessness, 9, seed: 2 + index));
        return state;
    }

    /// <summary>A state in which the creature throws its face into the player's, and drops its jaw by so many metres.</summary>
    public AnimationState Pounce(string name, float seconds, float gape)
    {
        float arrival = 0.16f / seconds;
        Vector3 drop = new Vector3(0f, -1f, 0.35f) * gape;
        return new AnimationState(name, seconds)
            .Drive(weight => Stare.closeness = weight, (0f, 0f), (arrival, 0.98f), (0.9f, 1f))
            .Turn(Head, Twitch(new Vector3(4f, 5f, 11f), (int)(seconds * 13f)))
            .Move(Jaw, (0f, Vector3.Zero), (2f * arrival, drop * 0.75f), (1f, drop))
            .Turn(Jaw, (0f, Vector3.Zero), (2f * arrival, new(14f, 0f, 0f)), (1f, new(18f, 0f, 6f)));
    }
}

namespace Quorvane.Content;

/// <summary>
/// Curves for looping animations. Their time is the share of the loop that has passed, never seconds, and each ends where
/// it began.
/// </summary>
public static class Motions
{
    /// <summary>From 0 up to 1, down to −1 and back, so many times in a loop.</summary>
    public static float Wave(float time, int swings = 1) => MathF.Sin(MathF.Tau * time * swings);

    /// <summary>A <see cref="Wave"/> that starts at its crest. The two together go round in a circle.</summary>
    public static float CrestedWave(float time, int swings = 1) => MathF.Cos(MathF.Tau * time * swings);

    /// <summary>A swing of so many degrees or metres each way.</summary>
    public static Func<float, Vector3> Sway(Vector3 reach, int swings = 1) => time => reach * Wave(time, swings);

    /// <summary>Sudden changes and stillness between them, within so many degrees or metres each way.</summary>
    public static Func<float, Vector3> Twitch(Vector3 reach, int jerks, int seed = 0) => time =>
    {
        int jerk = (int)(time * jerks);
        float moment = 0.8f * Noise.White(jerk % jerks, 3, seed);
        return reach * Vector3.Lerp(Pose(jerk), Pose(jerk + 1), Painter.Ramp(moment, moment + 0.14f, time * jerks - jerk));

        Vector3 Pose(int index) => new Vector3(
            Noise.White(index % jerks, 0, seed), Noise.White(index % jerks, 1, seed),
            Noise.White(index % jerks, 2, seed)) * 2f - Vector3.One;
    };
}

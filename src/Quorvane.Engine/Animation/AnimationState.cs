namespace Quorvane.Engine;

/// <summary>
/// One state of an <see cref="Animator"/> together with its clip. Clip times are normalised, 0 to 1; keys ease into one
/// another. Moves, turns and scales are relative to the pose that the object was authored in.
/// </summary>
public sealed class AnimationState(string name, float seconds = 1f, bool loops = false)
{
    public string Name => name;

    public float Seconds => seconds;

    internal bool Loops => loops;

    internal List<(AnimatedProperty Property, Func<float, Vector3> Curve)> Tracks { get; } = [];

    internal List<Action<float>> Setters { get; } = [];

    internal List<(float Time, Action Raise)> Events { get; } = [];

    /// <summary>Shifts the object by so many metres in its parent's space.</summary>
    public AnimationState Move(SceneObject target, params (float Time, Vector3 Offset)[] keys) => Move(target, Through(keys));

    public AnimationState Move(SceneObject target, Func<float, Vector3> offset) => Track(target, PropertyKind.Position, offset);

    /// <summary>Turns the object by (pitch, yaw, roll) degrees about its own axes.</summary>
    public AnimationState Turn(SceneObject target, params (float Time, Vector3 Angles)[] keys) => Turn(target, Through(keys));

    public AnimationState Turn(SceneObject target, Func<float, Vector3> angles) => Track(target, PropertyKind.Rotation, angles);

    /// <summary>Multiplies the object's size.</summary>
    public AnimationState Scale(SceneObject target, params (float Time, Vector3 Factor)[] keys) =>
        Track(target, PropertyKind.Scale, Through(keys));

    /// <summary>Sets any other property from keys. Unlike a pose, it is not blended in a transition.</summary>
    public AnimationState Drive(Action<float> set, params (float Time, float Value)[] keys)
    {
        Func<float, Vector3> curve = Through([.. keys.Select(key => (key.Time, new Vector3(key.Value)))]);
        return Apply(time => set(curve(time).X));
    }

    /// <summary>Hands the clip time to a function whenever the state is evaluated.</summary>
    public AnimationState Apply(Action<float> set)
    {
        Setters.Add(set);
        return this;
    }

    /// <summary>An animation event: raised each time the clip passes that time.</summary>
    public AnimationState At(float time, Action raise)
    {
        Events.Add((time, raise));
        return this;
    }

    private AnimationState Track(SceneObject target, PropertyKind kind, Func<float, Vector3> curve)
    {
        Tracks.Add((new AnimatedProperty(target, kind), curve));
        return this;
    }

    private static Func<float, Vector3> Through((float Time, Vector3 Value)[] keys) => time =>
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, Maths.Ease(Maths.Fraction(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    };
}

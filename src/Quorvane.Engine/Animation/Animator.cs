/*
 * Runs one state at a time over a set of pose channels shared by all states. Each step takes the
 * first open transition, advances the clip time and the blend, shows the pose and then raises the
 * events just passed. Play, Rewind and transitions all change state through Enter, which only
 * prepares the channels; the objects move at the next Evaluate. Rest poses are recorded when a
 * state is first needed, so the objects must still stand as authored then.
 */
namespace Quorvane.Engine;

/// <summary>A state machine that poses objects. It keeps its state while its object is inactive.</summary>
public sealed class Animator : Component
{
    /// <summary>
    /// Filled from the tracks of States alone, and Evaluate looks tracks up unchecked, so a
    /// transition must lead to a state listed there.
    /// </summary>
    private readonly Dictionary<AnimatedProperty, PoseChannel> channels = [];
    private readonly HashSet<string> firedTriggers = [];
    private readonly HashSet<string> trueBooleans = [];
    private AnimationState? state;
    private float blend = 1f;
    /// <summary>
    /// Divides only while blend is below 1, which Enter allows only for a positive duration, so it
    /// is not zero there.
    /// </summary>
    private float blendSeconds;
    private bool eventsAtStartDue = true;

    /// <summary>The first is the default state.</summary>
    public required AnimationState[] States { get; init; }

    /// <summary>Tried in order, once a frame.</summary>
    public Transition[] Transitions { get; init; } = [];

    /// <summary>Plays on while game time is stopped.</summary>
    public bool UsesRealTime { get; init; }

    public string CurrentState => State.Name;

    /// <summary>How often the current clip has played: 1 at its end, and rising further.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsInTransition => blend < 1f;

    private AnimationState State => state ??= Bind();

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Fire(string trigger) => firedTriggers.Add(trigger);

    public bool HasTrigger(string name)
    {
        foreach (Transition transition in Transitions)
        {
            if (transition.Trigger == name)
                return true;
        }
        return false;
    }

    public bool GetBool(string name) => trueBooleans.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value)
            trueBooleans.Add(name);
        else
            trueBooleans.Remove(name);
    }

    /// <summary>Jumps to a state without blending.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (Array.Find(States, candidate => candidate.Name == stateName) is { } found)
            Enter(found, 0f, normalizedTime);
        else
            Log.Warning($"Animator: '{Name}' has no state '{stateName}'.");
    }

    /// <summary>Goes back to the start of the default state and forgets every parameter.</summary>
    public void Rewind()
    {
        firedTriggers.Clear();
        trueBooleans.Clear();
        Enter(States[0], 0f, 0f);
    }

    /// <summary>Shows the pose of this moment at once.</summary>
    public void Evaluate()
    {
        // A looping clip at 2.25 is evaluated at 0.25; any other holds its last pose from 1 on.
        float time = State.Loops ? NormalizedTime % 1f : MathF.Min(NormalizedTime, 1f);
        foreach ((AnimatedProperty property, Func<float, Vector3> curve) in State.Tracks)
            channels[property].Wanted = curve(time);
        // Shows channels without a track in this state as well, so that they glide back to rest.
        foreach (PoseChannel channel in channels.Values)
            channel.Show(Maths.Ease(blend));
        foreach (Action<float> set in State.Setters)
            set(time);
    }

    protected override void OnStepEnded()
    {
        TakeTransition();
        // Transitions are tried before this, so a resting clip can still be left. The pending
        // start flag gives a state entered beyond 1 one step to show its pose.
        bool hasComeToRest = !State.Loops && NormalizedTime > 1f && !IsInTransition && !eventsAtStartDue;
        if (hasComeToRest)
            return;

        float delta = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        float before = NormalizedTime;
        NormalizedTime += delta / MathF.Max(State.Seconds, 0.001f);
        if (IsInTransition)
            blend = MathF.Min(blend + delta / blendSeconds, 1f);
        Evaluate();
        RaiseEvents(before, NormalizedTime);
    }

    /// <summary>The pose in which the objects are first found is their rest pose.</summary>
    private AnimationState Bind()
    {
        foreach ((AnimatedProperty property, _) in States.SelectMany(each => each.Tracks))
            channels.TryAdd(property, new PoseChannel(property));
        return States[0];
    }

    private void TakeTransition()
    {
        foreach (Transition transition in Transitions)
        {
            if (!IsOpen(transition))
                continue;
            if (transition.Trigger is not null)
                firedTriggers.Remove(transition.Trigger);
            Enter(transition.To, transition.Seconds, 0f);
            return;
        }
    }

    private bool IsOpen(Transition transition)
    {
        // Without a From, the target itself is excluded, or a lasting condition would restart it
        // every frame.
        if (transition.From is null ? transition.To == State : transition.From != State)
            return false;
        if (transition is { Trigger: null, If: null, Unless: null })
            return NormalizedTime >= 1f;
        return (transition.Trigger is null || firedTriggers.Contains(transition.Trigger))
            && (transition.If is null || GetBool(transition.If))
            && (transition.Unless is null || !GetBool(transition.Unless));
    }

    private void Enter(AnimationState next, float seconds, float normalizedTime)
    {
        // Binds before the state is replaced, since the State property binds only while the field
        // is null.
        state ??= Bind();
        state = next;
        NormalizedTime = normalizedTime;
        eventsAtStartDue = true;
        blend = seconds > 0f ? 0f : 1f;
        blendSeconds = seconds;
        foreach (PoseChannel channel in channels.Values)
            channel.BeginState();
    }

    private void RaiseEvents(float from, float to)
    {
        // Both are read before any event is raised, because a handler may call Play, which changes
        // the state and sets the flag anew.
        AnimationState playing = State;
        bool includeStart = eventsAtStartDue;
        eventsAtStartDue = false;
        foreach ((float time, Action raise) in playing.Events)
        {
            // Finds the last pass of a looping event: for time 0.25 and a step from 0.9 to 1.3 it
            // is 1.25, so it is raised. Several passes within one step raise it once.
            float latest = playing.Loops ? MathF.Floor(to - time) + time : time;
            if (latest <= to && (latest > from || includeStart && latest == from))
                raise();
        }
    }
}

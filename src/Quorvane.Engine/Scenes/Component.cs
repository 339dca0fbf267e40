namespace Quorvane.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It is created when its object is first active, then enabled, started once,
/// stepped every frame, and in the end disabled and destroyed. Overrides need not call the base.
/// </summary>
public abstract partial class Component : EngineObject
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool validated;
    private bool created;
    private bool started;
    private bool leaving;

    /// <summary>The scene object that carries the component.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>The name of the object that carries the component.</summary>
    public override string Name
    {
        get => owner?.Name ?? GetType().Name;
        set => Owner.Name = value;
    }

    /// <summary>The component's own switch. Its routines run on while it is off.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                Settle();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components with a lower order are created, started and stepped first.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>The per-frame callbacks that are not overridden, and so need not be called again.</summary>
    internal Callback Unused { get; private set; }

    /// <summary>The lists of per-frame callbacks that hold the component now.</summary>
    internal Callback Listed { get; set; }

    internal List<Routine>? Routines { get; set; }

    public bool HasTag(string tag) => Owner.HasTag(tag);

    /// <summary>
    /// Starts a routine, whose first step runs inside this call. It stops with the component's object,
    /// and does not start at all on one that is inactive.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Takes the component off its object. Safe to repeat, and from its own callbacks.</summary>
    public void Destroy()
    {
        if (leaving)
            return;
        Retire();
        owner?.Detach(this);
        Destroyed = true;
    }

    public void DestroyAfter(float gameSeconds) => Scene.After(gameSeconds, Destroy);

    /// <summary>Corrects and completes the authored values of a scene or template, before anything is created.</summary>
    protected virtual void Validate() { }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step, when everything loaded with the component has been created.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Every <see cref="Clock.PhysicsDelta"/> of game time.</summary>
    protected virtual void OnPhysicsStep() => Unused |= Callback.PhysicsStep;

    /// <summary>Every frame, also while game time is stopped.</summary>
    protected virtual void OnStep() => Unused |= Callback.Step;

    /// <summary>Every frame, after the steps and the routines.</summary>
    protected virtual void OnStepEnded() => Unused |= Callback.StepEnded;

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppFocused(bool focused) { }

    protected virtual void OnAppQuitting() { }

    /// <summary>The object's world placement changed for the first time since it was last read.</summary>
    internal virtual void OnMoved() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is on an object already.");
        owner = sceneObject;
    }

    internal bool ValidateOnce()
    {
        if (validated)
            return false;
        validated = true;
        Call(Callback.Validate);
        return true;
    }

    /// <summary>Makes whichever of creating, enabling and disabling is due.</summary>
    internal void Settle()
    {
        bool present = Owner.IsActiveInScene && !leaving;
        if (present && !created)
        {
            created = true;
            Call(Callback.Created);
            Settle();
            return;
        }

        if (IsRunning != (present && enabled))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
                Scene.Schedule(this, started);
            Call(IsRunning ? Callback.Enabled : Callback.Disabled);
        }
        if (!Owner.IsActiveInScene || leaving)
            StopRoutines();
    }

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Call(Callback.Started);
        Scene.Schedule(this, started);
    }

    internal void Retire()
    {
        if (leaving)
            return;
        leaving = true;
        Scene.NoteRemoval();
        if (!created)
            return;
        Settle();
        Call(Callback.Destroyed);
    }

    /// <summary>One component's failure is logged and costs the others nothing.</summary>
    internal void Call(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.StepEnded: OnStepEnded(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Validate: Validate(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Started: OnStarted(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.AppPaused: OnAppPaused(flag); break;
                case Callback.AppFocused: OnAppFocused(flag); break;
                case Callback.AppQuitting: OnAppQuitting(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void StopRoutines()
    {
        while (Routines is [.., var routine])
            routine.Stop();
    }
}

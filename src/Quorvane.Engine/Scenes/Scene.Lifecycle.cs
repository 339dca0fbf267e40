/*
 * Settles components when they join the scene, change activity or leave it, and runs the per-frame
 * calls. Component.Settle hands a component that begins to run to Schedule. One that has not
 * started waits in Unstarted until StartNewcomers, whose StartOnce calls Schedule again to enter
 * it in the three step lists. Both StepPhysics and Step start newcomers before they call their
 * lists.
 */
namespace Quorvane.Engine;

// Takes components through their lives, always in execution order.
public static partial class Scene
{
    private static readonly StepList PhysicsSteps = new(Callback.PhysicsStep);
    private static readonly StepList Steps = new(Callback.Step);
    private static readonly StepList StepEnds = new(Callback.StepEnded);
    private static readonly List<Component> Unstarted = [];
    private static readonly List<(float Due, Action Action)> Delayed = [];
    private static readonly Stack<List<Component>> SpareLists = [];

    internal static void Adopt(Component component)
    {
        Register(component);
        // During a load the component is only registered; Open settles the whole scene once every
        // root is in place.
        if (!loading)
            component.Settle();
    }

    /// <summary>Acts on a change of an object's switch or parent.</summary>
    internal static void Refresh(SceneObject changed)
    {
        if (!changed.IsInScene)
            return;
        // Settling runs callbacks that may switch other objects and so re-enter Refresh, so each
        // call takes a list of its own from the pool.
        List<Component> concerned = SpareLists.TryPop(out List<Component>? spare) ? spare : [];
        changed.UpdateActivity(concerned);
        if (!loading)
            SettleAll(concerned);
        concerned.Clear();
        SpareLists.Push(concerned);
    }

    /// <summary>Everything is disabled before anything is destroyed, and counts as alive until all have been told.</summary>
    internal static void Remove(IReadOnlyList<SceneObject> roots)
    {
        List<Component> disabled = [];
        foreach (SceneObject root in roots)
        {
            root.BeginLeaving();
            root.UpdateActivity(disabled);
        }
        SettleAll(disabled);
        // Collected afresh from the whole tree, so components that were never active are retired
        // too. This pass goes in tree order, not execution order.
        foreach (Component component in ComponentsOf(roots))
            component.Retire();
        foreach (SceneObject root in roots)
            root.FinishLeaving();
    }

    internal static void Schedule(Component component, bool started)
    {
        if (!started)
        {
            Unstarted.Add(component);
            return;
        }
        PhysicsSteps.Add(component);
        Steps.Add(component);
        StepEnds.Add(component);
    }

    internal static void After(float gameSeconds, Action action) => Delayed.Add((Clock.Now + gameSeconds, action));

    internal static void StepPhysics()
    {
        StartNewcomers();
        PhysicsSteps.CallAll();
    }

    internal static void Step()
    {
        StartNewcomers();
        Steps.CallAll();
        Routine.StepAll();
        RunDelayed();
        // Steps, routines and delayed actions may have enabled components; these are started
        // before the step ends are called.
        StartNewcomers();
        StepEnds.CallAll();
    }

    /// <summary>Tells every running component of something that happened to the application.</summary>
    internal static void Announce(Callback callback, bool flag = false)
    {
        List<Component> all = FindAll<Component>();
        all.Sort(StepList.InExecutionOrder);
        // The filter is evaluated as the loop reaches each component, so one that an earlier
        // callback disabled is skipped.
        foreach (Component component in all.Where(component => component.IsRunning))
            component.Call(callback, flag);
    }

    private static void SettleAll(List<Component> components)
    {
        components.Sort(StepList.InExecutionOrder);
        foreach (Component component in components)
            component.Settle();
    }

    private static void StartNewcomers()
    {
        while (Unstarted.Count > 0)
        {
            Unstarted.Sort(StepList.InExecutionOrder);
            // A component enabled by a start callback lands behind this count, and is sorted and
            // started in the next round.
            int count = Unstarted.Count;
            for (int i = 0; i < count; i++)
                Unstarted[i].StartOnce();
            Unstarted.RemoveRange(0, count);
        }
    }

    private static void RunDelayed()
    {
        // Going backwards, a removal shifts only entries already visited, and an action added by
        // another waits for the next call. Of several that are due, the last added runs first.
        for (int i = Delayed.Count - 1; i >= 0; i--)
        {
            (float due, Action action) = Delayed[i];
            if (Clock.Now < due)
                continue;
            Delayed.RemoveAt(i);
            action();
        }
    }

    private static void ResetSteps()
    {
        // Reset calls this after unloading, which also drops what departing components scheduled.
        // A load in EndFrame does not, so a delayed action can outlive its scene.
        PhysicsSteps.Clear();
        Steps.Clear();
        StepEnds.Clear();
        Unstarted.Clear();
        Delayed.Clear();
    }
}

namespace Quorvane.Engine;

/// <summary>A sequence that runs over several frames, one step a frame. Started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component host;
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private Wait wait;
    private int lastFrame;

    private Routine(Component host) => this.host = host;

    /// <summary>False once the routine has ended or been stopped, which may be before it was ever returned.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Ends the routine where it stands. Safe to repeat, and from inside the routine.</summary>
    public void Stop()
    {
        IsRunning = false;
        host.Routines?.Remove(this);
    }

    internal static Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host);
        if (host.Destroyed || !host.Owner.IsActiveInScene)
            return routine;

        routine.IsRunning = true;
        routine.nesting.Push(steps.GetEnumerator());
        (host.Routines ??= []).Add(routine);
        All.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StepAll()
    {
        for (int i = 0; i < All.Count; i++)
        {
            Routine routine = All[i];
            if (routine.IsRunning && routine.lastFrame != Clock.Frame && routine.wait.IsOver)
                routine.Advance();
        }
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance()
    {
        lastFrame = Clock.Frame;
        try
        {
            while (IsRunning && nesting.TryPeek(out IEnumerator<Wait>? steps))
            {
                if (!steps.MoveNext())
                {
                    nesting.Pop();
                    continue;
                }

                wait = steps.Current;
                if (wait.Inner is null)
                    return;
                nesting.Push(wait.Inner.GetEnumerator());
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, host);
        }
        Stop();
    }
}

namespace Quorvane.Game;

/// <summary>
/// The escape door's padlocks, which say what the keys counter says: one hangs open for each key the run has collected,
/// and the door wears no more of them than the run has keys to escape.
/// </summary>
public sealed class QuorvaneEscapeDoorLocks : QuorvaneComponent
{
    public QuorvaneRunManager? runManager;

    /// <summary>
    /// Each lock as it looks shut and as it looks open, with the number of keys, from 0, after which it opens.
    /// The door's faces each have their own, so a number may come more than once.
    /// </summary>
    public List<(int Key, SceneObject Shut, SceneObject Open)> locks = [];

    /// <summary>Shows so many of the locks open, and hides those beyond <paramref name="total"/>.</summary>
    public void Show(int opened, int total)
    {
        foreach ((int key, SceneObject shut, SceneObject open) in locks)
        {
            shut.IfAlive()?.Active = key < total && key >= opened;
            open.IfAlive()?.Active = key < total && key < opened;
        }
    }

    protected override void OnEnabled()
    {
        if (Resolve(ref runManager))
        {
            runManager.OnRunStarted += OnRunChanged;
            runManager.OnKeyCollected += OnKeyCollected;
        }
        Refresh();
    }

    protected override void OnDisabled()
    {
        runManager?.OnRunStarted -= OnRunChanged;
        runManager?.OnKeyCollected -= OnKeyCollected;
    }

    private void OnRunChanged(QuorvaneRunState run) => Refresh();

    private void OnKeyCollected(QuorvaneRunState run, QuorvaneRoomRunState room) => Refresh();

    /// <summary>Without a run the door is as it was authored: every lock shut.</summary>
    private void Refresh()
    {
        if (runManager?.CurrentRun is { } run)
            Show(run.CollectedKeys, run.TotalKeysToEscape);
        else
            Show(0, int.MaxValue);
    }
}

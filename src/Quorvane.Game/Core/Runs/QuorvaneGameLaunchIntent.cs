namespace Quorvane.Game;

/// <summary>Carries the menu's choice, a new run or the saved one, across the load of the game scene.</summary>
public static class QuorvaneGameLaunchIntent
{
    public static QuorvaneGameLaunchMode LaunchMode { get; private set; }

    public static void SetNewRun() => LaunchMode = QuorvaneGameLaunchMode.NewRun;

    public static void SetContinueRun() => LaunchMode = QuorvaneGameLaunchMode.ContinueRun;
}

/*
 * NewRun comes first, so a launch intent never set means a new run.
 */
namespace Quorvane.Game;

public enum QuorvaneGameLaunchMode
{
    NewRun,
    ContinueRun,
}

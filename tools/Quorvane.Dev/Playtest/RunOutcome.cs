/*
 * Tells how a run ended; Playtest.Passed fails only Stuck.
 */
namespace Quorvane.Dev;

internal enum RunOutcome
{
    Escaped,
    Died,
    Stuck,
}

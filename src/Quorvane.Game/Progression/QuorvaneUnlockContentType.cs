/*
 * Tells unlock notifications and log lines which kind was unlocked.
 */
namespace Quorvane.Game;

public enum QuorvaneUnlockContentType
{
    Room,
    Entity,
    Achievement,
}

/*
 * Says whether a lamp burns steadily, flickers or stays dark.
 */
namespace Quorvane.Content;

public enum LampState
{
    Lit,
    Flickering,
    Dead,
}

/*
 * Ranks, when a control reports it, Disabled over Pressed over Hovered.
 */
namespace Quorvane.Engine;

internal enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/*
 * Tells how a control stands towards input, Normal being the default value.
 */
namespace Quorvane.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

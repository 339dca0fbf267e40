/*
 * Selects what a track's values mean: scale factors are neutral at one, offsets and angles at
 * zero.
 */
namespace Quorvane.Engine;

internal enum PropertyKind
{
    Position,
    Rotation,
    Scale,
}

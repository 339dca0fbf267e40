/*
 * Names a banner's screen edge; the house banner pins to the bottom unless given Top.
 */
namespace Quorvane.Engine;

public enum BannerPosition
{
    Bottom,
    Top,
}

/*
 * Names the kinds of scene that can carry the banner.
 */
namespace Quorvane.Game;

public enum QuorvaneAdBannerPlacement
{
    MainMenu = 0,
    Ending = 1,
}

/*
 * Separates the full-screen kinds a provider can load; the house provider grants rewards for
 * Rewarded alone.
 */
namespace Quorvane.Engine;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

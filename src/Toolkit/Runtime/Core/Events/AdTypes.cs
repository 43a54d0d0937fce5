namespace Wexo.WexoToolKit.Runtime;

/// <summary>The kinds of advert; the first half of an advert event's name.</summary>
public enum AdTypes
{
    Banner,
    Interstitial,
    Rewarded,
}

namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// The advert settings. Only the first is read: the limiter takes its numbers from remote configuration.
/// </summary>
public sealed class AdsSettings
{
    /// <summary>Whether an interstitial is asked for whenever a level is won or lost.</summary>
    public bool automaticInterOnComleteLevel;
    public bool isEnabled = true;
    public bool useMinLevels = true;
    public int minLevelToShowAd = 2;
    public int minPlaytimeToShowAd = 120;
    public int interstitialCD_aInter = 30;
    public int interstitialCD_aRewarded = 30;
}

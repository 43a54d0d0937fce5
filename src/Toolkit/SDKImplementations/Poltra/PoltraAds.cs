/*
 * Answers every availability question with false and leaves the show requests for interstitials
 * and rewarded adverts without effect. The rewarded and interstitial checks meet in IsAdAvaliable,
 * which logs the kind of advert asked for.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Poltra's adverts would be shown. It has none, and calls no callback.</summary>
public sealed class PoltraAds : IInterstial, IRewardedAd, IBannerAd
{
    private readonly string _rewardPlacementId = "";
    private readonly string _interPlacementId = "";

    public PoltraAds() => WexoGamesLoger.DebugLog("[Poltra] PoltraAds created");

    public bool IsRewardedVideoReady => IsAdAvaliable(AdTypes.Rewarded, _rewardPlacementId);

    public bool IsBannerVisible => _isBannerVisible;

    // Only the SDK would set these three.
    internal bool _isBannerVisible { get; }

    internal Action? _rwGrantReward { get; }

    internal Action? _rwClosed { get; }

    public bool IsAdAvaliable(AdTypes type, string placementId)
    {
        WexoGamesLoger.DebugLog($"[Poltra] Ad is not available! Type: {type} Result: {false}");
        return false;
    }

    /// <summary>
    /// The caller's placement is ignored in favour of the field; neither changes the answer.
    /// </summary>
    public bool IsInterAvailable(string placementID) => IsAdAvaliable(AdTypes.Interstitial, _interPlacementId);

    /// <summary>
    /// Goes through the property, so each call also writes the log line of IsAdAvaliable.
    /// </summary>
    public bool IsRewardedAvailable(string placementId) => IsRewardedVideoReady;

    /// <summary>
    /// Answers directly, so unlike the other two checks it logs nothing.
    /// </summary>
    public bool IsBannerAvailable(string placementId) => false;

    public void ShowInterstitial(string placementID)
    {
    }

    public void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed)
    {
    }

    public void ShowBanner() => WexoGamesLoger.DebugLog("[Poltra] Show Banner");

    public void HideBanner() => WexoGamesLoger.DebugLog("[Poltra] Hide Banner");
}

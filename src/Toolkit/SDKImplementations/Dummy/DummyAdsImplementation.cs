/*
 * Stands in for interstitial, rewarded and banner adverts at once, and answers yes to each
 * availability question whatever the placement. Showing an interstitial or rewarded advert
 * displays nothing and raises Shown, Hidden and AvailabilityStatus on the bus within the same
 * call. The banner only moves its flag and raises no event.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>The adverts of a build without any: always available, they show nothing and reward at once.</summary>
public sealed class DummyAdsImplementation : IInterstial, IRewardedAd, IBannerAd
{
    public bool IsRewardedVideoReady => true;

    public bool IsBannerVisible { get; private set; }

    public void ShowInterstitial(string placementID)
    {
        WexoGamesLoger.DebugLog($"Show Dummy inter {placementID}");
        RaiseWatched(AdTypes.Interstitial, placementID);
    }

    public void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed)
    {
        WexoGamesLoger.DebugLog($"Show Dummy rw {placementId}");
        // Closed comes before completed, and both before the bus events, so a callback that throws
        // leaves those events unraised.
        rwClosed?.Invoke();
        rwCompleted?.Invoke();
        RaiseWatched(AdTypes.Rewarded, placementId);
    }

    public void ShowBanner()
    {
        IsBannerVisible = true;
        WexoGamesLoger.DebugLog("Show Dummy banner");
    }

    public void HideBanner()
    {
        IsBannerVisible = false;
        WexoGamesLoger.DebugLog("Hide Dummy banner");
    }

    public bool IsInterAvailable(string placementID) => Yes($"Is Dummy inter available{placementID}");

    public bool IsRewardedAvailable(string placementId) => Yes($"Is Dummy rw available{placementId}");

    /// <summary>
    /// Stays true while the banner is hidden; only IsBannerVisible tells the two states apart.
    /// </summary>
    public bool IsBannerAvailable(string placementId) => Yes("Is Dummy banner available");

    private static bool Yes(string question)
    {
        WexoGamesLoger.DebugLog(question);
        return true;
    }

    private static void RaiseWatched(AdTypes type, string placement)
    {
        // All three events get this one payload, so Shown already carries the watch result.
        var payload = new Payload
        {
            [ObservableEventKeys.AdPlacement] = placement,
            [ObservableEventKeys.AdAvailabilityStatus] = true,
            [ObservableEventKeys.AdWatchResult] = AdActionsEnum.Watched,
        };
        BusEvents.Raise(type, AdActionsEnum.Shown, payload);
        BusEvents.Raise(type, AdActionsEnum.Hidden, payload);
        BusEvents.Raise(type, AdActionsEnum.AvailabilityStatus, payload);
    }
}

/*
 * Passes advert requests to three replaceable systems, for interstitial, rewarded and banner
 * adverts, once the AdsLimiter and a stored switch have agreed. Interstitial and rewarded requests
 * then go through Announce, which names the placement and raises the request on the bus, before
 * the system gets that name; banners skip this step. With the automatic setting on, the win and
 * fail events ask for an interstitial too, until Dispose drops the subscriptions.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// The one road to adverts. A request that a switch or the limiter refuses ends silently, with no callback.
/// </summary>
public sealed class AdManager : IReadyCheck, IDisposable
{
    private const string InterKey = "ads_inter_enabled";
    private const string RewardedKey = "ads_rewarded_enabled";
    private const string BannerKey = "ads_banner_enabled";

    private readonly BusSubscriptions _events = new();
    private readonly Preferences _preferences = GameRuntime.Current.Preferences;
    /// <summary>
    /// Read once, when the manager is built, so a later change of the setting does not add or drop
    /// the subscriptions.
    /// </summary>
    private readonly bool _useAutoInter = SDKSettings.Instance.adsSettings.automaticInterOnComleteLevel;
    private readonly AdsLimiter _adsLimiter;
    private IInterstial _interstitialSystem;
    private IRewardedAd _rewardedSystem;
    private IBannerAd _bannerSystem;

    public AdManager(
        IInterstial interstitialSystem, IRewardedAd rewardedSystem, AdsLimiter adsLimiter, IBannerAd bannerSystem)
    {
        (_interstitialSystem, _rewardedSystem, _bannerSystem) = (interstitialSystem, rewardedSystem, bannerSystem);
        _adsLimiter = adsLimiter;
        if (_useAutoInter)
        {
            // Goes through the public method, so automatic adverts obey the same limiter and
            // switch as requested ones.
            _events.Add(GameLoopEnum.Win, _ => ShowInterstitialAd("on_win_screen"));
            _events.Add(GameLoopEnum.Fail, _ => ShowInterstitialAd("on_lose_screen"));
        }
    }

    public bool IsReady { get; private set; }

    public bool IsRewardedVideoReady => _rewardedSystem.IsRewardedVideoReady;

    public bool IsInterEnabled => IsOn(InterKey);

    public bool IsRewardedEnabled => IsOn(RewardedKey);

    public bool IsBannerEnabled => IsOn(BannerKey);

    public void SetImplementation(IInterstial interImpl, IRewardedAd rewardedAdImpl, IBannerAd bannerAdImpl)
    {
        (_interstitialSystem, _rewardedSystem, _bannerSystem) = (interImpl, rewardedAdImpl, bannerAdImpl);
        // The systems from the constructor are in use before this, but IsReady turns true only
        // here.
        IsReady = true;
    }

    public void ShowInterstitialAd(string placementId)
    {
        if (_adsLimiter.CanShowInter() && IsInterEnabled)
        {
            // The bus hears of the request before the system is asked to show anything.
            var name = Announce(AdTypes.Interstitial, placementId);
            _interstitialSystem.ShowInterstitial(name);
        }
    }

    public void ShowRewardedAd(string placementId, Action? rwCompleted, Action? rwClosed)
    {
        if (_adsLimiter.CanShowRW() && IsRewardedEnabled)
        {
            var name = Announce(AdTypes.Rewarded, placementId);
            _rewardedSystem.ShowRewarded(name, rwCompleted, rwClosed);
        }
    }

    public void ShowBanner()
    {
        if (_adsLimiter.CanShowBanner() && IsBannerEnabled)
        {
            _bannerSystem.ShowBanner();
        }
    }

    public void HideBanner() => _bannerSystem.HideBanner();

    /// <summary>
    /// Asks the switch, then the system, then the limiter, and stops at the first refusal. It
    /// neither shows nor announces an advert, and a type outside these three is not available.
    /// </summary>
    public bool IsAdAvailable(AdTypes type, string placementId) => type switch
    {
        AdTypes.Rewarded =>
            IsRewardedEnabled && _rewardedSystem.IsRewardedAvailable(placementId) && _adsLimiter.CanShowRW(),
        AdTypes.Interstitial =>
            IsInterEnabled && _interstitialSystem.IsInterAvailable(placementId) && _adsLimiter.CanShowInter(),
        AdTypes.Banner =>
            IsBannerEnabled && _bannerSystem.IsBannerAvailable(placementId) && _adsLimiter.CanShowBanner(),
        _ => false,
    };

    /// <summary>Switches a kind of advert on or off, for this run and the later ones.</summary>
    public void ChangeAdAvailability(AdTypes type, bool isAvaliable)
    {
        var stored = isAvaliable ? 1 : 0;
        switch (type)
        {
            case AdTypes.Rewarded:
                _preferences.SetInt(RewardedKey, stored);
                break;
            case AdTypes.Interstitial:
                _preferences.SetInt(InterKey, stored);
                break;
            case AdTypes.Banner:
                _preferences.SetInt(BannerKey, stored);
                // The switch is stored before this, because ShowBanner reads it through
                // IsBannerEnabled and would refuse a banner that was only now switched on. A
                // banner may be on screen already, so the change is applied at once; the other
                // kinds meet their switch at the next request.
                Action apply = isAvaliable ? ShowBanner : HideBanner;
                apply();
                break;
        }
    }

    public void Dispose() => _events.Dispose();

    /// <summary>Tells the bus of a request, and returns the placement's sent name.</summary>
    private static string Announce(AdTypes type, string placementId)
    {
        // A rewarded placement "TEST" becomes "ad_rewarded_TEST", while one that holds the prefix
        // already stays as it is. The event, the log and the advert system all get this one name.
        var name = AdPlacementNameCreator.GetPlacementName(placementId, type);
        BusEvents.Raise(type, AdActionsEnum.Request, new Payload { [ObservableEventKeys.AdPlacement] = name });
        WexoGamesLoger.DebugLog($"Show {type} with placement id = {name}");
        return name;
    }

    /// <summary>
    /// A key that was never stored reads as 1, so each kind of advert is on until
    /// ChangeAdAvailability stores a 0 for it.
    /// </summary>
    private bool IsOn(string key) => _preferences.GetInt(key, 1) == 1;
}

/*
 * Returns the given object when it implements the wanted interface, and a new default when it is
 * null or of another kind. DummyAdsImplementation implements all three advert interfaces, so one
 * instance passed from call to call can serve them all.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Chooses what serves each service in this build. An object that already serves one is used again.</summary>
public static class ImplementationsFactory
{
    public static List<ISDKInit> CreateSDKinits() => [new GameAnalyticsInit(), new DummyAdsInit()];

    public static IInterstial CreateInterstitialImplementation(object? possibleImplementation) =>
        possibleImplementation as IInterstial ?? new DummyAdsImplementation();

    public static IRewardedAd CreateRewardedImplementation(object? possibleImplementation) =>
        possibleImplementation as IRewardedAd ?? new DummyAdsImplementation();

    public static IBannerAd CreateBannerImplementation(object? possibleImplementation) =>
        possibleImplementation as IBannerAd ?? new DummyAdsImplementation();

    public static IRateUs CreateRateUsImplementation(object? possibleImplementation) =>
        possibleImplementation as IRateUs ?? new GooglePlayRateUs();

    /// <summary>
    /// Tests the same flag as RemoteConfigFactory, so that the backend and the readers of its
    /// values belong to one service.
    /// </summary>
    public static IRemoteConfig CreateRemoteConfigImplementation() =>
        SDKSettings.Instance.remoteConfigSettings.UsesGameAnalytics
            ? new GameAnalyticsRemoteConfig()
            : new DummyRemoteConfig();
}

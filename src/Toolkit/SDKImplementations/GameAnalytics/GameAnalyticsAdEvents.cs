namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reports adverts as the analytics service's own advert events.</summary>
public sealed class GameAnalyticsAdEvents : IAdEvents
{
    /// <summary>
    /// By number; the actions from <see cref="AdActionsEnum.Hidden"/> on have no name in the service.
    /// </summary>
    public static AnalyticsSdk.AdAction Decode(AdActionsEnum adAction) => (AnalyticsSdk.AdAction)adAction;

    public static AnalyticsSdk.AdType Decode(AdTypes adType) => adType switch
    {
        AdTypes.Banner => AnalyticsSdk.AdType.Banner,
        AdTypes.Interstitial => AnalyticsSdk.AdType.Interstitial,
        AdTypes.Rewarded => AnalyticsSdk.AdType.RewardedVideo,
        _ => AnalyticsSdk.AdType.Undefined,
    };

    public void SendAdEvent(AdActionsEnum adAction, AdTypes adType, string adSdkName, string adPlacement) =>
        AnalyticsSdk.Instance.SendAdEvent(Decode(adAction), Decode(adType), adSdkName, adPlacement);
}

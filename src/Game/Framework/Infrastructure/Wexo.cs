extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;

namespace WexoGames.Infrastructure;

/// <summary>
/// The game's only road into the services toolkit. A report or an interstitial that fails is logged, and the screen
/// that sent it goes on.
/// </summary>
public static class Wexo
{
    public static bool ShowAd => true;

    private static WexoToolKit Toolkit => WexoToolKit.Instance;

    public static void Init()
    {
        if (ShowAd && !Toolkit.wasInitialized)
        {
            Toolkit.Initilize();
        }
    }

    public static void AdvertisingInterstitial(string nameAction) =>
        Tell(() => Toolkit.adManager.ShowInterstitialAd(nameAction));

    /// <summary>Offline, a notice shows and neither callback is called.</summary>
    public static void AdvertisingReward(string nameAction, Action? rwCompleted, Action? rwClosed = null)
    {
        if (ShowAd)
        {
            InternetChecker.Instance.CheckInternetConnect(
                () => Toolkit.adManager.ShowRewardedAd(nameAction, rwCompleted, rwClosed));
        }
        else
        {
            rwCompleted?.Invoke();
        }
    }

    public static void SendLevelStart(int levelNumber, int cycleNumber, int levelIndex, string nameLevel) =>
        Tell(() => Toolkit.analyticsManager.SendLevelStart(levelNumber, cycleNumber, levelIndex, nameLevel));

    public static void SendLevelCompleted() => Tell(() => Toolkit.analyticsManager.SendLevelCompleted());

    public static void SendLevelFailed() => Tell(() => Toolkit.analyticsManager.SendLevelFailed());

    private static void Tell(Action call)
    {
        if (ShowAd)
        {
            Log.Guard(call);
        }
    }
}

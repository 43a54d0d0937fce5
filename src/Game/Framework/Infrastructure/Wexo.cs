extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;

namespace WexoGames.Infrastructure;

/// <summary>The game's only road into the services toolkit.</summary>
public static class Wexo
{
    public static bool ShowAd => true;

    public static void Init() =>
        EventsObserver.Instance.RaiseEvent(EventsNameCreator.GetName(GameLoopEnum.RemoteConfigUpdated), []);

    public static void AdvertisingInterstitial(string nameAction) { }

    /// <summary>Offline, a notice shows and neither callback is called.</summary>
    public static void AdvertisingReward(string nameAction, Action? rwCompleted, Action? rwClosed = null) =>
        InternetChecker.Instance.CheckInternetConnect(rwCompleted);

    public static void SendLevelStart(int levelNumber, int cycleNumber, int levelIndex, string nameLevel) { }

    public static void SendLevelCompleted() { }

    public static void SendLevelFailed() { }
}

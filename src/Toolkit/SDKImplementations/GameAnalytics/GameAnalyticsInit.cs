/*
 * Takes two keys from the toolkit's settings, writes them into the analytics SDK's settings and
 * starts the SDK. The start then polls once a tick until the SDK reports itself initialized. On
 * iOS this object is also the listener for the tracking request, and each of the four answers
 * calls Initialize too.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Starts the analytics service, if the key list holds both of its keys.</summary>
public sealed class GameAnalyticsInit : ISDKInit, ITrackingListener
{
    private static AnalyticsSdk Sdk => AnalyticsSdk.Instance;

    public async Task InitializeAsync()
    {
        var gameKey = SDKSettings.Instance.GetKey("GA_GameKey");
        var secretKey = SDKSettings.Instance.GetKey("GA_SecretKey");
        // A missing key still ends the task normally, so the toolkit goes on to the next SDK.
        if (string.IsNullOrEmpty(gameKey) || string.IsNullOrEmpty(secretKey))
        {
            WexoGamesLoger.DebugError("[SDK] Can't connect to GameAnalytics. Key is empty. Check the initial data.");
            return;
        }

        Configure(Sdk.Settings, gameKey, secretKey);
        if (GameRuntime.Current.Host.Platform == Platform.IOS)
        {
            Sdk.RequestTrackingAuthorization(this);
        }

        Sdk.Initialize();
        WexoGamesLoger.DebugLog("[SDK] GameAnalytics was initialised");
        Sdk.FollowsAdImpressions = true;
        // There is no time limit here: WarnIfSlow only logs, and later SDKs wait their turn.
        await Waiting.Until(() => Sdk.IsInitialized);
    }

    public void DebugInitilize() => Log.Info("[SDKes] GameAnalytics Initilize");

    public void GameAnalyticsATTListenerNotDetermined() => Sdk.Initialize();

    public void GameAnalyticsATTListenerRestricted() => Sdk.Initialize();

    public void GameAnalyticsATTListenerDenied() => Sdk.Initialize();

    public void GameAnalyticsATTListenerAuthorized() => Sdk.Initialize();

    private static void Configure(AnalyticsSdkSettings settings, string gameKey, string secretKey)
    {
        settings.UsesManualSessions = false;
        settings.Build = typeof(GameAnalyticsInit).Assembly.GetName().Version!.ToString(3);
        // Keys are stored by the platform's position, so Android must be listed before IndexOf
        // looks it up.
        if (!settings.Platforms.Contains(Platform.Android))
        {
            settings.Platforms.Add(Platform.Android);
        }

        settings.SetKeys(settings.Platforms.IndexOf(Platform.Android), gameKey, secretKey);
    }
}

namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// The root of the toolkit. <see cref="Initilize()"/> builds every manager at once on offline placeholders, and gives
/// them their real implementations when the vendors' SDKs have started.
/// </summary>
public sealed class WexoToolKit
{
    private static readonly RunLocal<WexoToolKit?> _instance = new();

    private List<ISDKInit>? _sdksToInit;
    private List<IReadyCheck> _readyChecks = [];

    private WexoToolKit()
    {
    }

    /// <summary>Raised at the end of the start, and offline also before the wait for the SDKs.</summary>
    public event Action? Initialized;

    public static WexoToolKit Instance
    {
        get => _instance.Value ??= new WexoToolKit();
        set
        {
            if (_instance.Value is not null)
            {
                WexoGamesLoger.DebugLog("Toolkit Instance already exists");
                return;
            }

            _instance.Value = value;
        }
    }

    public RemoteConfigManager remoteConfigManager { get; set; } = null!;

    public AdManager adManager { get; set; } = null!;

    public AnalyticsManager analyticsManager { get; set; } = null!;

    public NativeRateUs NativeRateUs { get; set; } = null!;

    public RateUsManager RateUsManager { get; set; } = null!;

    public GameStatistic GameStatistic { get; set; } = null!;

    public AdsLimiter AdsLimiter { get; set; } = null!;

    public PushNotificationManager PushNotificationManager { get; set; } = null!;

    public bool wasInitialized { get; private set; }

    public bool IsAllSdkReady => _readyChecks.TrueForAll(static check => check.IsReady);

    /// <summary>Returns at the first wait, with every manager usable. Only the first call of a run counts.</summary>
    public void Initilize() => Initilize(ImplementationsFactory.CreateSDKinits());

    /// <summary>A failure is logged and ends the start there, leaving the managers on their placeholders.</summary>
    public void Initilize(List<ISDKInit> sdksToInit)
    {
        WexoGamesLoger.DebugLog("WexoToolKit Init started");
        if (_sdksToInit is not null)
        {
            WexoGamesLoger.DebugError("WexoToolKit was already initialized");
            return;
        }

        _sdksToInit = sdksToInit;
        MainThread.Forget(StartAsync(sdksToInit));
    }

    private static async Task StartSdksAsync(List<ISDKInit> sdks)
    {
        WexoGamesLoger.DebugLog("Start Sdk Init");
        foreach (var sdk in sdks)
        {
            await sdk.InitializeAsync().WarnIfSlow(sdk.GetType().Name);
            sdk.DebugInitilize();
        }

        WexoGamesLoger.DebugLog("Finish Sdk Init");
    }

    private async Task StartAsync(List<ISDKInit> sdks)
    {
        CreateManagers();
        DebugConsoleHandler.Instance.Init();
        if (!ApplicationStatus.IsInternetReachable())
        {
            wasInitialized = true;
            Initialized?.Invoke();
        }

        await StartSdksAsync(sdks);
        BindImplementations();
        wasInitialized = true;
        PushNotificationManager.Init();
        Initialized?.Invoke();
        SDKSettings.Instance = null;
        AnalyticsSettings.Instance = null;
    }

    // They subscribe to the bus as they are built, so this is also the order in which they hear of a level's end.
    private void CreateManagers()
    {
        GameStatistic = new GameStatistic();
        RateUsManager = new RateUsManager(SDKSettings.Instance.rateUsSettings, GameStatistic);
        NativeRateUs = new NativeRateUs(new NoInternetRateUs());
        remoteConfigManager = new RemoteConfigManager(new NoInternetRemoteConfig(), new RemoteConfigFactory());
        AdsLimiter = new AdsLimiter();
        adManager = new AdManager(
            new NoInternetInterstitial(), new NoInternetRewarded(), AdsLimiter, new NoInternetBanner());
        analyticsManager = new AnalyticsManager(GameStatistic, new NoInternetTrackersHolder());
        PushNotificationManager = new PushNotificationManager();
        _readyChecks = [adManager, analyticsManager, PushNotificationManager, NativeRateUs];
    }

    private void BindImplementations()
    {
        var interstitial = ImplementationsFactory.CreateInterstitialImplementation(null);
        var rewarded = ImplementationsFactory.CreateRewardedImplementation(interstitial);
        var banner = ImplementationsFactory.CreateBannerImplementation(interstitial);
        var rateUs = ImplementationsFactory.CreateRateUsImplementation(null);
        var remoteConfig = ImplementationsFactory.CreateRemoteConfigImplementation();

        MainThread.Forget(remoteConfigManager.SetImplementationAndInitAsync(remoteConfig));
        analyticsManager.SetTrackers(AnalyticsImplementationFactory.CreateTrackersList(AnalyticsSettings.Instance));
        NativeRateUs.SetImplementation(rateUs);
        adManager.SetImplementation(interstitial, rewarded, banner);
        adManager.ShowBanner();
    }
}

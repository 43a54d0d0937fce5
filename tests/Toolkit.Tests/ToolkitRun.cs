using System.Text;

namespace Craterfall.Toolkit.Tests;

/// <summary>
/// The toolkit alone on the engine, with the shipped tracker lists and no rating prompt. It is not started yet.
/// </summary>
public sealed class ToolkitRun : IDisposable
{
    private readonly Sandbox _sandbox;

    /// <param name="remote">The text of the remote values' file; giving one selects the remote service.</param>
    /// <param name="keys">The encrypted key list.</param>
    /// <param name="host">To carry the stored data and the clock over from an earlier run.</param>
    public ToolkitRun(string? remote = null, string keys = TestKeys.List, HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        Settings = new SDKSettings { _textKeys = keys, _rateUsSettings = { IsEnabled = false } };
        if (remote is not null)
        {
            Settings.remoteConfigSettings.SelectedSDK = RemoteConfigSettings.SDK.GameAnalytics;
            Host.Data.Write("remote-config.json", Encoding.UTF8.GetBytes(remote));
        }

        var blueprint = new Blueprint();
        blueprint.Resources[SDKSettings.Path] = () => Settings;
        blueprint.Resources[EncryptionSettings.Path] =
            () => new EncryptionSettings { key = TestKeys.Key, iv = TestKeys.Iv };
        blueprint.Resources[AnalyticsSettings.Path] =
            () => Content.ReadJson<AnalyticsSettings>("toolkit/analytics.json");
        _sandbox = new Sandbox(blueprint, Host);
    }

    public HeadlessHost Host { get; }

    public SDKSettings Settings { get; }

    public Preferences Preferences => _sandbox.Runtime.Preferences;

    public WexoToolKit Toolkit => WexoToolKit.Instance;

    public AdManager Ads => Toolkit.adManager;

    public AnalyticsManager Analytics => Toolkit.analyticsManager;

    public ToolkitRun Start()
    {
        Toolkit.Initilize();
        return this;
    }

    public void Run(double seconds) => _sandbox.Run(seconds);

    public void MoveClock(double seconds) => Host.Clock.Now += TimeSpan.FromSeconds(seconds);

    public void StartLevel(int number) => Analytics.SendLevelStart(number, 0, number - 1, "Regular");

    /// <summary>A list that notes each of these bus events as it is raised.</summary>
    public List<string> Listen(params string[] names)
    {
        var heard = new List<string>();
        foreach (var name in names)
        {
            EventsObserver.Instance.SubscribeToEvent(name, _ => heard.Add(name));
        }

        return heard;
    }

    public void Dispose() => _sandbox.Dispose();
}

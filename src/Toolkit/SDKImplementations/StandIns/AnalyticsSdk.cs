using System.Text.Json;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// Stands in for an analytics service, inside the data folder. Once initialised it appends each event to one file as a
/// line of JSON, and serves remote values from another.
/// </summary>
public sealed class AnalyticsSdk
{
    public const string EventsFile = "analytics.jsonl";
    public const string RemoteValuesFile = "remote-config.json";

    private static readonly RunLocal<AnalyticsSdk> Single = new(() => new AnalyticsSdk());

    private readonly IDataFolder _folder = GameRuntime.Current.Host.Data;
    private Dictionary<string, JsonElement>? _remoteValues;
    private bool _hasWarned;

    public enum Progression
    {
        Start,
        Complete,
        Fail,
    }

    public enum AdType
    {
        Undefined = 0,
        RewardedVideo = 2,
        Interstitial = 4,
        Banner = 6,
    }

    public enum AdAction
    {
        Undefined,
        Clicked,
        Show,
        FailedShow,
        RewardReceived,
        Request,
        Loaded,
    }

    public static AnalyticsSdk Instance => Single.Value;

    public AnalyticsSdkSettings Settings { get; } = new();

    public bool IsInitialized { get; private set; }

    public bool HasRemoteValues => _remoteValues is not null;

    /// <summary>Whether it would pass on the revenue of each advert shown; none ever is.</summary>
    public bool FollowsAdImpressions { get; set; }

    /// <summary>May be called again.</summary>
    public void Initialize()
    {
        IsInitialized = true;
        _remoteValues ??= ReadRemoteValues();
    }

    /// <summary>Nothing here tracks the player, so nobody is asked and the answer is always "not determined".</summary>
    public void RequestTrackingAuthorization(ITrackingListener listener) =>
        Tween.After(0, listener.GameAnalyticsATTListenerNotDetermined);

    public void SendDesignEvent(string name, IReadOnlyDictionary<string, string> fields, bool mergeFields) =>
        Record(new { kind = "design", name, fields });

    public void SendProgressionEvent(
        Progression status, string[] progression, IReadOnlyDictionary<string, string> fields, bool mergeFields) =>
        Record(new { kind = "progression", status = $"{status}", progression, fields });

    public void SendAdEvent(AdAction action, AdType type, string sdkName, string placement) =>
        Record(new { kind = "ad", action = $"{action}", type = $"{type}", sdkName, placement });

    /// <summary>A text as it is, and any other value as its JSON.</summary>
    public string? GetRemoteValue(string key, string? defaultText) =>
        (_remoteValues?.GetValueOrDefault(key) ?? default) switch
        {
            { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => defaultText,
            { ValueKind: JsonValueKind.String } value => value.GetString(),
            var value => value.GetRawText(),
        };

    private Dictionary<string, JsonElement> ReadRemoteValues()
    {
        try
        {
            var json = _folder.Exists(RemoteValuesFile) ? _folder.ReadText(RemoteValuesFile) : "{}";
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, Content.Json) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            Log.Warning($"{RemoteValuesFile} cannot be read, so the local defaults hold: {exception.Message}");
            return [];
        }
    }

    private void Record(object analyticsEvent)
    {
        if (!IsInitialized)
        {
            return;
        }

        try
        {
            _folder.Append(EventsFile, JsonSerializer.Serialize(analyticsEvent) + "\n");
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"{EventsFile} cannot be written, so events are lost: {exception.Message}");
            }
        }
    }
}

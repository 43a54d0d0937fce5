/*
 * Answers typed reads through four readers, for int, float, string and bool, and turns other types
 * to and from JSON around the string reader. The constructor starts the first backend, and
 * SetImplementationAndInitAsync puts another in its place, waits for it and then announces
 * RemoteConfigInited. Each RemoteConfigUpdated event logs the values again and passes the test
 * group on to DesignEvent.
 */
using System.Text.Json;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Reads remote values. Its readers are chosen once; only the backend behind them is replaced.</summary>
public sealed class RemoteConfigManager : IDisposable
{
    private readonly BusSubscriptions _events = new();
    private readonly IRemoteConfigValueGetter _intValueImplementation;
    private readonly IRemoteConfigValueGetter _floatValueImplementation;
    private readonly IRemoteConfigValueGetter _stringValueImplementation;
    private readonly IRemoteConfigValueGetter _boolValueImplementation;
    private IRemoteConfig _implementation;

    public RemoteConfigManager(IRemoteConfig implementation, IRemoteConfigFactory factory)
    {
        _implementation = implementation;
        _events.Add(GameLoopEnum.RemoteConfigUpdated, SetAbTestingId);
        // Not awaited, so the constructor can return before the backend has finished;
        // IsRemoteInitialized tells whether it has.
        MainThread.Forget(implementation.InitAsync());
        _intValueImplementation = factory.CreateGetIntValue();
        _floatValueImplementation = factory.CreateGetFloatValue();
        _stringValueImplementation = factory.CreateGetStringValue();
        _boolValueImplementation = factory.CreateGetBoolValue();
    }

    public bool IsRemoteInitialized => _implementation.IsInitialized();

    public async Task SetImplementationAndInitAsync(IRemoteConfig remoteConfig)
    {
        // Replaced before the wait, so IsRemoteInitialized already speaks for the new backend
        // while it starts.
        _implementation = remoteConfig;
        await remoteConfig.InitAsync().WarnIfSlow(remoteConfig.GetType().Name);
        RemoteConfigValues.Init();
        BusEvents.Raise(GameLoopEnum.RemoteConfigInited);
    }

    /// <summary>Any type but an integer, a float, a text and a boolean is read from a text of JSON.</summary>
    public T TryGetValue<T>(string id, T defaultValue)
    {
        // The match is exact: a long, an enum or an int? goes the JSON way.
        var reader =
            typeof(T) == typeof(int) ? _intValueImplementation
            : typeof(T) == typeof(float) ? _floatValueImplementation
            : typeof(T) == typeof(string) ? _stringValueImplementation
            : typeof(T) == typeof(bool) ? _boolValueImplementation
            : null;
        return reader is null ? TryParseData(id, defaultValue) : reader.TryGetValue(id, defaultValue);
    }

    public void SetAbTestingId(Payload? payload)
    {
        RemoteConfigValues.Init();
        DesignEvent.ABTestingGroup = RemoteConfigValues.ab_testing;
    }

    public void Dispose() => _events.Dispose();

    private T TryParseData<T>(string id, T defaultValue)
    {
        // The default travels as JSON too, since the string reader needs a text to fall back on. A
        // default list of 1 and 2 comes back, when the reader returns that text, as a new list
        // with the same items.
        var json =
            _stringValueImplementation.TryGetValue(id, JsonSerializer.Serialize(defaultValue, JsonHelper.Fields));
        return JsonSerializer.Deserialize<T>(json, JsonHelper.Fields) ?? defaultValue;
    }
}

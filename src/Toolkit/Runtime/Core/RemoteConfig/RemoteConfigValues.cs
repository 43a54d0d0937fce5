using System.Runtime.CompilerServices;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Every remote value with its local default. A property's name is its key, and nothing is cached.</summary>
public static class RemoteConfigValues
{
    /// <summary>Seconds from an interstitial to the next.</summary>
    public static int inters_cd => Read(30);

    /// <summary>Seconds from a rewarded advert to the next interstitial.</summary>
    public static int inters_cd_rv => Read(30);

    /// <summary>The first level with interstitials, while <see cref="inters_uselvls"/> is on.</summary>
    public static int inters_level => Read(2);

    /// <summary>Played seconds before the first interstitial, while <see cref="inters_uselvls"/> is off.</summary>
    public static int inters_seconds => Read(150);

    public static string ab_testing => Read("none");

    /// <summary>Starts the debug console.</summary>
    public static bool IsDebug => Read(false);

    public static bool inters_uselvls => Read(true);

    /// <summary>Reads and logs them all.</summary>
    public static void Init()
    {
        Report(inters_cd);
        Report(inters_cd_rv);
        Report(inters_level);
        Report(inters_seconds);
        Report(ab_testing);
        Report(IsDebug);
        Report(inters_uselvls);
    }

    private static T Read<T>(T localDefault, [CallerMemberName] string key = "") =>
        WexoToolKit.Instance.remoteConfigManager.TryGetValue(key, localDefault);

    private static void Report(object value, [CallerArgumentExpression(nameof(value))] string key = "") =>
        WexoGamesLoger.DebugLog($"[RemoteConfigValues] inited local value ({key}): {value}");
}

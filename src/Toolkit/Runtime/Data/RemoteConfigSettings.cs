namespace Wexo.WexoToolKit.Runtime;

/// <summary>Which service supplies remote values. Only the GameAnalytics flag selects anything in this build.</summary>
public sealed class RemoteConfigSettings
{
    public SDK SelectedSDK;

    [Flags]
    public enum SDK
    {
        None = 0,
        Firebase = 1,
        GameAnalytics = 2,
        Poltra = 4,
        DevToDev = 8,
    }

    internal bool UsesGameAnalytics => SelectedSDK.HasFlag(SDK.GameAnalytics);
}

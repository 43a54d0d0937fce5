namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// Where AppLovin would be started. Without its SDK nothing sets <see cref="IsInitialized"/>, so it never ends.
/// </summary>
public sealed class ApplovingInit : ISDKInit
{
    private static readonly RunLocal<bool> Initialized = new();

    private readonly string _consentKey = "AcceptedConcent";

    public static bool IsInitialized
    {
        get => Initialized.Value;
        set => Initialized.Value = value;
    }

    public async Task InitializeAsync()
    {
        if (!IsInitialized)
        {
            AfterConsentCallback();
            await Waiting.Until(() => IsInitialized);
        }
    }

    public void DebugInitilize() => Log.Info("[SDKes] Applovin Initilize");

    public void AfterConsentCallback() => GameRuntime.Current.Preferences.SetInt(_consentKey, 1);
}

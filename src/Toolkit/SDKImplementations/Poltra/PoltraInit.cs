/*
 * Finishes its start at once with a log line; DebugInitilize logs the constructor's text instead.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Poltra would be started.</summary>
public sealed class PoltraInit() : InertInit("[SDKes] Poltra Initilize")
{
    public override Task InitializeAsync()
    {
        WexoGamesLoger.DebugLog("[Poltra] Initialized");
        return Task.CompletedTask;
    }
}

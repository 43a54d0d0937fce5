namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where iOS would ask the player about tracking.</summary>
public sealed class IOSAttInit : ISDKInit
{
    public Task InitializeAsync() => Task.CompletedTask;

    public void DebugInitilize() => WexoGamesLoger.DebugLog("[SDKes] IOS ATT Initilize");
}

namespace Wexo.WexoToolKit.Runtime;

/// <summary>The start of the advert placeholder, which needs none.</summary>
public sealed class DummyAdsInit : ISDKInit
{
    public Task InitializeAsync() => Task.CompletedTask;

    public void DebugInitilize()
    {
    }
}

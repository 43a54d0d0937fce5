namespace Wexo.WexoToolKit.Runtime;

/// <summary>The push service of a build without one.</summary>
public sealed class DummyPushNotificationService : IPushNotificationService
{
    public void Init()
    {
    }
}

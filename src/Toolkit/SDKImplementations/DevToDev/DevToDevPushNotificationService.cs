namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where DevToDev's push service would be started.</summary>
public sealed class DevToDevPushNotificationService : IPushNotificationService
{
    public void Init()
    {
    }
}

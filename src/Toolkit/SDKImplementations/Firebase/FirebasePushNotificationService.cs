namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Firebase's push service would be started.</summary>
public sealed class FirebasePushNotificationService : IPushNotificationService
{
    public void Init()
    {
    }
}

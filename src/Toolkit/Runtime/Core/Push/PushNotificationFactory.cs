namespace Wexo.WexoToolKit.Runtime;

/// <summary>Chooses this build's push service.</summary>
public static class PushNotificationFactory
{
    public static IPushNotificationService CreatePushNotificationService() => new DummyPushNotificationService();
}

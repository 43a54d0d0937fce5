namespace Wexo.WexoToolKit.Runtime;

/// <summary>A vendor's push service.</summary>
public interface IPushNotificationService
{
    void Init();
}

namespace Wexo.WexoToolKit.Runtime;

/// <summary>A push listener that has to be hooked to its SDK, and unhooked again.</summary>
public interface IPushNotificationInitableListener : IDisposable
{
    void Init();
}

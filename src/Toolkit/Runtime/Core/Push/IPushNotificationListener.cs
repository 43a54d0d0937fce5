namespace Wexo.WexoToolKit.Runtime;

/// <summary>Turns a push SDK's callbacks into bus events.</summary>
public interface IPushNotificationListener
{
    void RaisePushOpened(string message);

    void RaisePushReceived(string message);

    void RaisePushRegistered(bool success, string token);
}

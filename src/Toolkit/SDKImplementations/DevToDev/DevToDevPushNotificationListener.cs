/*
 * Each push callback becomes one bus event, named from the PushNotification loop and an action,
 * with a payload of one entry.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Turns DevToDev's push callbacks into bus events.</summary>
public sealed class DevToDevPushNotificationListener : IPushNotificationListener
{
    public void RaisePushOpened(string message) => Raise(PushActionsEnum.PushOpened, "message", message);

    public void RaisePushReceived(string message) => Raise(PushActionsEnum.PushReceived, "message", message);

    /// <summary>
    /// A failed registration raises PushRegisteredError, and its text still travels under "token".
    /// </summary>
    public void RaisePushRegistered(bool success, string token) =>
        Raise(success ? PushActionsEnum.PushRegisteredSuccess : PushActionsEnum.PushRegisteredError, "token", token);

    private static void Raise(PushActionsEnum action, string key, string value) => EventsObserver.Instance.RaiseEvent(
        EventsNameCreator.GetName(GameLoopEnum.PushNotification, action), new Payload { [key] = value });
}

namespace Wexo.WexoToolKit.Runtime;

/// <summary>What can happen to a push notification; the second half of a push event's name.</summary>
public enum PushActionsEnum
{
    PushOpened,
    PushReceived,
    PushRegisteredSuccess,
    PushRegisteredError,
}

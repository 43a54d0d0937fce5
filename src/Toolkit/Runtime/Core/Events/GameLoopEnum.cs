namespace Wexo.WexoToolKit.Runtime;

/// <summary>The bus events of the game loop. A member's name is the event's name.</summary>
public enum GameLoopEnum
{
    Start,
    Win,
    Fail,
    Init,
    Leaved,
    RemoteConfigUpdated,
    RemoteConfigInited,
    PushNotification,
}

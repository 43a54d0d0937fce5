namespace Wexo.WexoToolKit.Runtime;

/// <summary>Hears the player's answer to the tracking question of iOS.</summary>
public interface ITrackingListener
{
    void GameAnalyticsATTListenerNotDetermined();

    void GameAnalyticsATTListenerRestricted();

    void GameAnalyticsATTListenerDenied();

    void GameAnalyticsATTListenerAuthorized();
}

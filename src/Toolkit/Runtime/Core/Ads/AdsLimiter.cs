namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// Holds interstitials back until the player is far enough in, and for a while after each advert. Its numbers are
/// remote values, read at every question.
/// </summary>
public class AdsLimiter : IDisposable
{
    private const string PlayedTimeKey = "playedTime";

    private readonly BusSubscriptions _events = new();

    /// <summary>The start of the played time that has not been counted yet.</summary>
    private DateTimeOffset _startUpTime;
    private int _curLevel;
    private bool _lastAdIsInter = true;
    private DateTimeOffset _lastAdTime;

    public AdsLimiter()
    {
        InitValues();
        InitEvents();
    }

    public virtual bool CanShowInter() => IsFirstInterAvaliable() && IsInterOffCD();

    public virtual bool CanShowRW() => true;

    public virtual bool CanShowBanner() => true;

    public void Dispose() => UnsubscribeEvents();

    protected virtual bool IsFirstInterAvaliable() => RemoteConfigValues.inters_uselvls
        ? _curLevel >= RemoteConfigValues.inters_level
        : CountPlayedTime() >= RemoteConfigValues.inters_seconds;

    /// <summary>Strict, in whole seconds: 30.9 s after an advert a cooldown of 30 still holds.</summary>
    protected virtual bool IsInterOffCD() =>
        (Time.UtcNow - _lastAdTime).WholeSeconds() >
        (_lastAdIsInter ? RemoteConfigValues.inters_cd : RemoteConfigValues.inters_cd_rv);

    protected virtual void InitValues()
    {
        _lastAdTime = Time.UtcNow.AddSeconds(-RemoteConfigValues.inters_cd);
        _startUpTime = Time.UtcNow;
    }

    protected virtual void InitEvents()
    {
        _events.Add(AdTypes.Interstitial, AdActionsEnum.Hidden, OnInterHiden);
        _events.Add(AdTypes.Rewarded, AdActionsEnum.Hidden, OnRewardedHiden);
        _events.Add(GameLoopEnum.Start, OnLevelStarted);
    }

    protected virtual void UnsubscribeEvents() => _events.Dispose();

    private void OnInterHiden(Payload? payload) => (_lastAdIsInter, _lastAdTime) = (true, Time.UtcNow);

    private void OnRewardedHiden(Payload? payload) => (_lastAdIsInter, _lastAdTime) = (false, Time.UtcNow);

    private void OnLevelStarted(Payload? payload) => _curLevel = payload.Read<int>(ObservableEventKeys.LevelNumber);

    private int CountPlayedTime()
    {
        var preferences = GameRuntime.Current.Preferences;
        var seconds = preferences.GetInt(PlayedTimeKey) + (Time.UtcNow - _startUpTime).WholeSeconds();
        _startUpTime = Time.UtcNow;
        preferences.SetInt(PlayedTimeKey, seconds);
        return seconds;
    }
}

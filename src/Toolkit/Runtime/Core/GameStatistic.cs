/*
 * Follows the game through four bus events that the constructor subscribes to. Start copies the
 * level's data from the payload and resets both level times; Win, Fail and Leaved move the end
 * time, and the first two also raise SessionLevel. The launch and start counts live in Preferences
 * and outlast the run, while the other values last only as long as this object.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Counts launches and levels, and keeps the data and the length of the current level.</summary>
public sealed class GameStatistic
{
    private readonly Preferences _preferences = GameRuntime.Current.Preferences;
    private readonly DateTimeOffset _sessionStartTime = Time.UtcNow;
    private DateTimeOffset _levelStartTime;
    private DateTimeOffset _levelEndTime;

    public GameStatistic()
    {
        // Constructing the object is what counts a launch: with 2 stored, the count becomes 3.
        // RateUsManager reads the raised count when it is built.
        LaunchCount++;
        var events = new BusSubscriptions();
        // RateUsManager needs this object for its own constructor, so its Win and Fail listeners
        // are subscribed after these and find SessionLevel already raised.
        events.Add(GameLoopEnum.Win, LevelWin);
        events.Add(GameLoopEnum.Fail, LevelFail);
        events.Add(GameLoopEnum.Start, LevelStart);
        events.Add(GameLoopEnum.Leaved, LevelLeaved);
    }

    /// <summary>Levels won or lost in this run.</summary>
    public int SessionLevel { get; private set; }

    public int LevelNumber { get; private set; }

    public int LevelCycleNumber { get; private set; }

    public int LevelIndex { get; private set; } = 1;

    public string CurrentLevelType { get; private set; } = "";

    public int LaunchCount
    {
        get => _preferences.GetInt("LaunchCount");
        private set => _preferences.SetInt("LaunchCount", value);
    }

    /// <summary>Levels started in all runs.</summary>
    public int LevelStartCount
    {
        get => _preferences.GetInt("LevelStartCount");
        private set => _preferences.SetInt("LevelStartCount", value);
    }

    /// <summary>Seconds from the last level's start to its end; 0 while it is being played.</summary>
    public int TimeSpendOnLevel => (_levelEndTime - _levelStartTime).WholeSeconds();

    public int CurrentSessionTime => (Time.UtcNow - _sessionStartTime).WholeSeconds();

    private void LevelStart(Payload? payload)
    {
        LevelStartCount++;
        LevelCycleNumber = payload.Read<int>(ObservableEventKeys.LevelCycleNumber);
        CurrentLevelType = payload.Read<string>(ObservableEventKeys.LevelType);
        LevelIndex = payload.Read<int>(ObservableEventKeys.LevelIndex);
        LevelNumber = payload.Read<int>(ObservableEventKeys.LevelNumber);
        // One instant for both, so the level's length stays 0 until an end event moves the second.
        _levelStartTime = _levelEndTime = Time.UtcNow;
    }

    private void LevelWin(Payload? payload) => EndLevel();

    private void LevelFail(Payload? payload) => EndLevel();

    /// <summary>
    /// Leaving ends the timing but does not add to SessionLevel.
    /// </summary>
    private void LevelLeaved(Payload? payload) => _levelEndTime = Time.UtcNow;

    private void EndLevel()
    {
        SessionLevel++;
        _levelEndTime = Time.UtcNow;
    }
}

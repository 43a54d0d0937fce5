/*
 * Holds the time left until the next renewal and raises OnTimerReset when it runs out. Init only
 * subscribes; the countdown is loaded, and Update begins to count, when the screen reports that it
 * is initialized. What is saved is the start of the day, not the remainder, so time spent away
 * counts as well. Pausing and quitting write that start, and resuming reads it back.
 */
using SaveModule;

namespace UI.Missions;

/// <summary>Counts down the day after which the missions are renewed, also across pauses and restarts.</summary>
public sealed class MissionsTimer : Component
{
    private static readonly TimeSpan RESET_TIME = TimeSpan.FromHours(24);

    [Design] public required Label _timerText;

    private PersistentProgress _progress = null!;
    private SaveLoad _saveLoad = null!;
    private IMissionEvents? _missionEvents;
    private TimeSpan _timeRemaining;
    private DateTimeOffset _countedUntil;
    /// <summary>
    /// Null until the first drawing, so the first value always counts as a change.
    /// </summary>
    private long? _shownSeconds;
    private bool _isInitialized;

    public event Action? OnTimerReset;

    public void Init(PersistentProgress progress, SaveLoad saveLoad, IMissionEvents missionEvents)
    {
        (_progress, _saveLoad, _missionEvents) = (progress, saveLoad, missionEvents);
        missionEvents.OnMissionScreenInitialized += OnStartTimer;
    }

    protected override void Update()
    {
        if (!_isInitialized)
        {
            return;
        }

        // By the wall clock, as ticks fall behind on a slow machine and stop on a sleeping one. It never counts up.
        var now = Time.UtcNow;
        // If the clock was set back, this step subtracts nothing and counting goes on from the new
        // time.
        _timeRemaining -= now > _countedUntil ? now - _countedUntil : TimeSpan.Zero;
        _countedUntil = now;
        if (_timeRemaining <= TimeSpan.Zero)
        {
            ResetTimer();
        }

        UpdateTimerText();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveTimerState();
        }
        else if (_isInitialized)
        {
            LoadTimerState();
        }
    }

    protected override void OnApplicationQuit()
    {
        SaveTimerState();
        _missionEvents?.OnMissionScreenInitialized -= OnStartTimer;
    }

    private void OnStartTimer()
    {
        LoadTimerState();
        _isInitialized = true;
    }

    private void LoadTimerState()
    {
        // One instant serves both the subtraction here and the next Update, so no time is lost or
        // counted twice between them.
        _countedUntil = Time.UtcNow;
        var start = DateTimeOffset.FromUnixTimeSeconds(_progress.GameData.LastMissionUpdateTime);
        // A start 20 hours ago leaves 4 hours; one 30 hours ago gives minus 6 and resets at once.
        _timeRemaining = start + RESET_TIME - _countedUntil;
        if (_timeRemaining <= TimeSpan.Zero)
        {
            ResetTimer();
        }
    }

    /// <summary>Moves the stored start of the day to match the countdown.</summary>
    private void SaveTimerState()
    {
        if (_isInitialized)
        {
            StoreStart();
        }
    }

    private void ResetTimer()
    {
        // Comes before StoreStart, which derives the new start from it. An absence of several days
        // still causes one reset, followed by a full day. Listeners are called last and find the
        // new start stored.
        _timeRemaining = RESET_TIME;
        StoreStart();
        OnTimerReset?.Invoke();
    }

    private void StoreStart()
    {
        // The inverse of the sum in LoadTimerState: at 12:00 with 20 hours left, the start is
        // 08:00 the same day. With the full 24 hours left it is _countedUntil itself.
        _progress.GameData.LastMissionUpdateTime = (_countedUntil + _timeRemaining - RESET_TIME).ToUnixTimeSeconds();
        _saveLoad.SaveProgress();
    }

    private void UpdateTimerText()
    {
        var seconds = (long)_timeRemaining.TotalSeconds;
        // Update runs far more often than the seconds change, so the label is written only for a
        // new value. For example, 3725 seconds read 01:02:05, and a full day reads 24:00:00.
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _timerText.Text = $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
        }
    }
}

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Decides when the rating prompt opens, and sends a player who gives five stars on to the store.</summary>
public sealed class RateUsManager : IDisposable
{
    private const string FirstLevelShownKey = "rate_us_first_level_show";
    private const int StarsForTheStore = 5;

    private readonly BusSubscriptions _events = new();
    private readonly RateUsSettings _settings;
    private readonly GameStatistic _gameStatistic;
    private readonly RateUsView? _viewTemplate;

    public RateUsManager(RateUsSettings settings, GameStatistic gameStatistic)
    {
        (_settings, _gameStatistic) = (settings, gameStatistic);
        if (!settings.IsEnabled)
        {
            return;
        }

        _viewTemplate = settings.ViewTemplate;
        var launches = gameStatistic.LaunchCount;
        if (settings.NLaunchesToShow > 0 && launches > 0 && launches % settings.NLaunchesToShow == 0)
        {
            ShowRateUs(null);
        }

        _events.Add(GameLoopEnum.Win, OnLevelEnded);
        _events.Add(GameLoopEnum.Fail, OnLevelEnded);
    }

    /// <summary>Opens a prompt, over any that is open, and calls back once it has closed.</summary>
    public void ShowRateUs(Action? callback)
    {
        if (_settings.IsEnabled)
        {
            var template = _viewTemplate ?? throw new InvalidOperationException("The rating prompt has no template.");
            template.Instantiate().Show(ProcessRateUsSubmit, callback);
        }
    }

    /// <summary>Also true when the prompt is off, for a game that waits for it.</summary>
    public bool IsFirstLevelShowed() =>
        GameRuntime.Current.Preferences.GetInt(FirstLevelShownKey) == 1 || !_settings.IsEnabled;

    public void Dispose() => _events.Dispose();

    private void OnLevelEnded(Payload? payload)
    {
        if (!_settings.IsEnabled)
        {
            return;
        }

        var (ended, period) = (_gameStatistic.SessionLevel, _settings.NLevelToShow);
        if (_settings.FirstLevelAutoShow && ended == 1)
        {
            GameRuntime.Current.Preferences.SetInt(FirstLevelShownKey, 1);
            ShowRateUs(null);
        }
        else if (_settings.AutoShow && ended >= 2 && period != 0 && ended % period == 0)
        {
            ShowRateUs(null);
        }
    }

    private void ProcessRateUsSubmit(int starCount)
    {
        if (starCount >= StarsForTheStore && _settings.IsEnabled)
        {
            EventsObserver.Instance.RaiseEvent(nameof(RateUsEnum.RequestNativeShow), null);
        }
    }
}

/*
 * Waits with a hidden canvas until the menu is entered at a high enough level, then sets the
 * missions up once. Init restores the saved set, connects the rows, and hands itself to the timer,
 * the bonus and the badges as their source of events. From then on completions redraw the progress
 * line, rows report skips and collections, and the timer calls for a new set. All of them work on
 * the same progress record.
 */
using SaveModule;
using WexoGames.Services.StateMachine;
using WexoGames.Systems.CurrencySystem;
using WexoGames.Systems.FX;

namespace UI.Missions;

/// <summary>Owns the three current missions, from the first menu of level 10 on, and pays their rewards.</summary>
public sealed partial class MissionsScreen : Component, IMissionEvents
{
    public const int FirstLevel = 10;
    public const int Slots = 3;

    [Design] public required Canvas _canvas;
    [Design] public required Currency _currency;
    [Design] public required MissionsData _missionsData;
    [Design] public required MissionsViewController _missionsViewController;
    [Design] public required MissionsProgress _missionsProgress;
    [Design] public required MissionsTimer _missionsTimer;
    [Design] public required GeneralReward _generalReward;
    [Design] public required MissionsNotification _missionsNotification;
    [Design] public required WinState _winScreenState;
    [Design] public required ScriptableState _menuState;

    private PersistentProgress _progress = null!;
    private SaveLoad _saveLoad = null!;

    public event Action? OnChangeStatusMissions;

    public event Action? OnMissionScreenInitialized;

    private SaveModule.MissionsProgress Saved => _progress.GameData.MissionsProgress;

    [Inject]
    public void Constructor(PersistentProgress progress, SaveLoad saveLoad) =>
        (_progress, _saveLoad) = (progress, saveLoad);

    public void ShowMissionsScreen() => _canvas.Enabled = true;

    public void ChangeStatusMissionsInvoke() => OnChangeStatusMissions?.Invoke();

    public void InitializeMissionsData() => _missionsData.InitMissionsIndexes();

    protected override void Awake()
    {
        _canvas.Enabled = false;
        _menuState.OnEnter += HandleInit;
    }

    protected override void OnDestroy()
    {
        // Harmless if Init never ran: there are no logics yet, and the rows hold none.
        UnregisterMissions();
        _missionsTimer.OnTimerReset -= SetNewMissions;
        _menuState.OnEnter -= HandleInit;
    }

    private void HandleInit()
    {
        if (_progress.GameData.LevelNumber >= FirstLevel)
        {
            // Below the first level the handler stays and checks again at the next menu. It is
            // removed before Init so that the setup happens once.
            _menuState.OnEnter -= HandleInit;
            Init();
        }
    }

    private void Init()
    {
        // Only the first start begins a new day here. Later runs keep the stored start, so the
        // countdown carries on.
        if (!Saved.MissionsInited)
        {
            _progress.GameData.LastMissionUpdateTime = Time.UtcNow.ToUnixTimeSeconds();
            Saved.MissionsInited = true;
            _saveLoad.SaveProgress();
        }

        // Has to be in place before the timer starts, which may find the day already over and ask
        // for new missions at once.
        _missionsTimer.OnTimerReset += SetNewMissions;
        // The record, the events and the skip all identify a mission by its index, so the indexes
        // come before any mission is started.
        InitializeMissionsData();
        StartMissions(LoadMissions());
        // The same rows serve every set, so they are connected once here; doing it at each renewal
        // would pay a reward several times.
        foreach (var row in _missionsViewController.MissionsItems)
        {
            row.OnSkipButtonClick += HandleSkipMission;
            row.OnRewardButtonClick += HandleRewardMission;
        }

        _missionsProgress.UpdateProgressText(_currentMissionsLogic);
        _missionsTimer.Init(_progress, _saveLoad, this);
        _generalReward.Init(_progress, _saveLoad, _missionsViewController, this);
        _missionsNotification.Init(this);
        // Starts the timer and comes last: an overdue renewal runs SetNewMissions inside this
        // call, which needs the rows and the bonus set up above.
        OnMissionScreenInitialized?.Invoke();
    }

    /// <summary>
    /// The logic raises its count before it raises this event, so the recount already includes the
    /// finished mission.
    /// </summary>
    private void HandleMissionCompleted(int missionIndex) =>
        _missionsProgress.UpdateProgressText(_currentMissionsLogic);

    private void HandleSkipMission(Mission mission) =>
        Array.ForEach(_currentMissionsLogic, logic => logic.SkipMission(mission.MissionIndex));

    private void HandleRewardMission(Mission mission)
    {
        _currency.AddToValue(mission.Reward, FxEnum.None);
        // The rows read this mark when they are bound after a restart, so the reward is not
        // offered again.
        Saved.AddRewardReceived(mission.MissionIndex);
        _saveLoad.SaveProgress();
    }
}

/*
 * Brings the game up through a single gate, InitGame, which can be reached from the remote
 * configuration event, from a timer or straight from Start. Awake checks the network and
 * subscribes to the event only when online. Start then starts the toolkit and picks between
 * waiting and going on at once. Whichever route arrives first builds the state machine, loads the
 * progress and requests the persistent scene and the level; later arrivals return early.
 */
extern alias toolkit;

using SaveModule;
using toolkit::Wexo.WexoToolKit.Runtime;
using WexoGames.Modules.LevelModule;
using WexoGames.Services.StateMachine;

namespace WexoGames.Infrastructure;

/// <summary>Starts the toolkit, waits a while for the remote configuration, and then starts the game, once.</summary>
public class GameBootstrapper : Component
{
    public const string StatesPath = "Infrastructure/StateTransitionHolder";
    public const string MainMenuStateName = "MainMenuState";

    private const float RemoteConfigWaitSeconds = 5;

    [Design] public required ScriptableState BootState;

    private SceneLoadManager _sceneLoadManager = null!;
    private StateMachineService _stateMachineService = null!;
    private LevelController _levelController = null!;
    private SaveLoad _saveLoad = null!;
    private PersistentProgress _progress = null!;
    private bool _isSubscribed;
    private bool _isInitialized;

    private static string RemoteConfigUpdated => EventsNameCreator.GetName(GameLoopEnum.RemoteConfigUpdated);

    public static bool CheckInternetConnection() => Runtime.Current.Host.Reachability != Reachability.NotReachable;

    [Inject]
    public void Construct(
        SceneLoadManager sceneLoadManager,
        StateMachineService stateMachineService,
        LevelController levelController,
        SaveLoad saveLoad,
        PersistentProgress persistentProgress)
    {
        (_sceneLoadManager, _stateMachineService) = (sceneLoadManager, stateMachineService);
        (_levelController, _saveLoad, _progress) = (levelController, saveLoad, persistentProgress);
    }

    public void InitGame()
    {
        if (_isInitialized)
        {
            return;
        }

        // Set before the work, so that a call arriving while the steps below still run returns as
        // well. Progress has to be loaded before the level is requested, because LevelController
        // reads the level index from it.
        _isInitialized = true;
        Runtime.Current.Input.AllowsMultiTouch = false;
        Initialize();
        LoadDataGame();
        LoadPersistantScene(OnPersistantSceneLoaded);
        PreloadCurrentLevel();
    }

    protected override void Awake()
    {
        GameBootStarter.IsGameStarted = true;
        _isSubscribed = CheckInternetConnection();
        if (_isSubscribed)
        {
            EventsObserver.Instance.SubscribeToEvent(RemoteConfigUpdated, OnRemoteConfigUpdated);
        }
    }

    protected override void Start()
    {
        // A toolkit that fails to start must not keep the player from the game.
        Log.Guard(Wexo.Init);
        // The network is checked again because it may have gone since Awake. In that case the game
        // starts at once, although the subscription stays.
        if (_isSubscribed && CheckInternetConnection())
        {
            // The event does not cancel this timer. If it comes after 2 seconds, the call at 5
            // seconds finds _isInitialized set and does nothing.
            Tween.After(RemoteConfigWaitSeconds, InitGame, this).IgnoreTimeScale();
        }
        else
        {
            InitGame();
        }
    }

    protected override void OnDestroy()
    {
        if (_isSubscribed)
        {
            EventsObserver.Instance.UnsubscribeFromEvent(RemoteConfigUpdated, OnRemoteConfigUpdated);
        }
    }

    protected virtual void Initialize()
    {
        var holder = Resources.Load<StateTransitionHolder>(StatesPath) ?? throw new KeyNotFoundException(StatesPath);
        _stateMachineService.CreateStateMachine(StateMachineNames.GameLoopStateMachine, holder);
        var machine = _stateMachineService.GetStateMachine(StateMachineNames.GameLoopStateMachine);
        machine.EnterState(BootState);
        // SceneLoadManager enters this state after each level load, so it is handed over before
        // the first level is requested.
        _sceneLoadManager.Initialize((ScriptableState)machine.GetState(MainMenuStateName));
    }

    protected virtual void LoadPersistantScene(Action onPersistantSceneLoaded) =>
        _sceneLoadManager.LoadPersistantScene(onPersistantSceneLoaded);

    protected virtual void PreloadCurrentLevel() => _levelController.LoadCurrentLevel(showLoading: true);

    protected virtual void OnPersistantSceneLoaded() { }

    private void LoadDataGame()
    {
        var stored = _saveLoad.LoadProgress();
        _progress.GameData = stored ?? new GameData();
        // Without a stored record the player starts on a new one, which is put in place before the
        // save, since the save is passed no data.
        if (stored is null)
        {
            _saveLoad.SaveProgress();
        }
    }

    private void OnRemoteConfigUpdated(Dictionary<string, object>? data) => InitGame();
}

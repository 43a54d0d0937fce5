/*
 * Builds a level's managers, connects them to each other and to the shared input, states and pool,
 * and takes the connections apart again. Awake makes the managers, sets up the characters and
 * objects and then starts listening; the first press on the joystick calls StartGame, which enters
 * the game state. RecoveryAmmunition refills the shots and resumes play when its state is entered.
 * OnDestroy must withdraw every handler that Awake added, because the joystick's handler lists
 * outlive the level.
 */
using CamerasSystem;
using Destructible;
using GameCharacter;
using GameInput;
using Obstacles;
using PhysicalObjects;
using Pool;
using SaveModule;
using StaticData;
using UI.Screens;
using WexoGames.Infrastructure;
using WexoGames.Services.StateMachine;

namespace LevelFlow;

/// <summary>Runs one level. It wires everything else when it wakes, so it comes last in its scene.</summary>
public sealed class GamePlayController : Component, ICoroutineRunner
{
    [Design] public int _countProjectiles = 3;
    [Design] public int _levelReward = 150;
    [Design] public required CamerasController _camerasController;
    [Design] public required EventAsset _onInfinityBulletsButtonClick;
    [Design] public required ScriptableState _gameState;
    [Design] public required ScriptableState _ammunitionRecoveryState;
    [Design] public required ScriptableState _loadingState;
    [Design] public required WinState _winState;
    [Design] public required LoseState _loseState;
    [Design] public required SkinsData _skinsData;
    [Design] public required WeaponsData _weaponsData;
    [Design] public List<Character> _levelCharacters = [];
    [Design] public List<ExplosiveBarrel> _levelExplosiveBarrels = [];
    [Design] public List<Obsius> _levelObsius = [];
    [Design] public List<Land> _levelLands = [];

    private IInputSystem _inputSystem = null!;
    private Pooler _pooler = null!;
    private PersistentProgress _progress = null!;
    private CharacterManager _characterManager = null!;
    private StateManager _stateManager = null!;
    private LevelObjectsManager _levelObjectsManager = null!;
    private ProjectileManager _projectileManager = null!;

    public IStateManager Outcome => _stateManager;

    public int ShotsLeft => _projectileManager.ShotsLeft;

    public int ShotsInFlight => _projectileManager.ShotsInFlight;

    public int EnemiesLeft => _characterManager.EnemiesLeft;

    /// <summary>
    /// Must run before Awake, which uses all three.
    /// </summary>
    [Inject]
    public void Constructor(IInputSystem inputSystem, Pooler pooler, PersistentProgress progress) =>
        (_inputSystem, _pooler, _progress) = (inputSystem, pooler, progress);

    /// <summary>Design time: fills the four lists from the scene's root objects.</summary>
    public void OnValidate(IReadOnlyList<Entity> scene)
    {
        // The order of the scene's objects becomes the order of the list, and with it the number
        // that each character is given.
        _levelCharacters = Find<Character>();
        _levelExplosiveBarrels = Find<ExplosiveBarrel>();
        _levelObsius = Find<Obsius>();
        _levelLands = Find<Land>();

        List<T> Find<T>()
            where T : class => [.. scene.SelectMany(root => root.GetAllInChildren<T>())];
    }

    protected override void Awake()
    {
        // Skipped when there is no status screen.
        LevelStatusScreen.Instance?.SetScreen(_progress.GameData.LevelNumber, _countProjectiles);
        _projectileManager = new(_countProjectiles);
        _characterManager = new(_levelCharacters, _skinsData, _weaponsData, _inputSystem, _pooler, _progress);
        // Takes the character and projectile managers, so those are made first; the camera and the
        // characters in turn take this one.
        _stateManager = new(
            _winState, _loseState, _characterManager, _projectileManager, _inputSystem, _progress, this, _levelReward);
        _levelObjectsManager = new(_levelExplosiveBarrels, _levelObsius, _levelLands, _pooler);
        _camerasController.Init(_inputSystem, _stateManager, _characterManager.GetCharacterPositions());
        _loadingState.OnEnter += ReturnAllToPool;
        _ammunitionRecoveryState.OnEnter += RecoveryAmmunition;
        _onInfinityBulletsButtonClick.Raised += SetInfinityBullets;
        _characterManager.InitializeCharacters(_stateManager, _camerasController);
        _levelObjectsManager.InitializeObjects();
        // Deaths are listened for only once the characters and objects have been set up.
        _characterManager.SubscribeToEvents();
        _stateManager.SubscribeToEvents();
        _projectileManager.SubscribeToEvents();
        _inputSystem.OnJoystickDown += StartGame;
        _inputSystem.IsEnabled(true);
    }

    protected override void OnDestroy()
    {
        // Still attached if the level closes before the first press; otherwise this does nothing.
        _inputSystem.OnJoystickDown -= StartGame;
        _loadingState.OnEnter -= ReturnAllToPool;
        _ammunitionRecoveryState.OnEnter -= RecoveryAmmunition;
        _onInfinityBulletsButtonClick.Raised -= SetInfinityBullets;
        _characterManager.UnsubscribeFromEvents();
        _stateManager.UnsubscribeFromEvents();
        _projectileManager.UnsubscribeFromEvents();

        // The level plays to the end of the tick in which loading begins, and can still make a crater.
        if (_pooler.Exists())
        {
            ReturnAllToPool();
        }
    }

    private void StartGame(Vector2 direction)
    {
        // Later presses must not enter the state or report the start again. Recovery does not put
        // this handler back, so a refilled level is not reported twice.
        _inputSystem.OnJoystickDown -= StartGame;
        _gameState.Enter();
        var data = _progress.GameData;
        Wexo.SendLevelStart(
            data.LevelNumber, data.CycleNumber, data.LevelIndex, data.LevelNumber == 1 ? "Tutorial" : "Regular");
    }

    private void RecoveryAmmunition()
    {
        // Shots, subscriptions and input are all restored before the game state is entered, so
        // play resumes with them in place.
        _projectileManager.SetCountProjectiles(_countProjectiles);
        _stateManager.SubscribeToEvents();
        _stateManager.RecoveryAmmunition();
        _inputSystem.IsEnabled(true);
        LevelStatusScreen.Instance?.SetCountProjectiles(_countProjectiles);
        _gameState.Enter();

        // The last enemy may have died while the level counted as lost.
        _characterManager.CheckEnemiesLeft();
    }

    private void SetInfinityBullets()
    {
        // Kept in the field as well, so that a later RecoveryAmmunition refills to this number and
        // not to the designed count.
        _countProjectiles = int.MaxValue;
        _projectileManager.SetCountProjectiles(_countProjectiles);
        LevelStatusScreen.Instance?.SetInfinityProjectiles();
    }

    /// <summary>
    /// Names the Mask pool alone. It runs when loading begins and again from OnDestroy, so it must
    /// bear being called twice.
    /// </summary>
    private void ReturnAllToPool() => _pooler.ReturnOllToPool(PoolName.Mask);
}

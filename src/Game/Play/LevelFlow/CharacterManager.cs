/*
 * Keeps the level's list of characters and the count of living enemies. InitializeCharacters gives
 * each character what its kind needs and must run once before play, as it also does the counting;
 * SubscribeToEvents then routes deaths to HandleCharacterKilled, which raises the event for that
 * kind. When the enemies are gone, or the shots run out with the player alive, the player and
 * hostages are protected until a recovery enables them again. UnsubscribeFromEvents withdraws the
 * handlers at the end.
 */
using CamerasSystem;
using Enemy;
using GameCharacter;
using GameInput;
using Hostage;
using Player;
using Pool;
using SaveModule;
using StaticData;
using WexoGames.Services.StateMachine;

namespace LevelFlow;

/// <summary>Sets the level's characters up, and turns their deaths into the events that decide it.</summary>
public sealed class CharacterManager(
    List<Character> levelCharacters,
    SkinsData skinsData,
    WeaponsData weaponsData,
    IInputSystem inputSystem,
    Pooler pooler,
    PersistentProgress progress) : ICharacterManager
{
    /// <summary>
    /// The caller's own list and not a copy: removing a dead character here shortens it there too.
    /// </summary>
    private readonly List<Character> _levelCharacters = levelCharacters;
    private readonly SkinsData _skinsData = skinsData;
    private readonly WeaponsData _weaponsData = weaponsData;
    private readonly Pooler _pooler = pooler;
    private readonly IInputSystem _inputSystem = inputSystem;
    private readonly PersistentProgress _progress = progress;
    private PlayerController? _playerController;
    private IStateManager? _stateManager;
    private int _enemiesCount;
    private int _hostagesCount;

    public event Action? PlayerHasKilled;

    public event Action? AllEnemiesKilled;

    public event Action? AllHostagesKilled;

    /// <summary>
    /// Static, so a listener stays on it from one level to the next until it withdraws.
    /// </summary>
    public static StaticEvent OnEnemyKilled { get; } = new();

    /// <summary>An untouchable player counts as alive.</summary>
    public bool IsPlayerAlive => _playerController is { IsDead: false };

    public int EnemiesLeft => _enemiesCount;

    /// <summary>
    /// A new list at each read, so a removal from _levelCharacters cannot disturb a loop over it.
    /// Killed hostages have left it; a killed player has not.
    /// </summary>
    private List<Character> Friends =>
        _levelCharacters.FindAll(character => character is PlayerController or HostageController);

    public Vector2[] GetCharacterPositions() =>
        [.. _levelCharacters.Select(character => character.Transform.Position.XY())];

    public void InitializeCharacters(IStateManager stateManager, ICameraEdges cameraEdges)
    {
        _stateManager = stateManager;
        // The order is the place in the whole list, counted across kinds: a player, an enemy and a
        // hostage in turn get 0, 1 and 2.
        foreach (var (order, character) in _levelCharacters.Index())
        {
            character.Init(_progress);
            switch (character)
            {
                case PlayerController player:
                    _playerController = player;
                    player.SetCameraEdges(cameraEdges);
                    var skin = _skinsData.GetRandomSkin(CharacterType.Player);
                    player.InitPlayer(skin, _pooler, _inputSystem, stateManager, _weaponsData, order);
                    break;
                case EnemyController enemy:
                    _enemiesCount++;
                    enemy.SetCameraEdges(cameraEdges);
                    enemy.InitEnemy(_inputSystem, _skinsData.GetRandomSkin(CharacterType.Enemy), stateManager, order);
                    break;
                case HostageController hostage:
                    _hostagesCount++;
                    hostage.SetCameraEdges(cameraEdges);
                    hostage.InitHostage(_skinsData.GetRandomSkin(CharacterType.Hostage), stateManager, order);
                    break;
            }
        }

        stateManager.OnLoseState += HandleLose;
        stateManager.OnRecoveryAmmunition += RecoveryAmmunition;
    }

    public void SubscribeToEvents() =>
        _levelCharacters.ForEach(character => character.OnCharacterKilled += HandleCharacterKilled);

    public void UnsubscribeFromEvents()
    {
        // Characters killed and removed earlier have already lost this handler, so the shorter
        // list is enough.
        _levelCharacters.ForEach(character => character.OnCharacterKilled -= HandleCharacterKilled);
        _stateManager?.OnLoseState -= HandleLose;
        _stateManager?.OnRecoveryAmmunition -= RecoveryAmmunition;
    }

    /// <summary>With no enemy left, protects the player and the hostages and announces it.</summary>
    public void CheckEnemiesLeft()
    {
        // This can hold on more than one call, and each such call announces it again.
        if (_enemiesCount == 0)
        {
            ProtectFriends();
            AllEnemiesKilled?.Invoke();
        }
    }

    private void HandleCharacterKilled(Character character)
    {
        // Withdrawn at once, so that a character's death is counted only once.
        character.OnCharacterKilled -= HandleCharacterKilled;
        switch (character)
        {
            case PlayerController:
                PlayerHasKilled?.Invoke();
                break;
            case EnemyController:
                OnEnemyKilled.Raise();
                // The count drops before the check, so the last enemy's death takes it from 1 to 0
                // and is announced within this same call.
                _enemiesCount--;
                _levelCharacters.Remove(character);
                CheckEnemiesLeft();
                break;
            case HostageController:
                _levelCharacters.Remove(character);
                AllHostagesKilled?.Invoke();
                break;
        }
    }

    // Such a loss can be bought back with more shots, so nothing may happen to them meanwhile.
    private void HandleLose(LoseStateData data)
    {
        // If the player is dead or bullets remain, the friends are left as they are.
        if (data is { IsPlayerAlive: true, IsBullets: false })
        {
            ProtectFriends();
        }
    }

    private void ProtectFriends() => Friends.ForEach(friend => friend.DisableActive());

    private void RecoveryAmmunition() => Friends.ForEach(friend => friend.EnableActive());
}

/*
 * Turns the events of characters and ammunition into one outcome for the level. A kill event or a
 * skipped level goes straight to Decide, which announces the result, turns input off, stops
 * listening and schedules the state change. Running out of projectiles only starts a wait, after
 * which the level is lost unless a win has come first. Both waits share one coroutine slot, so a
 * later step replaces the earlier one.
 */
using GameInput;
using SaveModule;
using UI.Screens;
using WexoGames.Helpers;
using WexoGames.Infrastructure;
using WexoGames.Services.StateMachine;

namespace LevelFlow;

/// <summary>Decides the level, and enters the win or lose state a second later.</summary>
public sealed class StateManager(
    WinState winState,
    LoseState loseState,
    CharacterManager characterManager,
    IProjectileManager projectileManager,
    IInputSystem inputSystem,
    PersistentProgress progress,
    ICoroutineRunner coroutineRunner,
    int levelReward) : IStateManager
{
    private const float OutcomeDelay = 1;

    /// <summary>Seconds after the last shot in which falling land can still win the level.</summary>
    private const float LastChance = 3;

    private readonly WinState _winState = winState;
    private readonly LoseState _loseState = loseState;
    private readonly CharacterManager _characterManager = characterManager;
    private readonly IProjectileManager _projectileManager = projectileManager;
    private readonly IInputSystem _inputSystem = inputSystem;
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private readonly PersistentProgress _progress = progress;
    private readonly int _levelReward = levelReward;
    private Coroutine? _coroutine;
    /// <summary>
    /// Passed on in LoseStateData. It turns false only when the wait after the last shot runs out,
    /// so a loss through a killed player or hostages leaves it true.
    /// </summary>
    private bool _isBullets = true;

    public event Action? OnWin;

    public event Action? OnLose;

    public event Action<LoseStateData>? OnLoseState;

    public event Action? OnRecoveryAmmunition;

    public void SubscribeToEvents()
    {
        _characterManager.PlayerHasKilled += EnterLoseState;
        _characterManager.AllEnemiesKilled += EnterWinState;
        _characterManager.AllHostagesKilled += EnterLoseState;
        _projectileManager.OnProjectilesExhausted += CheckCountCharacters;
        _projectileManager.OnProjectilesLaunchedEnded += DisableInput;
        DebugWeaponScreen.SkipLevel.Add(SkipLevel);
    }

    public void UnsubscribeFromEvents()
    {
        _characterManager.PlayerHasKilled -= EnterLoseState;
        _characterManager.AllEnemiesKilled -= EnterWinState;
        _characterManager.AllHostagesKilled -= EnterLoseState;
        _projectileManager.OnProjectilesExhausted -= CheckCountCharacters;
        _projectileManager.OnProjectilesLaunchedEnded -= DisableInput;
        DebugWeaponScreen.SkipLevel.Remove(SkipLevel);
    }

    public void RecoveryAmmunition()
    {
        _isBullets = true;
        OnRecoveryAmmunition?.Invoke();
    }

    private void SkipLevel() => EnterWinState();

    private void EnterWinState() => Decide(OnWin, level => _winState.Enter(new WinStateData(level, _levelReward)));

    private void EnterLoseState() => Decide(OnLose, level =>
    {
        // This runs after the delay, so IsPlayerAlive is read a second after the loss was decided.
        var data = new LoseStateData(level, _isBullets, _characterManager.IsPlayerAlive);
        OnLoseState?.Invoke(data);
        _loseState.Enter(data);
    });

    private void Decide(Action? announce, Action<int> enterState)
    {
        announce?.Invoke();
        DisableInput();
        // Once decided, no later kill or hit may reach Schedule, or it would replace the pending
        // outcome with another.
        UnsubscribeFromEvents();
        // The level number is read now, so a change to the progress during the delay does not
        // affect the state's data.
        var level = _progress.GameData.LevelNumber;
        Schedule(OutcomeDelay, () => enterState(level));
    }

    private void CheckCountCharacters()
    {
        DisableInput();
        // If the last enemy dies within these 3 seconds, Decide schedules the win in place of this
        // step. Otherwise the lose state follows 4 seconds after the last hit.
        Schedule(LastChance, () =>
        {
            _isBullets = false;
            EnterLoseState();
        });
    }

    private void DisableInput() => _inputSystem.IsEnabled(false);

    /// <summary>Replaces the pending step.</summary>
    private void Schedule(float seconds, Action step)
    {
        _coroutineRunner.StopCoroutine(_coroutine);
        _coroutine = _coroutineRunner.StartCoroutine(Extensions.WaitDo(seconds, step));
    }
}

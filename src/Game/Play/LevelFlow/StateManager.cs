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

    private Coroutine? _coroutine;
    private bool _isBullets = true;

    public event Action? OnWin;

    public event Action? OnLose;

    public event Action<LoseStateData>? OnLoseState;

    public event Action? OnRecoveryAmmunition;

    public void SubscribeToEvents()
    {
        characterManager.PlayerHasKilled += EnterLoseState;
        characterManager.AllEnemiesKilled += EnterWinState;
        characterManager.AllHostagesKilled += EnterLoseState;
        projectileManager.OnProjectilesExhausted += CheckCountCharacters;
        projectileManager.OnProjectilesLaunchedEnded += DisableInput;
        DebugWeaponScreen.SkipLevel.Add(EnterWinState);
    }

    public void UnsubscribeFromEvents()
    {
        characterManager.PlayerHasKilled -= EnterLoseState;
        characterManager.AllEnemiesKilled -= EnterWinState;
        characterManager.AllHostagesKilled -= EnterLoseState;
        projectileManager.OnProjectilesExhausted -= CheckCountCharacters;
        projectileManager.OnProjectilesLaunchedEnded -= DisableInput;
        DebugWeaponScreen.SkipLevel.Remove(EnterWinState);
    }

    public void RecoveryAmmunition()
    {
        _isBullets = true;
        OnRecoveryAmmunition?.Invoke();
    }

    private void EnterWinState() => Decide(OnWin, level => winState.Enter(new WinStateData(level, levelReward)));

    private void EnterLoseState() => Decide(OnLose, level =>
    {
        var data = new LoseStateData(level, _isBullets, characterManager.IsPlayerAlive);
        OnLoseState?.Invoke(data);
        loseState.Enter(data);
    });

    private void Decide(Action? announce, Action<int> enterState)
    {
        announce?.Invoke();
        DisableInput();
        UnsubscribeFromEvents();
        var level = progress.GameData.LevelNumber;
        Schedule(OutcomeDelay, () => enterState(level));
    }

    private void CheckCountCharacters()
    {
        DisableInput();
        Schedule(LastChance, () =>
        {
            _isBullets = false;
            EnterLoseState();
        });
    }

    private void DisableInput() => inputSystem.IsEnabled(false);

    /// <summary>Replaces the pending step.</summary>
    private void Schedule(float seconds, Action step)
    {
        coroutineRunner.StopCoroutine(_coroutine);
        _coroutine = coroutineRunner.StartCoroutine(Extensions.WaitDo(seconds, step));
    }
}

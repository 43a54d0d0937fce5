/*
 * Follows the lose state: entering it fills in the texts, picks which advert button to offer and
 * shows the screen, and leaving it hides the screen. When the show starts, the failure is reported
 * and the elements animate in; the buttons are switched on once that animation is over. From there
 * the player can retry, skip the level for an advert, or get shots for an advert, and each of
 * these switches the buttons off before it moves on.
 */
using SaveModule;
using WexoGames.Infrastructure;
using WexoGames.Modules.LevelModule;
using WexoGames.Services.StateMachine;

namespace UI.Screens;

/// <summary>Offers a retry and, for an advert, either more shots or a skip of the level.</summary>
public sealed class LoseScreen : BaseScreen
{
    [Design] public required LoseState _loseState;
    [Design] public required ScriptableState _ammunitionRecoveryState;
    [Design] public required Button _retryButton;
    [Design] public required Label _retryButtonText;
    [Design] public required Button _skipLevelButton;
    [Design] public required Button _getBulletsButton;
    [Design] public required Label _levelText;

    private LevelController _levelController = null!;
    private PersistentProgress _progress = null!;
    private SaveLoad _saveLoad = null!;

    [Inject]
    public void Construct(LevelController levelController, PersistentProgress progress, SaveLoad saveLoad) =>
        (_levelController, _progress, _saveLoad) = (levelController, progress, saveLoad);

    protected override void OnInited()
    {
        _retryButton.OnClick.Add(OnRetry);
        _skipLevelButton.OnClick.Add(OnSkipLevel);
        _getBulletsButton.OnClick.Add(AmmunitionRecoveryStateEnter);
        _loseState.OnEnter += OnLoseStateEnter;
        _loseState.OnExit += OnLoseStateExit;
        OnAnimationFinished += OnAnimationFinishedHandler;
        // Hooked to the start of the show and not to the state, so the report and the animation go
        // with the screen itself.
        OnShowStarted += ScreenSetup;
    }

    protected override void OnDestroy()
    {
        _retryButton.OnClick.Remove(OnRetry);
        _skipLevelButton.OnClick.Remove(OnSkipLevel);
        _getBulletsButton.OnClick.Remove(AmmunitionRecoveryStateEnter);
        _loseState.OnEnter -= OnLoseStateEnter;
        _loseState.OnExit -= OnLoseStateExit;
        OnAnimationFinished -= OnAnimationFinishedHandler;
        OnShowStarted -= ScreenSetup;
    }

    private void OnLoseStateEnter(LoseStateData data)
    {
        UpdateRetryButtonText(data.LevelNumber);
        _levelText.Text = $"LEVEL {data.LevelNumber}";
        // More shots help only a player who is alive and has none left. A dead player, or one with
        // shots remaining, is offered the skip instead, so exactly one of the two buttons shows.
        var ranOutOfShots = !data.IsBullets && data.IsPlayerAlive;
        _getBulletsButton.Entity.SetActive(ranOutOfShots);
        _skipLevelButton.Entity.SetActive(!ranOutOfShots);
        // Comes last, so that the texts and the choice of button are settled before the screen
        // appears.
        Show();
    }

    private void OnLoseStateExit() => Hide();

    private void UpdateRetryButtonText(int levelNumber) =>
        _retryButtonText.Text = levelNumber < 2 ? "Retry" : "Try again after 5 seconds ad";

    private void ScreenSetup()
    {
        Wexo.SendLevelFailed();
        AnimElements();
    }

    /// <summary>
    /// The counterpart of the ActivateButtons(false) calls below: taps count again once the
    /// elements are in place.
    /// </summary>
    private void OnAnimationFinishedHandler() => ActivateButtons(true);

    private void OnRetry()
    {
        // Switched off first, so that a second tap does not ask for another advert and load.
        ActivateButtons(false);
        Wexo.AdvertisingInterstitial("lose_screen_retry");
        _levelController.LoadCurrentLevel();
    }

    /// <summary>
    /// Nothing is skipped here. The level moves on in HandleSkipLevel, which is handed over as the
    /// reward's callback.
    /// </summary>
    private void OnSkipLevel() => Wexo.AdvertisingReward("lose_screen_skip_level", HandleSkipLevel);

    private void HandleSkipLevel()
    {
        // The new number is saved before the load, so the skip is kept even if the game closes
        // during it.
        _progress.GameData.LevelNumber++;
        _saveLoad.SaveProgress();
        ActivateButtons(false);
        _levelController.LoadNextLevel();
    }

    /// <summary>
    /// Bound to the button, but it just asks for the advert; the state is entered in
    /// HandleAmmunitionRecovery.
    /// </summary>
    private void AmmunitionRecoveryStateEnter() =>
        Wexo.AdvertisingReward("lose_screen_get_bullets", HandleAmmunitionRecovery);

    private void HandleAmmunitionRecovery()
    {
        ActivateButtons(false);
        // Hands control to the recovery state; this screen hides when the lose state exits.
        _ammunitionRecoveryState.Enter();
    }
}

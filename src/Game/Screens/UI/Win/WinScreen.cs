/*
 * Shows the reward of a won level, pays it and moves the game on to the next level. Entering the
 * win state stores the reward in _coins and shows the screen, and the arrow starts once the
 * screen's animation has finished. The next button pays the plain reward and loads the next level
 * when the coins land; the advert button multiplies _coins, pays them and leaves the loading to
 * the continue button. _areCoinsInFlight and _isLevelOwed record what is still to be done, so that
 * OnApplicationQuit can finish it.
 */
using SaveModule;
using Sound;
using WexoGames.Infrastructure;
using WexoGames.Modules.LevelModule;
using WexoGames.Services.StateMachine;
using WexoGames.Systems.CurrencySystem;
using WexoGames.Systems.FX;

namespace UI.Screens;

/// <summary>Pays for a won level, either as it stands or multiplied for an advert, and leads on to the next.</summary>
public sealed class WinScreen : BaseScreen
{
    private const float SwapSeconds = 0.2f;

    [Design] public required WinState _winState;
    [Design] public Callbacks _startScreenEvent = new();
    [Design] public required Button _nextLevelButton;
    [Design] public required Button _getCoinsButton;
    [Design] public required Button _continueButton;
    [Design] public required MiniGame _miniGame;
    [Design] public required CoinPool _coinPool;
    [Design] public required Label _coinsText;
    [Design] public required Label _levelText;
    [Design] public required Transform _currencyPositionCoin;
    [Design] public required Currency _currency;

    private LevelController _levelController = null!;
    private PersistentProgress _progress = null!;
    private SaveLoad _saveLoad = null!;
    private int _coins;
    private bool _areCoinsInFlight;
    private bool _isLevelOwed;

    [Inject]
    public void Construct(LevelController levelController, PersistentProgress progress, SaveLoad saveLoad) =>
        (_levelController, _progress, _saveLoad) = (levelController, progress, saveLoad);

    protected override void OnInited()
    {
        _nextLevelButton.OnClick.Add(OnNextLevelButtonClick);
        _getCoinsButton.OnClick.Add(OnGetCoinsButtonClick);
        _continueButton.OnClick.Add(LoadNextLevel);
        _winState.OnEnter += OnWinStateEnter;
        _winState.OnExit += OnWinStateExit;
        OnAnimationFinished += OnAnimationFinishedHandler;
        OnShowStarted += ScreenSetup;
    }

    protected override void OnDestroy()
    {
        _nextLevelButton.OnClick.Remove(OnNextLevelButtonClick);
        _getCoinsButton.OnClick.Remove(OnGetCoinsButtonClick);
        _continueButton.OnClick.Remove(LoadNextLevel);
        _winState.OnEnter -= OnWinStateEnter;
        _winState.OnExit -= OnWinStateExit;
        OnAnimationFinished -= OnAnimationFinishedHandler;
        OnShowStarted -= ScreenSetup;
    }

    /// <summary>A reward that was taken is stored together with the step on, so that it is paid exactly once.</summary>
    protected override void OnApplicationQuit()
    {
        // The coins go first, so that the save inside CountLevel comes after the payment. Quitting
        // before a reward was taken finds both flags false, and neither pays nor counts the level.
        LandCoins();
        if (_isLevelOwed)
        {
            CountLevel();
            _levelController.AdvanceLevel();
        }
    }

    private void OnWinStateEnter(WinStateData data)
    {
        _startScreenEvent.Invoke();
        _coins = data.Reward;
        ShowCoinText(_coins);
        _levelText.Text = $"LEVEL {data.LevelIndex}";
        Show();
        SoundManager.Instance?.PlayEffects(SoundClipsName.win);
    }

    private void OnWinStateExit()
    {
        ActivateButtons(false);
        Hide();
    }

    private void ScreenSetup()
    {
        Wexo.SendLevelCompleted();
        _continueButton.Entity.SetActive(false);
        _nextLevelButton.Entity.SetActive(true);
        _getCoinsButton.Entity.SetActive(true);
        _miniGame.Entity.SetActive(true);
        _miniGame.SetToDefaultPosition();
        AnimElements();
    }

    private void OnAnimationFinishedHandler() => _miniGame.StartGame();

    private void ShowCoinText(int coins)
    {
        _coinsText.Text = $"+{coins}";
        _coinsText.Transform.TweenScale(_coinsText.Transform.LocalScale * 1.2f, 0.2f).SetLoops(2, LoopType.Yoyo);
    }

    private void OnNextLevelButtonClick()
    {
        Wexo.AdvertisingInterstitial("win_screen_continue");
        ActivateButtons(false);
        PlayCoinAnimation(_nextLevelButton.Transform, LoadNextLevel);
        _miniGame.StopGame();
    }

    private void OnGetCoinsButtonClick() => Wexo.AdvertisingReward("win_screen_mini_game", HandleCoinReward);

    private void HandleCoinReward()
    {
        ActivateButtons(false);
        _miniGame.StopGame();
        ScaleElementsToZero();
        ScaleContinueButtonToNormal();
        // Has to follow StopGame, because it reads where the arrow came to rest, and has to
        // precede the two calls below, which show and pay _coins.
        UpdateCoins();
        ShowCoinText(_coins);
        PlayCoinAnimation(_getCoinsButton.Transform, null);
    }

    private void ScaleElementsToZero()
    {
        ScaleToZero(_getCoinsButton.Transform, SwapSeconds, delay: 0);
        ScaleToZero(_nextLevelButton.Transform, SwapSeconds, delay: 0);
        ScaleToZero(_miniGame.Transform, SwapSeconds, delay: 0);
    }

    /// <summary>
    /// The delay equals the time that the other elements take to shrink, so this button grows once
    /// they are gone. Only then does the callback turn the buttons on again.
    /// </summary>
    private void ScaleContinueButtonToNormal() =>
        ScaleToNormal(_continueButton.Transform, SwapSeconds, delay: SwapSeconds, () => ActivateButtons(true));

    /// <summary>
    /// The cast drops the fraction: 25 coins at 1.5 make 37.5, which pays 37. The result overwrites
    /// _coins, so a second call for the same reward would multiply it again.
    /// </summary>
    private void UpdateCoins() => _coins = (int)(_miniGame.GetMultiplier() * _coins);

    private void PlayCoinAnimation(Transform from, Action? onLanded)
    {
        // From here the reward counts as taken, even if the game quits before the coins land. The
        // level stays owed until CountLevel runs, which after an advert waits for the continue
        // button.
        _areCoinsInFlight = _isLevelOwed = true;
        // Combined delegates run in order, so LandCoins pays before LoadNextLevel saves and loads.
        // Adding null leaves LandCoins alone.
        _coinPool.ShowAnimation(from, _currencyPositionCoin, LandCoins + onLanded);
    }

    private void LandCoins()
    {
        // Both the end of the animation and quitting lead here; the flag lets only the first of
        // them pay.
        if (_areCoinsInFlight)
        {
            _areCoinsInFlight = false;
            _currency.AddToValue(_coins, FxEnum.None);
        }
    }

    private void LoadNextLevel()
    {
        CountLevel();
        _levelController.LoadNextLevel();
    }

    private void CountLevel()
    {
        // Cleared as the level is counted, so that quitting later on does not count it a second
        // time.
        _isLevelOwed = false;
        _progress.GameData.LevelNumber++;
        _saveLoad.SaveProgress();
    }
}

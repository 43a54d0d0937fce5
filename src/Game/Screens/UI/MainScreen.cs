/*
 * Shows the menu when the menu state is entered and hides it when that state is left. Entering
 * picks the buttons by level number, so progress made during play takes effect on the next return
 * to the menu. The _isInitialized flag marks that the menu is set up, and makes a repeated entry
 * harmless until an exit clears it. The progress must be injected before InitScreen, which reads
 * the level at once.
 */
using SaveModule;
using UI.Missions;
using WexoGames.Infrastructure;
using WexoGames.Services.StateMachine;

namespace UI.Screens;

/// <summary>
/// The menu that lies over a level until the joystick is first pressed. Its buttons come with progress.
/// </summary>
public sealed class MainScreen : BaseScreen
{
    /// <summary>
    /// These are the lowest level numbers at which each button shows. At level 3, for example, the
    /// shop and infinite bullets are there but the roulette is not.
    /// </summary>
    private const int FirstInfinityBulletsLevel = 2;
    private const int FirstShopLevel = 3;
    private const int FirstRouletteLevel = 5;

    [Design] public required Transform _tutorialText;
    [Design] public required EventAsset _onInfinityBulletsButtonClick;
    [Design] public required ScriptableState _menuState;
    [Design] public required Button _shopButton;
    [Design] public required Button _rouletteButton;
    [Design] public required Button _infinityBulletsButton;
    [Design] public required Button _missionsButton;

    private bool _isInitialized;
    private Tween? _tutorialTextTween;
    private PersistentProgress _progress = null!;

    private int LevelNumber => _progress.GameData.LevelNumber;

    [Inject]
    public void Constructor(PersistentProgress progress) => _progress = progress;

    protected override void InitScreen()
    {
        base.InitScreen();
        // Sets the menu up directly, since the state may have been entered before the handler
        // below was added. If the state is entered afterwards, the flag turns that call away.
        OnMenuStateEnter();
        _menuState.OnEnter += OnMenuStateEnter;
        _menuState.OnExit += OnMenuStateExit;
        _infinityBulletsButton.OnClick.Add(OnInfinityBulletsButtonClick);
    }

    protected override void OnDestroy()
    {
        _menuState.OnEnter -= OnMenuStateEnter;
        _menuState.OnExit -= OnMenuStateExit;
        _infinityBulletsButton.OnClick.Remove(OnInfinityBulletsButtonClick);
    }

    private void OnMenuStateEnter()
    {
        // Without this check a second entry would restart the text's pulse and show the screen
        // again.
        if (_isInitialized)
        {
            return;
        }

        _isInitialized = true;

        // The first level has a hint of its own.
        _tutorialText.Entity.SetActive(LevelNumber != 1);
        if (LevelNumber != 1)
        {
            AnimationTutorialText();
        }

        Show();
        ShowShopButton();
        ShowRouletteButton();
        ShowInfinityBulletsButton();
        ShowMissionsButton();
        ActivateButtons(true);
    }

    private void OnMenuStateExit()
    {
        // Lets the next entry set up the menu afresh, with buttons for the level reached by then.
        _isInitialized = false;
        Hide();
        ActivateButtons(false);
        // The pulse loops without end, so it has to be killed here.
        _tutorialTextTween?.Kill();
    }

    /// <summary>
    /// The tap asks for an advert; the booster is granted in the callback.
    /// </summary>
    private void OnInfinityBulletsButtonClick() =>
        Wexo.AdvertisingReward("booster_infinity_bullets", HandleInfinityBullets);

    private void HandleInfinityBullets()
    {
        // Hidden so that the booster is taken once per visit; the next menu entry shows the button
        // again.
        _infinityBulletsButton.Entity.SetActive(false);
        _onInfinityBulletsButtonClick.Raise();
    }

    private void ShowShopButton() => _shopButton.Entity.SetActive(LevelNumber >= FirstShopLevel);

    private void ShowRouletteButton() => _rouletteButton.Entity.SetActive(LevelNumber >= FirstRouletteLevel);

    private void ShowInfinityBulletsButton() =>
        _infinityBulletsButton.Entity.SetActive(LevelNumber >= FirstInfinityBulletsLevel);

    /// <summary>
    /// The threshold belongs to the missions screen, so that the two cannot drift apart.
    /// </summary>
    private void ShowMissionsButton() => _missionsButton.Entity.SetActive(LevelNumber >= MissionsScreen.FirstLevel);

    private void AnimationTutorialText()
    {
        // Two tweens on one scale would pull against each other, so the old one goes first.
        _tutorialTextTween?.Kill();
        // A killed pulse can stop anywhere between 1 and 1.2. Starting from there would shrink the
        // swing, as the tween begins at the current scale.
        _tutorialText.LocalScale = Vector3.One;
        _tutorialTextTween = _tutorialText.TweenScale(1.2f, 1).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}

/*
 * Shows the level and a row of shot icons on a canvas that state changes switch on and off.
 * SetScreen prepares the row for a level, SetCountProjectiles recolours it as the count changes,
 * and SetInfinityProjectiles swaps it for the infinity image until the next SetScreen. Other code
 * reaches the display through Instance, which is set in Awake.
 */
using WexoGames.Services.StateMachine;

namespace UI.Screens;

/// <summary>The in-level display: the level's number and the shots that are left.</summary>
public sealed class LevelStatusScreen : Component
{
    private static readonly RunLocal<LevelStatusScreen?> Latest = new();

    [Design] public required Canvas _canvas;
    [Design] public required ScriptableState _menuState;
    [Design] public required ScriptableState _gameState;
    [Design] public required Label _levelText;
    [Design] public required Entity _projectilesImageHolder;
    [Design] public required List<Image> _countProgressImages;
    [Design] public required Sprite _colorProjectileSprite;
    [Design] public required Sprite _blackProjectileSprite;
    [Design] public required Entity _infinityProgressImage;

    public static LevelStatusScreen? Instance => Latest.Value;

    public void SetScreen(int level, int countProjectiles)
    {
        _levelText.Text = $"LEVEL {level}";
        // Undoes SetInfinityProjectiles, which may have been called in the level before.
        _infinityProgressImage.SetActive(false);
        _projectilesImageHolder.SetActive(true);
        foreach (var (index, icon) in _countProgressImages.Index())
        {
            // Sets how many icons the level has, while ShowShots sets their colour. With six icons
            // and 4 shots, the first four show; a later count of 1 leaves one coloured and three
            // black.
            icon.Entity.SetActive(index < countProjectiles);
        }

        ShowShots(countProjectiles);
    }

    /// <summary>A count beyond the number of icons, as with unlimited shots, changes nothing.</summary>
    public void SetCountProjectiles(int countProjectiles)
    {
        if (countProjectiles <= _countProgressImages.Count)
        {
            ShowShots(countProjectiles);
        }
    }

    public void SetInfinityProjectiles()
    {
        _infinityProgressImage.SetActive(true);
        // Two yoyo loops make one pulse: up to 1.3 and back again in 0.6 s.
        _infinityProgressImage.Transform.TweenScale(1.3f, 0.3f).SetLoops(2, LoopType.Yoyo);
        _projectilesImageHolder.SetActive(false);
    }

    public void ShowStatusScreen() => _canvas.Enabled = true;

    /// <summary>
    /// Switches off the canvas and not the entity, so this component keeps its place and its
    /// handlers.
    /// </summary>
    public void HideStatusScreen() => _canvas.Enabled = false;

    protected override void Awake()
    {
        Latest.Value = this;
        // Keeps the display out of sight until one of the states below is entered.
        HideStatusScreen();
        _menuState.OnEnter += ShowStatusScreen;
        // Entering either state shows the display, but leaving the menu state does not hide it, so
        // it stays up from menu into play.
        _gameState.OnEnter += ShowStatusScreen;
        _gameState.OnExit += HideStatusScreen;
    }

    protected override void OnDestroy()
    {
        _menuState.OnEnter -= ShowStatusScreen;
        _gameState.OnEnter -= ShowStatusScreen;
        _gameState.OnExit -= HideStatusScreen;
    }

    private void ShowShots(int available)
    {
        foreach (var (index, icon) in _countProgressImages.Index())
        {
            // Indexes start at 0, so a count of 2 colours icons 0 and 1; a count of 0 blackens the
            // whole row.
            icon.Sprite = index < available ? _colorProjectileSprite : _blackProjectileSprite;
        }
    }
}

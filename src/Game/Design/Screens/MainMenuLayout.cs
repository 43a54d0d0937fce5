/*
 * Builds the menu's canvas, its four corner tiles and three badges in the constructor, then adds
 * the MainScreen that works them. The buttons and badges are exposed because ShopLayout and
 * MissionsLayout add click handlers to them and pass the badges to their own notification
 * components. The menu therefore has to be built before those screens.
 */
using UI.Screens;

namespace Craterfall.Design;

/// <summary>The menu. It lies over the live level, so it keeps to the bottom corners, clear of the joystick.</summary>
public sealed class MainMenuLayout
{
    public MainMenuLayout()
    {
        Root = Elements.NewCanvas("MainScreen", CanvasOrder.Menu).Entity;
        Root.Add(new CanvasGroup());
        // Tiles are 196 wide and their centres 210 apart, which leaves a gap of 14; the right-hand
        // pair mirrors the left with negative offsets.
        ShopButton = AddTile("shopButton", "blue", "shop", "SHOP", 126, Edge.BottomLeft);
        RouletteButton = AddTile("rouletteButton", "purple", "wheel", "WHEEL", 336, Edge.BottomLeft);
        MissionsButton = AddTile("missionsButton", "teal", "missions", "MISSIONS", -336, Edge.BottomRight);
        // This tile stays local, without a badge or a property, because only MainScreen uses it.
        var infinity = AddTile("infinityBulletsButton", "green", "infinite-ammo", "SHOTS", -126, Edge.BottomRight);
        ShopBadge = ShopButton.Face().Entity.AddBadge();
        RouletteBadge = RouletteButton.Face().Entity.AddBadge();
        MissionsBadge = MissionsButton.Face().Entity.AddBadge();

        Root.Add(new MainScreen
        {
            _tutorialText =
                Root.AddLabel("DRAG TO AIM", 38, new Box(0, 38, 600, 50).From(Edge.Bottom), Palette.Yellow).Transform,
            _onInfinityBulletsButtonClick = GameAssets.InfiniteAmmunition,
            _menuState = GameStates.MainMenu,
            _shopButton = ShopButton,
            _rouletteButton = RouletteButton,
            _infinityBulletsButton = infinity.WithAdvertMark(),
            _missionsButton = MissionsButton,
        });
    }

    public Entity Root { get; }

    public Button ShopButton { get; }

    public Button RouletteButton { get; }

    public Button MissionsButton { get; }

    public Entity ShopBadge { get; }

    public Entity RouletteBadge { get; }

    public Entity MissionsBadge { get; }

    /// <summary>
    /// The offset is measured from the given corner, so x must be positive at the left and negative
    /// at the right to stay on screen. The picture and caption are added to the button's face
    /// rather than to its root.
    /// </summary>
    private Button AddTile(string name, string colour, string icon, string caption, float x, Vector2 corner)
    {
        var button = Root.AddButton(name, $"ui/button/{colour}", new Box(x, 96, 196, 148).From(corner));
        button.Face().Entity.AddImage($"ui/icon/{icon}", new Box(0, 42, 116));
        button.Face().Entity.AddLabel(caption, 30, new Box(0, -30, 172, 36));
        return button;
    }
}

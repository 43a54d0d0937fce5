/*
 * Builds the whole skin store screen in its constructor and keeps three handles to it: the root
 * entity, the tab bar and the shop view. The constructor places the ribbon, the bar and the purple
 * panel, and private helpers make the scrolling grid, the bottom buttons and the templates for a
 * cell and a tab. The two templates are not attached to the screen; they are handed to the views
 * that own them. Three columns of CellSide and three tabs of TabSize set the widths, so a change
 * to either constant moves the layout.
 */
using UI.Components;
using UIModule.Shop;

namespace Craterfall.Design;

/// <summary>The skin store's screen: tabs, grid and buttons on the right, which leaves the left to a preview.</summary>
public sealed class SkinStoreLayout
{
    private const float CellSide = 260;
    private static readonly Vector2 TabSize = new(206, 140);

    public SkinStoreLayout()
    {
        Root = Elements.NewCanvas("SkinStore", CanvasOrder.Dialog).Entity;
        Root.AddRibbon("red", "SKIN STORE", new Box(-500, 440, 660, 144));
        // Three tabs of 206 make the bar 618 wide; a fourth category would need a wider bar or
        // narrower tabs.
        var bar = Root.AddElement("TopBar", new Box(312, 414, TabSize.X * 3, TabSize.Y));
        TopBar = bar.Add(new ShopTopBarView
        {
            _topBarItemTemplate = Tab(),
            _content = bar.AddElement("Tabs", new Box(0, 0, TabSize.X * 3, TabSize.Y)).Add(new CellGrid
            {
                CellSize = TabSize,
            }),
        });

        var panel = Root.AddImage("ui/panel/purple", new Box(430, -64, 980, 860)).Entity;
        // The inset of 216 leaves room for the bottom bar, whose 134-high buttons are centred 134
        // above the panel's lower edge and so reach up to 201.
        var well = panel.AddImage("ui/panel/well", Box.Fill(52, 52, 52, 216)).Entity;
        var scrollbar = AddScrollingGrid(well);
        View = panel.Add(new ShopView
        {
            _shopItemTemplate = Cell(),
            _content = scrollbar.View.Content.Entity.Require<CellGrid>(),
            _scrollbar = scrollbar,
            _shopBottomBarView = AddBottomBar(panel.AddElement("BottomBar", new Box(0, 134, 0).From(Edge.Bottom))),
        });
    }

    public Entity Root { get; }

    public ShopTopBarView TopBar { get; }

    public ShopView View { get; }

    /// <summary>
    /// Returns only the scrollbar, because the constructor can reach the grid through its View and
    /// Content. The CellGrid must therefore sit on the same entity as the content's transform.
    /// </summary>
    private static Scrollbar AddScrollingGrid(Entity well)
    {
        var window = well.AddElement("Window", Box.Fill(48, 8, 48, 8));
        // The image can't be seen, but it gives the pointer something to hit in the gaps where no
        // cell lies.
        window.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        window.Add(new RectClip());
        // Anchor and pivot are both at the top, so height added to the initial zero extends
        // downwards from the window's upper edge. The width is 3 * 260 = 780, exactly three
        // columns.
        var content = new RectTransform
        {
            Anchor = Edge.Top,
            Pivot = Edge.Top,
            SizeDelta = new Vector2(3 * CellSide, 0),
        };
        window.AddChild(new Entity("Grid", content)).Add(new CellGrid { CellSize = new Vector2(CellSide) });

        var track = well.AddElement("Scrollbar", new Box(-26, 0, 32, 540).From(Edge.Right));
        track.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        return track.Add(new Scrollbar
        {
            View = window.Add(new ScrollView { Content = content }),
            Handle = track.AddImage("ui/scroll-handle", Box.Fill()).RectTransform,
        });
    }

    private static ShopBottomBarView AddBottomBar(Entity bar)
    {
        // Boxes are placed by their centres: this button spans -434 to 86 and the orange one below
        // spans 103 to 433, which leaves 17 between them.
        var unlock = bar.AddButton(new UIButton(), "unlockBtn", "ui/button/green", new Box(-174, 0, 520, 134))
            .GreyWhenLocked();
        unlock.Entity.Add(new PunchAnimation());
        var face = unlock.Face().Entity;
        face.AddLabel("Unlock", 56, new Box(-116, 7, 230, 80));
        face.AddImage("ui/coin", new Box(54, 7, 76));

        var coins = bar.AddWideButton("rewardButton", "orange", "ui/coins-few", "Free", new Box(268, 0, 330, 134));
        var bounce = coins.Entity.Pulse(1.07f, 0.4f).OnDemand();
        return bar.Add(new ShopBottomBarView
        {
            _unlockBtn = unlock,
            _priceLabel = face.AddLabel("", 56, new Box(164, 7, 136, 80)),
            _rewardButton = coins.Entity.Add(new ShopRewardButton
            {
                _rewardShineAnimation = coins.AddShine(),
                dtAnimationPlayer = coins.Entity.Add(new DTAnimationPlayer { _bounceAnimation = bounce }),
            }),
        });
    }

    private static ShopItemView Cell()
    {
        var cell = new Entity("Cell", new RectTransform());
        // The selected sprite lies on the root, and the background over it is inset by 12, so a
        // rim of that width stays uncovered on each side.
        cell.Add(new Image { Sprite = Sprite.Load("skin-store/cells#selected"), BlocksPointer = true });
        var background = cell.AddImage("skin-store/cells#locked", Box.Fill(12));
        var picture = cell.AddElement("Picture", new Box(0, 6, 220)).Add(new Image { PreservesAspect = true });
        // The locked sprite is taken from the background itself, so a fresh cell already looks
        // locked.
        return WithSound(cell.Add(new ShopItemView
        {
            _openedCell = Sprite.Load("skin-store/cells#opened"),
            _lockedCell = background.Sprite!,
            _imageBg = background,
            _image = picture,
            _imageHolder = picture.Entity,
        }));
    }

    private static TopBarItem Tab()
    {
        var tab = new Entity("Tab", new RectTransform());
        // Being 6 narrower than its slot, the background leaves a gap between neighbouring tabs.
        var background = tab.AddImage("ui/tab/open", new Box(0, 0, TabSize.X - 6, TabSize.Y).From(Edge.Bottom));
        // With the pivot on the same edge as the anchor, a change of height keeps the tab's foot
        // in place.
        background.RectTransform.Pivot = Edge.Bottom;
        background.BlocksPointer = true;
        return WithSound(tab.Add(new TopBarItem
        {
            _activeBtn = background.Sprite!,
            _unActiveBtn = Sprite.Load("ui/tab/closed"),
            _bg = background,
            _logo = background.Entity.AddElement("Logo", new Box(0, 6, 0)).Add(new Image()),
        }));
    }

    /// <summary>
    /// Adds a sound component to the button's entity and plays it on each click. Being generic, it
    /// returns the button as its own type, so the callers can pass on a ShopItemView or a
    /// TopBarItem without a cast.
    /// </summary>
    private static T WithSound<T>(T button)
        where T : Button
    {
        button.OnClick.Add(button.Entity.Add(new UiSoundButton()).PlaySound);
        return button;
    }
}

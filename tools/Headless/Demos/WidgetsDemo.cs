/*
 * Builds a single canvas with six captioned wells, one for each small component on display, and a
 * script that drives them. CreateBlueprint names the scene, and Build makes the entity tree, then
 * hands the parts that must react to the demo component through its fields. Start fills the store
 * badge, sets the reward button bouncing and shows the screen. After that the lap button drives
 * everything: a click runs FinishLap, which moves the level index, stars, wallet, coin label and
 * praise together.
 */
using Craterfall.Design;
using UI.Components;
using UI.Screens;

namespace Craterfall.Headless;

/// <summary>
/// The small components that no screen of the game uses. Each lap earns a level, a star and some coins.
/// </summary>
internal sealed class WidgetsDemo : Component
{
    /// <summary>
    /// Two laps bring the level index to 2 and the coins to 2 × 60 = 120, so the script relies on a
    /// wallet that starts at 0. It expects the level label to read 3, one more than the index.
    /// Change CoinsPerLap and the 120 must change too.
    /// </summary>
    public static Demo Demo { get; } = new("widgets", CreateBlueprint, """
        wait 1.5
        expect no text Well done!
        tap lapButton
        wait 0.5
        tap lapButton
        wait 2
        expect text 3
        expect text 120
        expect text Well done!
        """);

    private const int CoinsPerLap = 60;

    [Design] public required BaseScreen _screen;
    [Design] public required Variable<int> _levelIndex;
    [Design] public required StarContainer _stars;
    [Design] public required CoinContainer _coins;
    [Design] public required ScaleAnimation _praise;
    [Design] public required ShopButtonView _storeBadge;
    [Design] public required ShopRewardButton _reward;

    protected override void Start()
    {
        // The catalogue is loaded before the badge is initialised with it.
        SkinStoreCatalogue.Data.Load();
        _storeBadge.Init(SkinStoreCatalogue.Data);
        _reward.PlayBounce();
        _screen.Show();
        _screen.ActivateButtons(true);
    }

    private static Blueprint CreateBlueprint() => new()
    {
        FirstScene = "Widgets",
        Scenes = { ["Widgets"] = () => [Build()] },
    };

    private static Entity Build()
    {
        var root = Elements.NewCanvas("Widgets", CanvasOrder.Dialog).Entity;
        root.Add(new CanvasGroup());
        root.AddImage("ui/loading-backdrop", Box.Fill());
        var panel = root.AddImage("ui/panel/blue", new Box(0, -20, 1440, 880)).Entity;
        panel.Add(new SafeArea());
        panel.AddRibbon("red", "WIDGETS", new Box(0, -22, 720, 144).From(Edge.Top));

        // The order matters: a caption's index picks its cell in the grid, and the code below
        // reaches the wells by the same numbers, 0 to 5.
        string[] captions = ["Level number", "Star row", "Coin label", "Store badge", "Delayed click", "Reward button"];
        var wells = captions.Select((caption, index) => AddWell(panel, caption, index)).ToList();
        // Shared by the level label and the demo, so FinishLap only has to raise the value and
        // never touches the label.
        var levelIndex = new Variable<int>();
        wells[0].Add(new LevelNumberIndicator
        {
            _levelNumber = wells[0].AddLabel("", 130, new Box(0, 30, 300, 150), Palette.Orange),
            _levelVariable = levelIndex,
        });
        wells[2].AddImage("ui/coin", new Box(-100, 30, 110));
        var store = wells[3].AddRoundButton("storeButton", "purple", "ui/icon/skins", new Box(0, 30, 160, 165)).Entity;
        var lap = wells[4].AddButton(new UIButton(), "lapButton", "ui/button/green", new Box(0, 30, 330, 130));
        lap.WithCaption("ui/icon/next", "Lap").Entity.Add(new PunchAnimation());

        var praise = panel.AddLabel("Well done!", 56, new Box(0, -334, 600, 80), Palette.Green);

        var screen = root.Add(new GameScreen());
        root.Add(new AppearAllItemsAnim { _objects = wells.ConvertAll(well => well.Transform) });
        var demo = root.Add(new WidgetsDemo
        {
            _screen = screen,
            _levelIndex = levelIndex,
            _stars = wells[1].Add(new StarContainer
            {
                _stars = [AddStar(wells[1], -118), AddStar(wells[1], 0), AddStar(wells[1], 118)],
            }),
            _coins = wells[2].Add(new CoinContainer
            {
                _label = wells[2].AddLabel("0", 84, new Box(66, 30, 200, 100), Palette.Yellow),
            }),
            _praise = praise.Entity.Add(new ScaleAnimation { _duration = 0.4f }),
            _storeBadge = store.Add(new ShopButtonView { _marker = store.AddBadge(), _currency = GameAssets.Wallet }),
            _reward = AddRewardButton(wells[5]),
        });
        // Subscribed last, because the handler belongs to the demo component, which needs the
        // wells and their contents to exist first.
        lap.OnClick.Add(demo.FinishLap);
        return root;
    }

    private static Entity AddWell(Entity panel, string caption, int index)
    {
        // Three wells to a row, by whole-number division. Index 4 gives column 1 and row 1, so x =
        // (1 - 1) × 440 = 0 and y = 180 - 316 = -136.
        var well =
            panel.AddImage("ui/panel/well", new Box(((index % 3) - 1) * 440, 180 - (index / 3 * 316), 416, 292)).Entity;
        well.AddParagraph(caption, 38, new Box(0, -102, 380, 50));
        return well;
    }

    private static Star AddStar(Entity row, float x)
    {
        var star = row.AddElement("Star", new Box(x, 30, 116));
        return star.Add(new Star
        {
            _blank = star.AddImage("ui/icon/star-empty", Box.Fill()),
            _star = star.AddImage("ui/icon/star", Box.Fill()),
        });
    }

    private static ShopRewardButton AddRewardButton(Entity well)
    {
        var button = well.AddWideButton("rewardButton", "orange", "ui/coin", "Free", new Box(0, 20, 330, 130));
        var reward = button.Entity.Add(new ShopRewardButton
        {
            _rewardShineAnimation = button.AddShine(),
            dtAnimationPlayer = button.Entity.Add(new DTAnimationPlayer
            {
                _bounceAnimation = button.Entity.Bob(24, 0.4f).OnDemand(),
            }),
        });
        // The bounce that Start sets going lasts until the first click on the button.
        button.WithAdvertMark().OnClick.Add(reward.StopBounce);
        return reward;
    }

    private void FinishLap()
    {
        // The index is raised before it is passed on, so the first lap reports 1 rather than 0.
        _stars.SetProgress(++_levelIndex.Value);
        GameAssets.Wallet.AddToValue(CoinsPerLap);
        // The label takes the wallet's total after the lap's coins are in, not the gain of the
        // lap.
        _coins.SetValue(GameAssets.Wallet.Value.Coins);
        // Hidden first, so that a lap finished while the praise is still up shows it afresh.
        _praise.Hide();
        _praise.Show();
    }
}

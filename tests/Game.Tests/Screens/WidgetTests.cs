/*
 * Checks single widgets without playing a level: the delayed button, the star row, the multiplier
 * zones, the store badge and the safe area. Tests that need a canvas put the widget on the shared
 * one first, add that canvas to the sandbox, and then move time on or change the wallet. The
 * sandbox is disposed after each test.
 */
using Craterfall.Design;
using Craterfall.Play;
using UI.Components;
using UI.Screens;

namespace Craterfall.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the sandbox exists before the canvas is built.
    /// </summary>
    private readonly Sandbox _sandbox = new();
    private readonly Entity _canvas = Elements.NewCanvas("Widgets", CanvasOrder.Dialog).Entity;

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ADelayedButtonClicksOnceAndOnlyIfItIsStillOn(bool isSwitchedOff, int expectedClicks)
    {
        var (taps, clicks) = (0, 0);
        var button = new UIButton { _onPointerClickedEvent = new(() => taps++) };
        _canvas.AddButton(button, "buy", null, new Box(0, 0, 200));
        button.Entity.Add(new PunchAnimation());
        button.OnClick.Add(() => clicks++);
        _sandbox.Add(_canvas);

        for (var i = 0; i < 3; i++)
        {
            _sandbox.Click(button.ScreenCentre);
        }

        // Each tap is noted at once, but OnClick waits for the punch animation. Three quick taps
        // therefore end in a single click, and whether the button is on is judged when the
        // animation is over.
        Assert.Equal((3, 0), (taps, clicks));
        button.Interactable = !isSwitchedOff;
        _sandbox.Run(1);
        Assert.Equal((expectedClicks, Vector3.One), (clicks, button.Transform.LocalScale));

        // A further click must count as usual, which shows that neither the swallowed taps nor the
        // switched-off spell leaves the button stuck.
        button.Interactable = true;
        _sandbox.Click(button.ScreenCentre);
        _sandbox.Run(1);
        Assert.Equal(expectedClicks + 1, clicks);
    }

    [Fact]
    public void StarsFillOneAfterAnotherAndANewCountReplacesTheOld()
    {
        Star[] stars = [NewStar(), NewStar(), NewStar()];
        var row = _canvas.Add(new StarContainer { _stars = stars });
        _sandbox.Add(_canvas);
        _sandbox.Tick();
        int Filled() => stars.Count(star => star._star.Entity.IsActive);

        // Five is more than the row's three stars and must do no harm. One star is filled after
        // 0.65 seconds and two after 0.75.
        row.SetProgress(5);
        _sandbox.Run(0.65);
        Assert.Equal(1, Filled());
        _sandbox.Run(0.1);
        Assert.Equal(2, Filled());

        // The new count arrives while the old one is still filling. Three seconds would be enough
        // for the rest of the old run to show, and the stars must end white and upright.
        row.SetProgress(1);
        _sandbox.Run(3);
        Assert.Equal((1, Color.White), (Filled(), stars[0]._star.Color));
        Assert.All(stars, star => Assert.Equal(0, star.Transform.Angle, 0.01f));
    }

    /// <summary>
    /// Zones are tried in list order. An upper bound lies outside its zone, so 20 is in neither and
    /// gets the fallback of 1.5.
    /// </summary>
    [Theory]
    [InlineData(-5, 2)]
    [InlineData(5, 2)] // in both zones
    [InlineData(10, 4)] // on the first zone's bound
    [InlineData(20, 1.5)]
    public void TheFirstZoneThatHoldsTheArrowCounts(float x, float multiplier)
    {
        var zones = new GetMultiplay { _multiplayData = [new(-10, 10, 2), new(0, 20, 4)] };

        Assert.Equal(multiplier, zones.GetMultiplier(x));
    }

    [Fact]
    public void TheStoreBadgeShowsWhileTheCheapestUnlockCanBePaid()
    {
        var store = SkinStoreCatalogue.Data;
        store.Load();
        var badge = _canvas.AddBadge();
        var view = _canvas.Add(new ShopButtonView { _marker = badge, _currency = GameAssets.Wallet });
        _sandbox.Add(_canvas);
        view.Init(store);

        // This leaves the wallet one coin short of the cheapest item, so the next single coin is
        // the one that must turn the badge on.
        GameAssets.Wallet.AddToValue((int)store.GetMinPriceItem() - 1);
        Assert.False(badge.IsActive);
        GameAssets.Wallet.AddToValue(1);
        Assert.True(badge.IsActive);

        // With every item saved as unlocked there is nothing left to buy, and even a large sum
        // must not bring the badge back.
        store.CategoriesList.SelectMany(
            category => category.Items).ToList().ForEach(item => store.Save(item.Hash, true));
        GameAssets.Wallet.AddToValue(1_000_000);
        Assert.False(badge.IsActive);
    }

    [Fact]
    public void ASafeAreaCentresItsRectangleAndOutlinesItForTheDesigner()
    {
        var area = _canvas.AddElement("Area", new Box(300, 200, 400, 100)).Add(new SafeArea());
        var gizmos = new Gizmos();
        _sandbox.Add(_canvas);
        _sandbox.Tick();

        area.DrawGizmos(gizmos);

        // Each outline line starts at one corner, so the starts alone give the rectangle, in
        // corner order. The size of 400 by 100 is kept while the position moves to the centre.
        Assert.Equal(Rect.Around(Screen.Centre, new(400, 100)).Corners(), gizmos.Lines.Select(line => line.From));
    }

    private Star NewStar()
    {
        var star = _canvas.AddElement("Star", new Box(0, 0, 100));
        return star.Add(new Star
        {
            _blank = star.AddImage("ui/icon/star-empty", Box.Fill()),
            _star = star.AddImage("ui/icon/star", Box.Fill()),
        });
    }
}

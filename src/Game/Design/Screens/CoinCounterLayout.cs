/*
 * Builds the coin counter once, in its constructor: a pill bound to the shared wallet, and a pool
 * of hidden coin images on the same canvas. GameScreens adds Root to the scene and passes the
 * whole object to WinLayout. Target is the pill's own icon, so moving the icon moves the place the
 * coins head for.
 */
using UI.Screens;
using WexoGames.Systems.CurrencySystem;

namespace Craterfall.Design;

/// <summary>The one coin counter, in the top right corner above every screen, and the coins that fly to it.</summary>
public sealed class CoinCounterLayout
{
    private const int FlyingCoins = 14;

    public CoinCounterLayout()
    {
        Root = Elements.NewCanvas("CoinCounter", CanvasOrder.Coins).Entity;
        var pill = Root.AddImage("ui/panel/pill", new Box(-158, -66, 256, 76).From(Edge.TopRight)).Entity;
        var icon = pill.AddImage("ui/coin", new Box(12, 0, 96).From(Edge.Left));
        pill.Add(new BindCurrencyIcon { Variable = GameAssets.Wallet, Icon = icon });
        pill.Add(new BindCurrencyText
        {
            Variable = GameAssets.Wallet,
            CoinsCountText = pill.AddLabel("0", 48, Box.Fill(64, 0, 22, 0)),
            _animationDuration = 0.4f,
        });
        Target = icon.Transform;

        // The query is lazy: the images are added when the spread below runs it, and a second pass
        // would add another 14.
        var coins =
            Enumerable.Range(0, FlyingCoins).Select(_ => Root.AddImage("ui/coin", new Box(0, 0, 76)).Hidden().Entity);
        Flight = Root.Add(new CoinPool { _coins = [.. coins], _range = 140 });
    }

    public Entity Root { get; }

    public Transform Target { get; }

    public CoinPool Flight { get; }
}

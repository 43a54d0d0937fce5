/*
 * Builds a one-scene blueprint in which two drifting sprites change the same wallet when clicked.
 * Build makes the coin counter first, because both clickable things need its target as the place
 * their coin effects head for. Clickable gives them the same components and differs only in
 * sprite, height, amount and effect.
 */
using Craterfall.Design;
using WexoGames.Systems.CurrencySystem;
using WexoGames.Systems.FX;

namespace Craterfall.Headless;

/// <summary>A chest that pays coins when it is clicked and a barrel that takes them, both on the move.</summary>
public static class CoinsDemo
{
    /// <summary>
    /// Clicks here are at fixed screen points while the things move at speed 1.5, so a changed wait
    /// or speed makes a click miss. The chest pays 25, the barrel takes 5 and leaves 20, and the
    /// last click is followed by only 0.6 s.
    /// </summary>
    public static Demo Demo { get; } = new("coins", Create, """
        wait 0.1
        click 940 430
        wait 2
        expect text 25
        click 560 810
        wait 2
        expect text 20
        click 760 430
        wait 0.6
        """);

    private static Blueprint Create() => new() { FirstScene = "Coins", Scenes = { ["Coins"] = Build } };

    private static IEnumerable<Entity> Build()
    {
        var counter = new CoinCounterLayout();
        counter.Root.Add(new CurrencyFXSpawner { Variable = GameAssets.Wallet });
        counter.Target.Entity.Add(new BindCurrencyAttractor { Currency = GameAssets.Wallet });
        counter.Root.AddLabel("CLICK THE CHEST OR THE BARREL", 56, new Box(0, -120, 1200, 90).From(Edge.Top));
        return
        [
            Entity.With(new Camera { Background = Color.Parse("#453a6b") }),
            EffectsBuilder.Manager(),
            counter.Root,
            Clickable("ui/coins-chest", y: 1, coins: 25, FxEnum.AnimatedCoinsWithAttraction, counter.Target),
            Clickable("world/barrel", y: -2.5f, coins: -5, FxEnum.BlackCoinsConstraintAttractor, counter.Target),
        ];
    }

    private static Entity Clickable(string sprite, float y, int coins, FxEnum effect, Transform counter)
    {
        var thing = new Entity(sprite) { Transform = { Position = new Vector3(0, y, 0) } };
        thing.Add(new SpriteRenderer { Sprite = Sprite.Load(sprite) });
        thing.Add(new CircleCollider { Radius = 1, IsTrigger = true });
        thing.Add(new RightToLeft { speed = 1.5f });
        thing.Add(new AddCoinOnClick
        {
            Currency = GameAssets.Wallet,
            CurrencyFX = effect,
            Target = counter,
            _numberOfCoins = coins,
        });
        return thing;
    }
}

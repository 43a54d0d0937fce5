/*
 * Checks a currency from three sides: the stored coins across a restart, the counter text that
 * lags behind the value, and the flying coins that a change may start. The first test goes through
 * the whole game and its saved state. The other two build their own Currency in a sandbox and move
 * time on by hand.
 */
using Craterfall.Design;
using WexoGames.Systems.CurrencySystem;
using WexoGames.Systems.FX;

namespace Craterfall.Game.Tests;

public sealed class CurrencyTests
{
    /// <summary>
    /// A stored -5 counts as 0, so adding 150 gives 150. A sum beyond int.MaxValue stops there and
    /// does not turn negative.
    /// </summary>
    [Theory]
    [InlineData(100, 150, 250)]
    [InlineData(100, -100, 0)]
    [InlineData(-5, 150, 150)]
    [InlineData(int.MaxValue - 1, 150, int.MaxValue)]
    public void CoinsOutlastTheRunAndNeverWrapAround(int stored, int added, int expected)
    {
        using var player = ScriptedPlayer.AtMenu(new SavedGame { Coins = stored });

        GameAssets.Wallet.AddToValue(added);

        Assert.Equal(expected, player.Restart().Until(PlayState.MainMenu).Coins);
        Assert.Contains($"{expected}", player.Texts);
    }

    [Fact]
    public void CounterWaitsForFlyingCoinsAndAlwaysEndsOnTheNewestCount()
    {
        using var game = new Sandbox();
        var wallet = new Currency { DefaultValue = new CurrencyData(10) };
        var label = new Entity("Count", new RectTransform()).Add(new Label());
        var counter = game.Add(new BindCurrencyText
        {
            Variable = wallet,
            CoinsCountText = label,
            _animationDelay = 1,
            _animationDuration = 0.5f,
        });

        wallet.AddToValue(100, FxEnum.AnimatedCoinsWithAttraction);
        game.Run(0.4);
        Assert.Equal("10", label.Text);

        // Comes 0.4 seconds into the first change's delay of 1 second. Without an effect the count
        // starts at once, from 10 towards 60, so 0.2 seconds later it is still between them. The
        // run of 2 seconds then passes the end of the first delay, which must not bring back 110.
        wallet.AddToValue(-50, FxEnum.None);
        game.Run(0.2);
        Assert.InRange(int.Parse(label.Text), 11, 59);
        game.Run(2);
        Assert.Equal("60", label.Text);

        // The counter misses this change while it is inactive, so activating it has to refresh the
        // text at once, without a tick.
        counter.Entity.SetActive(false);
        wallet.AddToValue(5);
        counter.Entity.SetActive(true);
        Assert.Equal("65", label.Text);
    }

    [Fact]
    public void OnlyAChangeWithPositionsAndAnEffectFliesCoins()
    {
        using var game = new Sandbox();
        var wallet = new Currency();
        var effects = game.Add(EffectsBuilder.Manager());
        var spawner = game.Add(new CurrencyFXSpawner { Variable = wallet });
        var flight = new PositionData(effects.Transform, spawner.Transform);
        game.Tick();

        // Neither positions with None nor an effect without positions may give an image a target.
        // Positions alone are enough, as the last call shows.
        wallet.AddToValue(5, FxEnum.None, flight);
        wallet.AddToValue(5, FxEnum.AnimatedCoinsWithAttraction);
        Assert.DoesNotContain(effects.GetAllInChildren<ParticleImage>(), image => image.AttractorTarget is not null);

        wallet.AddToValue(5, flight);
        Assert.Single(effects.GetAllInChildren<ParticleImage>(), image => image.AttractorTarget == flight.toTransform);
    }
}

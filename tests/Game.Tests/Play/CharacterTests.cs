/*
 * Covers what characters do apart from the hero's aiming: dying by falls, by leaving the screen or
 * by barrels, and their looks, moods and markers. Each test places its figures through the props
 * of a ShootingRange, finds them again with At and the x they were placed at, and lets game time
 * run before reading their state.
 */
using Craterfall.Design;
using Enemy;
using GameCharacter;
using static Craterfall.Game.Tests.ShootingRange;

namespace Craterfall.Game.Tests;

public sealed class CharacterTests
{
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.3f, true)]
    [InlineData(30, true)]
    public void AFallKillsUnlessItIsTiny(float height, bool dies)
    {
        using var range = new ShootingRange(props: () => [EnemyAt(5, height)]);

        range.Player.Wait(1);

        Assert.Equal(dies, range.At(5).IsDead);
    }

    [Fact]
    public void BeyondTheScreensEdgeACharacterHasThreeSecondsOfGrace()
    {
        using var range = new ShootingRange(props: () => [EnemyAt(1.5f)]);
        var enemy = range.At(1.5f);

        // Moves the enemy out of view directly, so no fall or blow can be the cause of its death.
        // One second later it must live, and after three in total it must be dead.
        enemy.Transform.Position = new Vector3(22, 0, 0);

        range.Player.Wait(1);
        Assert.False(enemy.IsDead);
        range.Player.Wait(2);
        Assert.True(enemy.IsDead);
    }

    [Fact]
    public void ABodyThrownByABarrelStaysInSightAndKillsNobodyThatItMeets()
    {
        using var range = new ShootingRange(props: () => [BarrelAt(6, 0), EnemyAt(7), HostageAt(9)]);
        var (enemy, hostage) = (range.At(7), range.At(9));

        range.Resolve(4).Wait(4);

        Assert.Equal((true, false), (enemy.IsDead, hostage.IsDead));
        // The dead enemy may have come apart, so the rigidbodies beneath it are checked one by
        // one.
        Assert.All(
            enemy.Entity.GetAllInChildren<Rigidbody>(), part => Assert.InRange(part.Transform.Position.X, 0, 24));
    }

    [Fact]
    public void EachEnemyGetsItsOwnPickOfTheLooks()
    {
        // Places 20 enemies at x from 2 to 21; at least three different first skins must appear
        // among the enemies in the range.
        using var range = new ShootingRange(props: () => [.. Enumerable.Range(2, 20).Select(x => EnemyAt(x))]);

        var looks = range.Player.FindAll<EnemyAnimation>().Select(enemy => enemy._skeletonAnimation!.InitialSkins);

        Assert.True(looks.DistinctBy(skins => skins[0]).Count() > 2);
    }

    [Fact]
    public void ACharacterMadeUntouchableTwiceGetsItsOwnMassBack()
    {
        using var range = new ShootingRange();
        var (hero, mass) = (range.Hero, range.Hero._baseBody.Mass);

        hero.DisableActive();
        hero.DisableActive();
        // One EnableActive undoes two calls of DisableActive, so the calls are not counted. The
        // second must not take the mass changed by the first for the one to restore.
        hero.EnableActive();

        Assert.Equal((mass, true), (hero._baseBody.Mass, hero.IsAlive));
    }

    [Fact]
    public void AnEnemyFlinchesAtTheAimLineAndAtANearMissAndCheersTheLoss()
    {
        using var range = new ShootingRange(props: () => [EnemyAt(6)], shots: 1);
        var figure = range.At(6).Entity.GetInChildren<CharacterAnimation>()!._skeletonAnimation!;

        range.Player.HoldAim(8).Tick();
        // Both flinches play the same clip and differ only in pace: 1 for the aim line here, 2 for
        // the near miss below.
        Assert.Equal(("scared", 1f), (figure.Current!.Clip.Name, figure.TimeScale));

        // Turns the aim away to 16 degrees and waits two seconds, so that the flinch found after
        // the release comes from the shot and not from the aim line.
        range.Player.MoveTo(JoystickBuilder.Centre + (Angles.ToDirection(16) * 200)).Wait(2).Release().Wait(0.4);
        Assert.Equal(("scared", 2f), (figure.Current.Clip.Name, figure.TimeScale));

        range.Player.Until(PlayState.Lose);
        Assert.StartsWith("win", figure.Current.Clip.Name);
        range.Player.Tap("getBulletsButton").Until(PlayState.Game);
        // The recovery takes the loss back, so the cheering must stop with it.
        Assert.DoesNotContain("win", figure.Current.Clip.Name);
    }

    [Fact]
    public void MarkersGoAtTheFirstPressButAHostagesStaysUntilTheWin()
    {
        using var range =
            new ShootingRange(props: () => [CharacterBuilder.Hostage(new Vector2(5, 0), facesRight: true)]);
        // The hostage's view comes last in this list, after the two figures whose markers go at
        // the first press.
        var markers = range.Player.FindAll<CharacterView>().ConvertAll(view => view.GreenAnimation!);
        // A positive world scale means that the marker of a figure facing right is not mirrored.
        Assert.True(markers[2].Transform.WorldScale().X > 0);

        range.Fire(AtTheEnemy);
        Assert.Equal([false, false, true], markers.Select(marker => marker.IsActive));

        range.Player.Until(PlayState.Win);
        Assert.False(markers[2].IsActive);
    }
}

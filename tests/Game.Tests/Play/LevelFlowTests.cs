/*
 * Follows a level from its last shot or death to the win, the loss, the recovery or the way back
 * to the menu. Each test runs a ShootingRange, brings about deaths by shots or through Kill, and
 * then waits to just before and just after a deadline. The delays work against each other: a win
 * comes one second after the last enemy's death, a loss four seconds after the last shot has
 * landed. Whichever ends first decides the level.
 */
using Craterfall.Design;
using GameCharacter;
using LevelFlow;
using StaticData;
using UI.Screens;
using static Craterfall.Game.Tests.ShootingRange;

namespace Craterfall.Game.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void TheLastEnemysDeathWinsASecondLaterAndNothingCanUndoIt()
    {
        using var range = new ShootingRange(props: () => [HostageAt(5)]);
        var kills = 0;
        CharacterManager.OnEnemyKilled.Add(() => kills++);

        range.Resolve(AtTheEnemy);
        Kill(range.At(5));
        // The hero and the hostage are struck after the win is settled, and both have to survive
        // it.
        Kill(range.Hero);

        Assert.Null(range.Player.Joystick);
        // 0.9 seconds is just short of the delay, and the further 0.2 carries the time past it to
        // 1.1.
        Assert.Equal(PlayState.Game, range.Player.Wait(0.9).State);
        Assert.Equal(PlayState.Win, range.Player.Wait(0.2).State);
        Assert.Equal((1, false, false), (kills, range.At(5).IsDead, range.Hero.IsDead));
    }

    [Fact]
    public void RunningOutOfShotsLosesFourSecondsAfterTheLastHasLanded()
    {
        using var range = new ShootingRange(shots: 2);
        range.Resolve(AtNothing);
        Assert.NotNull(range.Player.Joystick);

        range.Fire(45);
        Assert.Null(range.Player.Joystick);
        // The four seconds count from the second shot's report and not from its launch, so the
        // wait starts there: no loss at 3.9, a loss at 4.1.
        range.Player.Until(() => range.Reports == 2, "the report").Wait(3.9);

        Assert.Null(range.Loss);
        range.Player.Wait(0.2);
        Assert.Equal((false, true), range.Loss);
    }

    [Fact]
    public void AnEnemyThatDiesInTheWaitAfterTheLastShotStillWins()
    {
        using var range = new ShootingRange(shots: 1);
        // 2.5 seconds leave 1.5 of the wait, more than the one second a win needs.
        range.Resolve(AtNothing).Wait(2.5);

        Kill(range.At(-16));

        Assert.Equal(PlayState.Win, range.Player.Wait(5).State);
        Assert.Null(range.Loss);
    }

    [Theory]
    [InlineData(-80, false)]
    [InlineData(3, true)]
    public void TheDeathOfTheHeroOrOfAnyHostageLosesWithShotsLeft(float degrees, bool heroLives)
    {
        using var range = new ShootingRange(props: () => [HostageAt(5), HostageAt(15)]);

        range.Fire(degrees).Until(PlayState.Lose);

        // The second value tells whether the hero lives: false for the shot at his own feet, true
        // when only a hostage died. The first is true here, with shots left, and false in the
        // tests where they ran out.
        Assert.Equal((true, heroLives), range.Loss);
    }

    [Fact]
    public void AfterARecoveryTheLevelPlaysOnByTheSameRules()
    {
        using var range = new ShootingRange(shots: 1);
        range.Fire(AtNothing).Until(PlayState.Lose);
        // The hero dies after the loss is already declared, so the recovery has to revive him as
        // well as give back a shot.
        Kill(range.Hero);

        range.Player.Tap("getBulletsButton").Until(PlayState.Game);
        Assert.Equal((1, true), (range.Level.ShotsLeft, range.Hero.IsAlive));
        range.Fire(45).Until(PlayState.Lose).Tap("getBulletsButton");

        range.Fire(AtTheEnemy).Until(PlayState.Win);
        // The first shot and one after each of the two recoveries make three.
        Assert.Equal(3, range.Pulls);
    }

    [Fact]
    public void WhenTheLastEnemyDiesJustTooLateTheHeroCountsAsAliveAndARecoveryWins()
    {
        using var range = new ShootingRange(shots: 1);
        // 3.5 seconds leave only 0.5 of the wait, less than the second a win needs, so the loss
        // comes first.
        range.Resolve(AtNothing).Wait(3.5);

        Kill(range.At(-16));
        range.Player.Until(PlayState.Lose);

        Assert.Equal((false, true), range.Loss);
        // No enemy is left after the recovery, so the win must come without another shot.
        range.Player.Tap("getBulletsButton").Until(PlayState.Win);
    }

    [Fact]
    public void InfiniteAmmunitionNeverRunsOut()
    {
        using var range = new ShootingRange(shots: 1);

        GameAssets.InfiniteAmmunition.Raise();
        range.Resolve(AtNothing);
        // This second shot exceeds the single one granted, and five seconds outlast the four after
        // which a loss would come.
        range.Resolve(45).Wait(5);

        Assert.Equal(PlayState.Game, range.Player.State);
        Assert.NotNull(range.Player.Joystick);
    }

    [Fact]
    public void TheCameraStepsBackForTheAimAndClosesInOnTheWinnerWithoutKillingAnyone()
    {
        using var range = new ShootingRange();
        var camera = Camera.Main!;
        // Half the height of a 16:9 view that is 16.5 wide, about 4.64, plus 4, which gives about
        // 8.64.
        var general = (16.5f * 9 / 16 / 2) + 4;
        Assert.Equal((-8.25f, general), (camera.View.Centre.X, camera.Size));

        // After 0.2 seconds the camera must be on its way, not yet at the full step of 0.5. That
        // catches both a jump and a late start.
        Assert.InRange(range.Player.HoldAim(AtNothing).Wait(0.2).Find<Camera>().Size, general + 0.1f, general + 0.4f);
        Assert.Equal(general + 0.5f, range.Player.Wait(0.25).Find<Camera>().Size, 1e-4f);
        Assert.Equal(general, range.Player.Release().Wait(0.45).Find<Camera>().Size, 1e-4f);

        DebugWeaponScreen.SkipLevel.Raise();
        range.Player.Wait(5);
        // The close-up leaves the enemy at -16 out of view, yet it must still be counted as living
        // although being out of sight can kill.
        Assert.True(camera.View.Contains(Vector2.Zero) && camera.View.Min.X > -16);
        Assert.Equal(1, range.Level.EnemiesLeft);
    }

    [Fact]
    public void ALevelThatIsLeftLeavesNoHandlerOnTheJoystick()
    {
        using var range = new ShootingRange(props: () => [HostageAt(5)]);
        var input = range.Player.Resolve<GameInput.IInputSystem>();
        // The count is taken while a level is already set up, so the level that follows the retry
        // has to bring it back to the same number; handlers left by the old one would raise it.
        var before = Handlers();

        range.Fire(45);
        range.Fire(3).HoldAim(80).Until(PlayState.Lose).Release().Tap("retryButton").Until(PlayState.MainMenu);

        Assert.Equal(before, Handlers());

        (int, int) Handlers() =>
            (input.OnJoystickDown!.GetInvocationList().Length, input.OnJoystickUp!.GetInvocationList().Length);
    }

    [Theory]
    [InlineData(WeaponType.Bazooka)]
    [InlineData(WeaponType.GrenadeBazooka)]
    public void TheSameSeedAndInputGiveTheSameFinalStateWhateverTheLooks(WeaponType weapon)
    {
        // The matrices are compared exactly, without tolerance, so the slightest drift in the
        // physics shows.
        Assert.Equal(Play(looksDrawn: 0), Play(looksDrawn: 5));

        List<Matrix4x4> Play(int looksDrawn)
        {
            using var range = new ShootingRange(weapon, Scene, seed: 7);
            range.Fire(8).Wait(3);
            range.Fire(20).Wait(6);
            // Makes sure that the shots changed something; two runs in which nothing happened
            // would be equal too.
            Assert.True(range.Level.EnemiesLeft < 3);
            return range.Player.FindAll<Rigidbody>().ConvertAll(body => body.Transform.LocalToWorld);

            Entity[] Scene()
            {
                // Uses up numbers from the random source for looks before the scene is built. If
                // anything in the physics drew from that source, the two runs would part.
                Enumerable.Range(0, looksDrawn).ToList().ForEach(_ => Rng.Looks.Value());
                return [Ground(7, 0.01f, 7.6f, 6), EnemyAt(6), EnemyAt(10), BarrelAt(8.5f, 0)];
            }
        }
    }

    /// <summary>
    /// Kills without a shot, so that a test can choose the moment and leave the shot count alone.
    /// </summary>
    private static void Kill(Character character) =>
        character.Kill(character.Transform.Position, 1, splitIntoParts: false);
}

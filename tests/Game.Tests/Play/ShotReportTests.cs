/*
 * Checks that a fired shot is reported exactly once, however it ends: by a hit, by leaving the
 * level, by running out of time or by losing the land it sticks to. Each test builds a
 * ShootingRange, fires, lets time pass and reads the range's tallies, where Pulls counts launches
 * and Reports counts finished shots. The last two tests carry a blast or a flying shot across a
 * retry and check that the next level starts untouched.
 */
using Craterfall.Design;
using Destructible;
using PhysicalObjects;
using StaticData;
using WeaponProjectile;
using static Craterfall.Game.Tests.ShootingRange;

namespace Craterfall.Game.Tests;

/// <summary>A shot that never reports leaves the level stuck, and one that reports twice loses it early.</summary>
public sealed class ShotReportTests
{
    /// <summary>
    /// Enum.GetValues returns the values in ascending order, so Skip(1) leaves out the lowest one.
    /// </summary>
    public static TheoryData<WeaponType> Weapons { get; } = new(Enum.GetValues<WeaponType>().Skip(1));

    [Theory]
    [MemberData(nameof(Weapons))]
    public void EveryTriggerPullReportsExactlyOnce(WeaponType weapon)
    {
        // With 99 shots the level cannot run out of ammunition during the nine pulls.
        using var range = new ShootingRange(weapon, Clutter, shots: 99);

        // Into the clutter, high over it, and last at the hero's own feet.
        foreach (var degrees in (float[])[3, 15, 30, 45, 58, 66, 74, 125, -80])
        {
            // The clutter or a shot at steep angles may kill the hero, and a dead hero cannot
            // fire, so the remaining angles are passed over.
            if (!range.Hero.IsDead)
            {
                // Thirteen seconds outlast the ten after which a trapped shot is given up.
                range.Fire(degrees).Wait(13);
                Assert.Equal(range.Pulls, range.Reports);
                Assert.Empty(range.Projectiles);
            }
        }

        // Guards against an empty success: had the hero died early, the loop would have checked
        // next to nothing.
        Assert.True(range.Pulls >= 5);

        static Entity[] Clutter() =>
        [
            EnemyAt(6), BarrelAt(9, 0), Stone(12, 0, 13, 2), Bouncer(14, 0, 17, 0.5f), Obstacle(19, 0, 20, 4),
            EnemyAt(-19),
        ];
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void AShotThatLeavesTheLevelReportsOnce(WeaponType weapon)
    {
        using var range = new ShootingRange(weapon);
        // The ground now ends at x = 1, just right of the hero, so a shot at 30 degrees finds
        // nothing to land on.
        range.Player.Find<Land>().SetPath([[new(-18, -1), new(1, -1), new(1, 0), new(-18, 0)]]);

        range.Fire(30).Wait(6);

        Assert.Equal(1, range.Reports);
        Assert.Empty(range.Projectiles);
    }

    [Theory]
    [InlineData(WeaponType.Bazooka)]
    [InlineData(WeaponType.BounceBazooka)]
    public void AShotCaughtAmongBouncersIsGivenUpAfterTenSeconds(WeaponType weapon)
    {
        // Floor, ceiling and two walls form a closed box around the line of fire, so the shot goes
        // on bouncing until its time is up between 9.9 and 10.1 seconds.
        using var range = new ShootingRange(weapon, () =>
            [Bouncer(0.6f, 0, 6, 0.3f), Bouncer(0.6f, 1.6f, 6, 2), Bouncer(0.5f, 0, 0.8f, 2), Bouncer(6, 0, 7, 2)]);

        range.Fire(2).Wait(9.9);
        Assert.Equal(0, range.Reports);
        range.Player.Wait(0.2);

        Assert.Equal(1, range.Reports);
        Assert.Empty(range.Projectiles);
    }

    [Fact]
    public void ABouncingShotThatStopsEarlyIsGivenUp()
    {
        using var range = new ShootingRange(WeaponType.BounceBazooka, () => [Stone(2, 0, 9, 0.3f), Stone(9, 0, 10, 4)]);
        range.Fire(0);
        var shot = range.Player.Find<BounceBazookaProjectile>();
        (shot._collider.Bounciness, shot._rigidbody.LinearDamping) = (0, 3);

        range.Player.Wait(10.1);

        Assert.InRange(range.Craters.Count, 1, 2);
        Assert.Equal(1, range.Reports);
    }

    [Fact]
    public void AStickyBombThatIsRemovedWithItsLandReports()
    {
        using var range = new ShootingRange(WeaponType.StickyBazooka, () => [Ground(5, 0.2f, 6, 3)]);
        range.Fire(10).Wait(0.5);

        // Require also proves that the bomb has become a child of the block it hit; emptying that
        // land's path then removes both.
        range.Projectiles.Single().Transform.Parent!.Entity.Require<Land>().SetPath([]);
        range.Player.Wait(12);

        Assert.Equal(1, range.Reports);
        Assert.Empty(range.Craters);
    }

    [Fact]
    public void AFuseThatIsLitLateStillBurnsToItsEnd()
    {
        using var range = new ShootingRange(WeaponType.StickyBazooka);
        range.Fire(AtNothing);
        range.Player.Find<StickyBazookaProjectile>()._timeToExplosion = 10;

        // The fuse of ten seconds starts after the flight, not at the launch, so 10.3 seconds
        // after firing it must still be burning.
        range.Player.Wait(10.3);
        Assert.Equal(0, range.Reports);
        range.Player.Wait(1);

        Assert.Equal(1, range.Reports);
        Assert.Single(range.Craters);
    }

    [Fact]
    public void ABlastInTheVeryTickOfARetryLeavesNoCraterInTheNextLevel()
    {
        using var range = new ShootingRange(props: () => [BarrelAt(9, 0)]);
        // Hooks the barrel's blast to the moment the retry starts loading, when the old level is
        // about to go.
        GameStates.Loading.OnEnter += range.Player.Find<ExplosiveBarrel>().Explosion;

        range.Fire(-80).Until(PlayState.Lose).Tap("retryButton").Until(PlayState.MainMenu);

        Assert.Empty(range.Craters);
    }

    [Fact]
    public void AShotStillInTheAirWhenTheLevelIsLeftCostsTheNextLevelNothing()
    {
        using var range = new ShootingRange(props: () => [HostageAt(3)], shots: 2);
        range.Fire(60);
        // Without gravity the first shot stays in the air while the second one ends the level.
        range.Projectiles.Single()._rigidbody.GravityScale = 0;

        range.Fire(0).Until(PlayState.Lose).Tap("retryButton").Until(PlayState.MainMenu).Wait(12);

        Assert.Equal((2, 0), (range.Level.ShotsLeft, range.Level.ShotsInFlight));
        Assert.Empty(range.Projectiles);
        Assert.Empty(range.Craters);
    }
}

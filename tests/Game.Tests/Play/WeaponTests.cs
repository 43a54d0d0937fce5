/*
 * Fires each weapon on a small ShootingRange and checks the craters, deaths, reports and
 * projectiles that follow. A test builds the range with a weapon and props, shoots at an angle in
 * degrees, then reads the range back, probing single points of land with IsGround. After Resolve
 * the outcome can be read at once, while after Fire the shot may still be under way, so those
 * tests wait for a time or a condition first.
 */
using Destructible;
using PhysicalObjects;
using StaticData;
using static Craterfall.Game.Tests.ShootingRange;

namespace Craterfall.Game.Tests;

public sealed class WeaponTests
{
    [Theory]
    [MemberData(nameof(ShotReportTests.Weapons), MemberType = typeof(ShotReportTests))]
    public void EveryWeaponClearsTheHeroAtEveryAngle(WeaponType weapon)
    {
        using var range = new ShootingRange(weapon, shots: 99);
        range.HangHeroInTheAir();

        // The angles run -85, -75 and so on to 265, a full circle in 36 shots, which the 99 loaded
        // above cover.
        for (var degrees = -85; degrees < 270; degrees += 10)
        {
            range.Fire(degrees).Wait(0.4);
            // Whatever still flies after 0.4 seconds is removed, so a late hit cannot be blamed on
            // the next angle.
            range.Projectiles.ForEach(projectile => projectile.Entity.Destroy());
            Assert.False(range.Hero.IsDead, $"at {degrees} degrees");
        }
    }

    [Theory]
    [MemberData(nameof(ShotReportTests.Weapons), MemberType = typeof(ShotReportTests))]
    public void EveryWeaponReachesAcrossALevel(WeaponType weapon)
    {
        using var range = new ShootingRange(weapon, () => [EnemyAt(19.5f)]);
        var enemy = range.At(19.5f);

        // The laser starts level and the others at 30 degrees; one success among the three shots
        // is enough, as the check comes after the loop.
        foreach (var degrees in (float[])[weapon == WeaponType.LaserBazooka ? 0 : 30, 34, 38])
        {
            range.Resolve(degrees).Wait(0.5);
        }

        // A weapon that misses the enemy still passes if it leaves a crater beyond him.
        Assert.True(enemy.IsDead || range.Craters.Exists(crater => crater.X > 19.5f));
    }

    [Theory]
    [InlineData(WeaponType.Bazooka, 1.1f)]
    [InlineData(WeaponType.BigBazooka, 1.6f)]
    public void ABlastCutsAHoleOfTheWeaponsRadius(WeaponType weapon, float radius)
    {
        using var range = new ShootingRange(weapon);

        range.Resolve(AtNothing);

        var crater = Assert.Single(range.Craters);
        // Measures the hole straight down with 0.1 to spare on either side: for a radius of 1.1,
        // the point 1.0 below the centre must be open and the point 1.2 below it solid.
        Assert.False(IsGround(crater.X, crater.Y - radius + 0.1f));
        Assert.True(IsGround(crater.X, crater.Y - radius - 0.1f));
    }

    [Fact]
    public void TheMagicWeaponCutsAStar()
    {
        using var range = new ShootingRange(WeaponType.MagicBazooka);

        range.Resolve(AtNothing);

        // Samples the lower side of the crater from -160 to -20 degrees, 0.95 from its centre. A
        // round hole would give the same answer all along, whereas the points and notches of a
        // star give both; false sorts before true.
        var ring = Enumerable.Range(-16, 15).Select(i => range.Craters[0] + (Angles.ToDirection(i * 10) * 0.95f));
        Assert.Equal([false, true], ring.Select(point => IsGround(point.X, point.Y)).Distinct().Order());
    }

    [Fact]
    public void ABlastKillsEveryoneInReachAndSetsOffBarrels()
    {
        using var range =
            new ShootingRange(WeaponType.BigBazooka, () => [EnemyAt(5), EnemyAt(5.9f), EnemyAt(12), BarrelAt(4.1f, 0)]);
        var (first, second, far) = (range.At(5), range.At(5.9f), range.At(12));

        range.Resolve(12).Tick();

        Assert.Equal((true, true, false), (first.IsDead, second.IsDead, far.IsDead));
        Assert.Empty(range.Player.FindAll<ExplosiveBarrel>());
    }

    [Fact]
    public void AShotGlancesOffABouncerAndBlastsWhereItComesDown()
    {
        using var range = new ShootingRange(props: () => [Bouncer(3, 0, 8, 0.4f)]);

        range.Resolve(0);

        // The bouncer ends at x 8, so the one crater has to lie beyond it, and the bounce itself
        // may not leave another.
        Assert.True(Assert.Single(range.Craters).X > 8);
    }

    [Fact]
    public void ABurstKeepsTheAimOfItsReleaseAndBoresThroughAWall()
    {
        using var range = new ShootingRange(WeaponType.BurstBazooka, () => [Ground(4, 0.1f, 9, 6)]);

        // The aim swings round to 150 while the burst is still leaving; a shot that followed it
        // would miss the wall and spoil the crater spacing below.
        range.Fire(25).HoldAim(150).Until(() => range.Reports == 1, "the report");

        Assert.Equal(3, range.Craters.Count);
        Assert.InRange(range.Craters[2].X - range.Craters[0].X, 1.2f, 1.8f);
    }

    [Fact]
    public void ABouncingShotBlastsThriceAndReportsAtTheLast()
    {
        using var range = new ShootingRange(WeaponType.BounceBazooka);

        range.Resolve(0);

        Assert.Equal(3, range.Craters.Count);
        Assert.True(range.Craters[2].X > range.Craters[0].X + 4);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    public void AGrenadeSettlesNearWhereItLandsAndExplodesOnItsFuse(float degrees)
    {
        using var range = new ShootingRange(WeaponType.GrenadeBazooka);
        range.Fire(degrees);
        // The launch time is taken right after firing, because the fuse is measured from there and
        // not from the landing.
        var (grenade, launched) = (range.Projectiles.Single(), Time.Now);

        range.Player.Until(() => grenade.Transform.Position.Y < 0.2f, "the landing");
        var landing = grenade.Transform.Position.X;
        range.Player.Until(() => range.Reports == 1, "the report");

        // Both angles must give the same 2.6 seconds, although the steeper throw stays in the air
        // longer.
        Assert.Equal(2.6, Time.Now - launched, 0.05);
        // The grenade may roll on by up to 2 after touching down, but not back.
        Assert.InRange(Assert.Single(range.Craters).X - landing, 0, 2);
    }

    [Theory]
    [InlineData(WeaponType.GrenadeBazooka)]
    [InlineData(WeaponType.StickyBazooka)]
    public void AFuseIsCutShortByTouchingABarrel(WeaponType weapon)
    {
        using var range = new ShootingRange(weapon, () => [BarrelAt(5, 0)]);

        range.Fire(3).Wait(0.4);

        // A grenade left alone takes 2.6 seconds, so a report this early can only come from the
        // touch.
        Assert.Equal(1, range.Reports);
        Assert.Empty(range.Player.FindAll<ExplosiveBarrel>());
    }

    [Fact]
    public void AStickyBombRidesOnFallingLandAndExplodesThere()
    {
        using var range = new ShootingRange(WeaponType.StickyBazooka, () => [Ground(5, 3, 8, 5)]);
        // A projectile in flight has no parent; gaining one is the sign that it has stuck.
        range.Fire(40).Until(() => range.Projectiles[0].Transform.Parent is not null, "it to stick");
        var stuck = range.Projectiles[0].Transform.Position;

        range.Projectiles[0].Entity.GetInParents<Land>()!.SetKinematic(false);
        range.Player.Until(() => range.Reports == 1, "the report");

        // The block hangs with its underside at 3 and drops to the floor, so the bomb must go off
        // 3 below the place where it stuck.
        Assert.Equal(stuck.Y - 3, Assert.Single(range.Craters).Y, 0.2f);
    }

    [Fact]
    public void AStickyBombDoesNotStickToACharacter()
    {
        using var range = new ShootingRange(WeaponType.StickyBazooka, () => [EnemyAt(4)]);

        range.Fire(5).Until(() => range.Projectiles[0].Transform.Parent is not null, "it to stick");

        Assert.NotNull(range.Projectiles[0].Entity.GetInParents<Land>());
        // No report is awaited before this: the enemy has to be dead by the time the bomb hangs on
        // land.
        Assert.True(range.At(4).IsDead);
    }

    [Fact]
    public void ABananaBurstsIntoThreeSlowerPiecesThatFlyToTheGround()
    {
        using var range = new ShootingRange(WeaponType.BananaBazooka);

        range.Fire(60).Until(() => range.Projectiles.Count > 1, "the burst");

        // Read as soon as the pieces appear, before gravity has changed their speed or direction
        // much.
        var velocities = range.Projectiles.ConvertAll(piece => piece._rigidbody.Velocity);
        Assert.All(velocities, velocity => Assert.Equal(8, velocity.Length(), 0.1f));
        Assert.Equal(30, Angles.Of(velocities[2]) - Angles.Of(velocities[0]), 0.5f);
        // The burst in the air is not the end of the shot: the single report is due only after the
        // pieces have made their three craters.
        Assert.Equal(0, range.Reports);
        range.Player.Wait(4);
        Assert.Equal((3, 1), (range.Craters.Count, range.Reports));
    }

    [Fact]
    public void ADiggerTunnelsOnUntilItsDigsAreSpent()
    {
        using var range = new ShootingRange(WeaponType.DiggerBazooka, () => [Ground(4, 0.1f, 12, 8)]);

        range.Resolve(30);

        Assert.Equal(4, range.Craters.Count);
        // The tunnel has to pass x 7 yet stop short of x 9, inside a block that reaches to 12.
        Assert.False(IsGround(7, 3.4f));
        Assert.True(IsGround(9, 3.8f));
    }

    [Fact]
    public void AStoneEndsADiggerAtOnce()
    {
        using var range = new ShootingRange(WeaponType.DiggerBazooka, () => [Stone(4, 0, 5, 4)]);

        // The extra 2 seconds give any further dig time to show; in plain ground there would be
        // four craters.
        range.Resolve(20).Wait(2);

        Assert.Single(range.Craters);
    }

    [Fact]
    public void ASplitShotThrowsSmallPiecesUpThatDivideNoFurther()
    {
        using var range = new ShootingRange(WeaponType.SplitBazooka);

        range.Resolve(AtNothing);

        // The weapon fires two shots and each throws up two pieces, hence 4 projectiles. Their
        // craters add up to 2 + 4 = 6 in the end, and any further division would make more.
        Assert.Equal(4, range.Projectiles.Count);
        Assert.All(range.Projectiles, piece => Assert.Equal(0.7f, piece.Transform.LocalScale.X));
        range.Player.Wait(3);
        Assert.Equal(6, range.Craters.Count);
    }

    [Fact]
    public void ASplitShotAlsoDividesOnABouncerAndFliesOnWithoutReporting()
    {
        using var range = new ShootingRange(WeaponType.SplitBazooka, () => [Bouncer(2, 0, 8, 0.4f)]);

        // Off a bouncer the two shots survive their division, so they count along with their four
        // pieces: 2 + 4 = 6.
        range.Fire(0).Until(() => range.Projectiles.Count >= 6, "both shots to divide");

        Assert.Equal((0, 0), (range.Craters.Count, range.Reports));
    }

    [Fact]
    public void ALaserCutsThroughLandAndEnemiesUpToAnObstacle()
    {
        using var range = new ShootingRange(WeaponType.LaserBazooka, () =>
            [Ground(3, 0.01f, 5, 1.3f), EnemyAt(7), Obstacle(10, 0, 11, 3), EnemyAt(13), Ground(15, 0.01f, 16, 3)]);
        var (before, behind) = (range.At(7), range.At(13));

        range.Resolve(1);

        Assert.Equal((true, false), (before.IsDead, behind.IsDead));
        // The beam opens the near block at height 0.9 but leaves its foot at 0.2, and the block
        // behind the obstacle stays whole.
        Assert.Equal((false, true, true), (IsGround(4, 0.9f), IsGround(4, 0.2f), IsGround(15.5f, 1.1f)));
    }
}

/*
 * Plays presses, drags and releases on the joystick and compares the aim dots, the shots fired and
 * the figures' reactions. Tests that need a certain level with its weapon start a ScriptedPlayer
 * from a SavedGame; the others use a ShootingRange with props of their own. Shots are counted
 * through SpawnPoint.OnProjectileLaunched or range.Pulls, and the preview is read as a list of dot
 * positions. Dots vanish on release, so a test that compares them with the shot copies them out
 * first.
 */
using Craterfall.Design;
using Enemy;
using GameInput;
using LevelFlow;
using Player;
using StaticData;
using Trajectory;
using Weapon;
using WeaponProjectile;
using static Craterfall.Game.Tests.ShootingRange;

namespace Craterfall.Game.Tests;

public sealed class AimingTests
{
    /// <summary>Pixels from the joystick's centre, just beyond its dead zone.</summary>
    private const float JustAiming = 25;

    [Theory]
    [InlineData(0, 300)]
    [InlineData(-8, 300)]
    [InlineData(37.5f, 300)]
    [InlineData(89, 300)]
    [InlineData(90, 300)]
    [InlineData(91, 300)]
    [InlineData(141, 300)]
    [InlineData(186, 300)]
    [InlineData(250, 300)]
    [InlineData(30, JustAiming)]
    [InlineData(200, JustAiming)]
    public void TheShotLeavesAlongTheJoystickAndFliesThroughEveryDot(float degrees, float reach)
    {
        using var range = new ShootingRange();
        range.HangHeroInTheAir();
        // The stick is first held at the mirrored direction, 142.5 for 37.5 degrees, and only then
        // moved to the tested one. A shot that kept the direction of the first press would fail.
        range.Player.HoldAim(180 - degrees).Wait(0.1);
        range.Player.MoveTo(JoystickBuilder.Centre + (Angles.ToDirection(degrees) * reach)).Wait(0.2);
        var dots = range.Dots;
        List<Vector2> flight = [];
        // Collects the positions the projectile reports; neighbouring entries are taken to be one
        // Time.Step apart.
        ProjectileCutter.ProjectileLaunched.Add(flight.Add);

        range.Player.Release().Wait(1);

        // The first step is launch velocity times the step plus half of gravity times the step
        // squared. Taking the gravity part away leaves a vector along the launch direction, which
        // can be compared with the stick's angle.
        var firstStep = flight[1] - flight[0] - (Physics.Gravity * Time.Step * Time.Step / 2);
        Assert.InRange(Angles.Delta(degrees, Angles.Of(firstStep)), -0.1f, 0.1f);
        Assert.Equal(15, dots.Count);
        // Pairs each position with the next to form segments, and takes for each dot its distance
        // to the nearest one. The largest of these is the worst miss, so a single dot off the path
        // is enough to fail.
        var misses = dots.Select(dot => flight.Zip(flight.Skip(1), (from, to) => Distance(dot, from, to)).Min());
        Assert.InRange(misses.Max(), 0, 0.01f);
        Assert.Equal(1, range.Pulls);
    }

    /// <summary>
    /// The offsets reach at most 15 pixels from the centre, below the 25 of JustAiming, so they
    /// stand for a thumb that rests without aiming.
    /// </summary>
    [Theory]
    [InlineData(1, WeaponType.Bazooka, 0, 0)]
    [InlineData(1, WeaponType.Bazooka, -5, -5)]
    [InlineData(1, WeaponType.Bazooka, 3, 2)]
    [InlineData(1, WeaponType.Bazooka, 15, 0)]
    [InlineData(54, WeaponType.GrenadeBazooka, -5, -5)]
    [InlineData(54, WeaponType.GrenadeBazooka, 0, -15)]
    [InlineData(20, WeaponType.ShotgunBazooka, -12, 8)]
    public void AStillPressOnTheStickFiresNothingAndShowsNoDots(int level, WeaponType weapon, float x, float y)
    {
        using var player = ScriptedPlayer.AtMenu(new SavedGame { Level = level, Weapon = weapon });
        var (game, hero, pulls) = (player.Find<GamePlayController>(), player.Find<PlayerController>(), 0);
        var shots = game.ShotsLeft;
        SpawnPoint.OnProjectileLaunched.Add(() => pulls++);

        // The joystick is not there at once after the menu, and a press before it appears would
        // test nothing.
        player.Until(() => player.Joystick is not null, "the joystick");
        player.Press(JoystickBuilder.Centre + new Vector2(x, y)).Wait(1);
        Assert.Empty(player.Dots);
        player.Release().Wait(5);

        // Five seconds after the release the level must still be running with its shots untouched,
        // so a late shot or a late loss is caught too.
        Assert.Equal((0, shots, false, PlayState.Game), (pulls, game.ShotsLeft, hero.IsDead, player.State));
    }

    [Theory]
    [InlineData(8, WeaponType.BigBazooka, -30)]
    [InlineData(8, WeaponType.BigBazooka, -90)]
    [InlineData(1, WeaponType.Bazooka, -90)]
    [InlineData(1, WeaponType.BananaBazooka, -60)]
    [InlineData(20, WeaponType.ShotgunBazooka, -120)]
    [InlineData(54, WeaponType.GrenadeBazooka, -60)]
    [InlineData(30, WeaponType.StickyBazooka, -150)]
    public void AnAimIntoTheGroundAtTheHerosFeetShowsADotAndFires(int level, WeaponType weapon, float degrees)
    {
        using var player = ScriptedPlayer.AtMenu(new SavedGame { Level = level, Weapon = weapon });
        var pulls = 0;
        SpawnPoint.OnProjectileLaunched.Add(() => pulls++);

        player.HoldAim(degrees).Wait(0.5);
        var dots = player.Dots;
        player.Release();

        var hero = player.Find<PlayerController>().Transform.Position.XY();
        Assert.Equal(1, pulls);
        // The ground cuts the path off almost at once, so one or two dots remain of the 15 that a
        // free path shows. At least one must stay, because the release does fire.
        Assert.InRange(dots.Count, 1, 2);
        Assert.InRange(Vector2.Distance(dots[0], hero), 0, 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(-10)]
    public void AnAimIntoAWallOrAFigureBesideTheHeroShowsADotOnItAndFires(float degrees)
    {
        // Runs the same aim against land and against a figure, each in a fresh range so that the
        // first shot cannot disturb the second.
        foreach (var props in new Func<Entity[]>[] { () => [Ground(1, 0, 3, 4)], () => [EnemyAt(1.4f)] })
        {
            using var range = new ShootingRange(props: props);

            range.Player.HoldAim(degrees).Wait(0.5);
            var dots = range.Dots;
            range.Player.Release();

            Assert.Equal(1, range.Pulls);
            Assert.Single(dots);
            Assert.InRange(dots[0].X, 0.5f, 1.5f);
        }
    }

    [Theory]
    [InlineData(8, WeaponType.BigBazooka)]
    [InlineData(20, WeaponType.ShotgunBazooka)]
    [InlineData(41, WeaponType.LaserBazooka)]
    [InlineData(54, WeaponType.DiggerBazooka)]
    public void DotsShowExactlyWhenTheReleaseFires(int level, WeaponType weapon)
    {
        // Gathers the mismatches instead of stopping at the first, so a failure lists each
        // direction and reach that went wrong.
        List<string> unlike = [];
        // Goes round the circle in 24 steps of 15 degrees, from 0 to 345, once with a reach of 300
        // pixels and once with 10. That makes 48 presses, each in a game of its own.
        foreach (var (degrees, reach) in Enumerable.Range(0, 24).SelectMany(step => new[] { (step * 15f, 300f),
                     (step * 15f, 10f) }))
        {
            using var player = ScriptedPlayer.AtMenu(new SavedGame { Level = level, Weapon = weapon });
            var pulls = 0;
            SpawnPoint.OnProjectileLaunched.Add(() => pulls++);

            player.Until(() => player.Joystick is not null, "the joystick");
            player.Press(JoystickBuilder.Centre).MoveTo(JoystickBuilder.Centre + (Angles.ToDirection(degrees) * reach));
            var dots = player.Wait(0.5).Dots.Count;
            player.Release();

            // Two rules are checked: dots and shot must come together, and a shot must come
            // exactly when the reach exceeds 25. So 300 pixels without a shot is a mismatch, and
            // so is 10 pixels with dots.
            if ((dots > 0) != (pulls > 0) || (pulls > 0) != (reach > JustAiming))
            {
                unlike.Add($"{degrees} degrees, {reach} px: {dots} dots, {pulls} shots");
            }
        }

        Assert.Empty(unlike);
    }

    [Fact]
    public void DraggingBackToTheCentreCallsTheAimOff()
    {
        using var range = new ShootingRange();
        range.Player.HoldAim(AtNothing).Wait(0.5);
        Assert.NotEmpty(range.Dots);

        // An offset of (6, -4) is about 7.2 pixels from the centre, inside the dead zone but not
        // exactly at rest.
        range.Player.MoveTo(JoystickBuilder.Centre + new Vector2(6, -4)).Wait(0.2);
        Assert.Empty(range.Dots);
        range.Player.Release();

        var figure = range.Player.Find<PlayerAnimation>();
        Assert.Equal(figure._idle, figure._skeletonAnimation!.Current.Clip);
        Assert.Equal((0, 3), (range.Pulls, range.Level.ShotsLeft));
        // A called-off aim must not leave the hero unable to shoot, so a second full aim has to
        // fire.
        range.Player.Aim(AtNothing);
        Assert.Equal(1, range.Pulls);
    }

    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(0.22, 1)]
    public void OnlyAPressHeldForAFifthOfASecondFires(double seconds, int shots)
    {
        using var range = new ShootingRange();

        // The short click on the centre after the aim must not add a shot, nor set off one that
        // the first press failed to fire.
        range.Player.Aim(AtNothing, seconds).Wait(0.1).Click(JoystickBuilder.Centre).Wait(1);

        Assert.Equal(shots, range.Pulls);
        Assert.Equal(3 - shots, range.Level.ShotsLeft);
    }

    [Fact]
    public void ThePreviewStopsAtWhatIsInTheWayAndGoesWithTheRelease()
    {
        using var range = new ShootingRange(props: () => [Ground(4, 0, 5, 3)]);

        range.Player.HoldAim(5).Tick();
        // The last dot has to end near the obstacle's front, neither far short of it nor beyond 4.
        Assert.InRange(range.Dots[^1].X, 3.3f, 4);
        range.Player.Release().HoldAim(70).Tick();
        // At 70 degrees the path clears the obstacle, so the full count of 15 returns.
        Assert.Equal(15, range.Dots.Count);
        range.Player.Release();
        Assert.Empty(range.Dots);
    }

    /// <summary>
    /// In level 1 the band takes in -5 but neither -1 nor -10. An aim of -175 dips just as far as
    /// -5 but points left and stays white, as does -5 itself in level 2.
    /// </summary>
    [Theory]
    [InlineData(1, -5, true)]
    [InlineData(1, -1, false)]
    [InlineData(1, -10, false)]
    [InlineData(1, 5, false)]
    [InlineData(1, -175, false)]
    [InlineData(2, -5, false)]
    public void TheDotsTurnGreenInTheFirstLevelsWinningBand(int level, float degrees, bool isGreen)
    {
        using var range = new ShootingRange(level: level);

        range.Player.HoldAim(degrees);

        var dot = range.Player.Find<WeaponBase>().Entity.GetInChildren<SpriteRenderer>()!;
        Assert.Equal(isGreen ? new Color(0, 1, 0) : Color.White, dot.Color);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheHintShowsOnTheFirstLevelUntilItIsDecided(int level, bool isShown)
    {
        // The hint is built in both cases, so on level 2 it is the hint itself that has to stay
        // hidden.
        using var range = new ShootingRange(props: () => [AimHintBuilder.Build(Vector2.Zero)], level: level);
        var hint = range.Player.Find<TrajectoryTutorial>();
        Assert.Equal(isShown, hint._tutorialAnimation.IsActive);

        range.Player.HoldAim(AtTheEnemy).Wait(0.3);
        Assert.All(hint._trajectoryPoints, dot => Assert.Equal(isShown, dot.Entity.IsActive));

        range.Player.Release().Until(PlayState.Win).Wait(0.3);
        Assert.False(hint._tutorialAnimation.IsActive);
        Assert.All(hint._trajectoryPoints, dot => Assert.False(dot.Entity.IsActive));
    }

    [Fact]
    public void AimingAllocatesNothingWhileTheEnemyTeasesAndFlinches()
    {
        using var range = new ShootingRange(props: () => [CharacterBuilder.Enemy(new(6, 0), facesRight: false)]);
        var enemy = range.Player.FindAll<EnemyAnimation>()[^1];
        var played = new HashSet<Clip>();
        // The set keeps one entry per clip, and adding a clip it already holds allocates nothing,
        // so recording hardly touches the measured ticks.
        range.Player.Ticked += () => played.Add(enemy._skeletonAnimation!.Current.Clip);

        // This call is what ticks the game and fills the set of played clips, so it has to come
        // before the asserts on that set.
        Assert.Equal(0, AimBench.BytesPerTick(range.Player));
        Assert.Contains(enemy._scared, played);
        Assert.Contains(played, enemy._teasings.Contains);
    }

    [Fact]
    public void AJoystickDisabledWhileHeldReturnsToRestAndFiresNothingLater()
    {
        using var range = new ShootingRange();
        var input = range.Player.Resolve<IInputSystem>();
        var releases = 0;
        input.OnJoystickUp += _ => releases++;
        range.Player.HoldAim(45).Wait(0.5);

        input.IsEnabled(false);
        // Enabled again at once, with the pointer still down. The drag and the release that follow
        // belong to the old press and must neither move the stick nor raise OnJoystickUp.
        input.IsEnabled(true);
        range.Player.MoveTo(Screen.Centre);

        Assert.Equal(Vector2.Zero, input.GetDirection());
        Assert.Equal(Vector2.Zero, range.Player.Find<Joystick>().handle.AnchoredPosition);
        range.Player.Release();
        Assert.Equal((0, 0), (releases, range.Pulls));
    }

    [Fact]
    public void LosingTheFocusLetsGoOfTheJoystickAndCostsNoShot()
    {
        using var range = new ShootingRange();
        range.Player.HoldAim(AtNothing).Wait(0.5);

        range.Player.LoseFocus().MoveTo(Screen.Centre);

        Assert.Equal(Vector2.Zero, range.Player.Resolve<IInputSystem>().GetDirection());
        Assert.Empty(range.Dots);
        Assert.Equal(0, range.Pulls);
        // Shows that the lost focus ended only that press: the next aim fires as usual.
        range.Player.Aim(AtNothing);
        Assert.Equal(1, range.Pulls);
    }

    /// <summary>
    /// With a dead zone of 0.2, (0.1, 0.1) has length 0.14 and gives zero, while (0.3, 0.4) has 0.5
    /// and passes unchanged. (-3, 4) has length 5 and is brought to the rim as (-0.6, 0.8). On the
    /// vertical axis (3, 0.5) keeps its 0.5, so the unused axis is dropped before the length is
    /// limited. Snapping turns (0.5, -0.6) into (1, -1), which may lie outside the rim.
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, false, 0.1f, 0.1f, 0, 0)]
    [InlineData(AxisOptions.Both, false, 0.3f, 0.4f, 0.3f, 0.4f)]
    [InlineData(AxisOptions.Both, false, -3, 4, -0.6f, 0.8f)]
    [InlineData(AxisOptions.Vertical, false, 3, 0.5f, 0, 0.5f)]
    [InlineData(AxisOptions.Both, true, 0.2f, 0.9f, 0, 1)]
    [InlineData(AxisOptions.Both, true, -0.9f, 0.2f, -1, 0)]
    [InlineData(AxisOptions.Both, true, 0.5f, -0.6f, 1, -1)]
    [InlineData(AxisOptions.Horizontal, true, 0.3f, 2, 1, 0)]
    public void TheJoystickHeedsItsDeadZoneRimAxesAndSnapping(
        AxisOptions axes, bool snaps, float x, float y, float expectedX, float expectedY)
    {
        using var range = new ShootingRange();
        var joystick = range.Player.Find<Joystick>();
        (joystick.deadZone, joystick.axisOptions, joystick.snapX, joystick.snapY) = (0.2f, axes, snaps, snaps);

        // Scales by half the background's size, so a length of 1 in the test data is the rim of
        // the joystick.
        range.Player.Press(JoystickBuilder.Centre + (new Vector2(x, y) * joystick.background.Size / 2));

        Assert.InRange(Vector2.Distance(new Vector2(expectedX, expectedY), joystick.Direction), 0, 1e-4f);
    }

    [Fact]
    public void AnEquippedWeaponReplacesTheOldOneWhicheverWayTheHeroFaces()
    {
        using var range = new ShootingRange();

        range.Hero.Equip(WeaponType.ShotgunBazooka);
        range.Hero.Equip(SkinType.Pirate);
        range.Fire(120);

        // The shotgun sends out three projectiles, yet they count as one pull. For an aim of 120
        // they leave at 115, 120 and 130, so the fan is uneven: 5 degrees to one side and 10 to
        // the other.
        Assert.Equal(1, range.Pulls);
        Assert.Equal(
            [115, 120, 130], range.Projectiles.Select(shot => MathF.Round(Angles.Of(shot._rigidbody.Velocity))));
    }

    /// <summary>
    /// Distance from a point to a segment, not to the endless line through it. The clamp holds the
    /// nearest point between the ends: for (3, 1) and a segment from (0, 0) to (2, 0) the share is
    /// 6 / 4, cut to 1, so the distance is measured to (2, 0). The two ends must differ, as their
    /// squared distance is the divisor.
    /// </summary>
    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var share = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, share));
    }
}

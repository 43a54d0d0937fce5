/*
 * Checks barrels, obstacles and characters in levels written as text and played through
 * ScriptedPlayer. Each test hands the keys of its level to Play, which adds the hero, and
 * OnFlatGround supplies level land where the shape does not matter. The tests then trigger a cut
 * or an explosion directly, without firing a weapon, and let time pass. Explosions are counted
 * through the static OnExplosion event.
 */
using Craterfall.Design;
using Destructible;
using Enemy;
using GameCharacter;
using Obstacles;
using PhysicalObjects;
using WeaponProjectile;

namespace Craterfall.Game.Tests;

public sealed class PropTests
{
    [Fact]
    public void CuttingTheGroundElsewhereLeavesACharacterOnASlopeAlive()
    {
        using var player = Play("""
            "land": [{ "spline": "-12,-5! -12,0! -6,0 0,-1 4,0 8,2 12,2! 12,-5!" }], "enemies": [{ "at": [5, 0.5] }]
            """);
        var enemy = player.Find<EnemyController>();
        var start = enemy.Transform.Position;

        // The holes creep from x = -3 to 2.25 and so end short of the enemy at x = 5. The waits
        // grow once x reaches 0, giving the land time to settle as the cuts come closer.
        for (var x = -3f; x < 2.5f; x += 0.25f)
        {
            CutterTemplates.Hole(new Vector2(x, -0.7f), 1).Cut();
            player.Wait(x < 0 ? 0.05 : 0.7);
        }

        Assert.All(player.FindAll<Character>(), character => Assert.True(character.IsAlive));
        Assert.Equal(0, Vector3.Distance(start, enemy.Transform.Position), 0.02f);
    }

    /// <summary>
    /// The limit for going off lies between a drop of 0.15 and one of 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.15f, false)]
    [InlineData(0.3f, true)]
    public void ABarrelGoesOffWhenDroppedHardEnough(float height, bool explodes)
    {
        using var player = Play(OnFlatGround("""  "enemies": [{ "at": [8, 0] }], "barrels": [{ "at": [2, 0] }]"""));
        var barrel = player.Find<ExplosiveBarrel>();

        barrel.Transform.Position += new Vector3(0, height, 0);
        player.Wait(1);

        Assert.Equal(explodes, !barrel.Exists());
    }

    [Fact]
    public void ABarrelKillsTheNearestCharacterThrowsTheOtherAndCutsHalfItsDiameter()
    {
        using var player = Play(OnFlatGround("""
            "enemies": [{ "at": [0.2, 0] }, { "at": [3.2, 0] }, { "at": [9, 0] }],
            "barrels": [{ "at": [2, 0], "diameter": 4 }]
            """));
        var (barrel, enemies) = (player.Find<ExplosiveBarrel>(), player.FindAll<EnemyController>());
        // A diameter of 4 cuts 2 below the barrel's centre; the ground is probed 0.05 to either
        // side of that depth.
        var depth = barrel.Transform.Position.Y - 2;

        barrel.Explosion();

        // The enemies are 1.8, 1.2 and 7 away from the barrel along the ground: the nearest dies,
        // the one on the left is thrown further left, and the last is out of reach.
        Assert.Equal([true, false, true], enemies.Select(enemy => enemy.IsAlive));
        Assert.InRange(enemies[0]._baseBody.Velocity.X, -5.1f, -4);
        Assert.Empty(Land.Among(Physics.OverlapPoint(new Vector2(2, depth + 0.05f))));
        Assert.Single(Land.Among(Physics.OverlapPoint(new Vector2(2, depth - 0.05f))));
        Assert.Single(player.FindAll<MaskHandler>());
        Assert.Empty(player.Wait(0.6).FindAll<PolygonCutter>());
    }

    [Fact]
    public void BarrelsSetEachOtherOffAFifthOfASecondApartAndEachOnlyOnce()
    {
        using var player = Play(OnFlatGround("""
            "enemies": [{ "at": [9, 0] }], "barrels": [{ "at": [0, 0] }, { "at": [2.3, 0] }]
            """));
        var (barrels, ticks) = (player.FindAll<ExplosiveBarrel>(), new List<long>());
        // Kinematic, so that the first blast cannot push the second barrel away before it goes
        // off.
        barrels[1]._rigidbody.IsKinematic = true;
        ExplosiveBarrel.OnExplosion.Add(() => ticks.Add(Time.Tick));

        barrels[0].Explosion();
        barrels[0].Explosion();
        player.Wait(1);

        // Two entries only, although the first barrel was told to explode twice; twelve ticks at
        // 60 a second make the fifth of a second.
        Assert.Equal([0, 12], ticks.Select(tick => tick - ticks[0]));
    }

    [Fact]
    public void ABarrelThatIsTakenAwayIsOutOfEveryBlastsReachAndThenGone()
    {
        using var player = Play(OnFlatGround("""
            "enemies": [{ "at": [9, 0] }], "barrels": [{ "at": [0, 0] }, { "at": [1.5, 0] }]
            """));
        var (barrels, explosions) = (player.FindAll<ExplosiveBarrel>(), 0);
        ExplosiveBarrel.OnExplosion.Add(() => explosions++);

        // The removed barrel stays in the scene for a while, so the neighbour's blast must pass it
        // over rather than find it gone.
        barrels[1].DestroyBarrel();
        barrels[0].Explosion();
        player.Wait(1.1);

        Assert.Equal((1, false), (explosions, barrels[1].Exists()));
    }

    [Fact]
    public void AnObstacleFallsAndTurnsWithThePartThatIsCutLooseRoundIt()
    {
        using var player = Play("""
            "land": [{ "polygon": "-12,-3 -2,-3 -2,0 -12,0" }, { "polygon": "0,3 12,3 12,4 0,4" }],
            "enemies": [{ "at": [9, 4] }],
            "obstacles": [{ "polygon": "0.5,3.2 1.5,3.2 1.5,4.5 0.5,4.5" }]
            """);
        var obstacle = player.Find<Obsius>().Transform;
        var start = obstacle.Position;

        // The hole spans the slab's whole height from 3 to 4 and so cuts loose the short left end
        // that holds the obstacle.
        CutterTemplates.Hole(new Vector2(3.5f, 3.5f), 1).Cut();
        // A cut made directly sends no shot report, so the test raises the event itself before the
        // falling part is looked up.
        ProjectileCutter.OnProjectileHit.Raise();
        var part = player.FindAll<Land>().Single(land => !land.Rigidbody.IsKinematic);
        // Keeps the obstacle's place in the part's own coordinates; if it rides along, this stays
        // the same while the part falls and turns.
        var hold = part.Transform.ToLocal(start);
        part.Rigidbody.AngularVelocity = 1;
        player.Wait(1);

        Assert.Equal(0, Vector3.Distance(hold, part.Transform.ToLocal(obstacle.Position)), 0.001f);
        Assert.Equal(1, obstacle.Angle, 0.1f);
        // One second of free fall covers half of gravity's acceleration, about 5 units.
        Assert.Equal(start.Y - 5, obstacle.Position.Y, 0.2f);
    }

    private static string OnFlatGround(string keys) =>
        """ "land": [{ "polygon": "-12,-5 12,-5 12,0 -12,0" }], """ + keys;

    /// <summary>
    /// Takes the inside of a JSON object without its braces. The hero stands at x = -7, so the land
    /// in the keys must reach under that point.
    /// </summary>
    private static ScriptedPlayer Play(string keys) => ScriptedPlayer.AtMenu(
        blueprint: GameBlueprint.Create()
            .WithLevelText($$"""{ "idea": "A test.", "player": { "at": [-7, 0] }, {{keys}} }"""));
}

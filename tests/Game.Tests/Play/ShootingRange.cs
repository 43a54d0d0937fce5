using Craterfall.Design;
using Destructible;
using Evnironment;
using GameCharacter;
using LevelFlow;
using Player;
using StaticData;
using Weapon;
using WeaponProjectile;

namespace Craterfall.Game.Tests;

/// <summary>
/// The whole game on a level of the test's own: flat ground at y = 0, the hero at the origin, and one enemy far to the
/// left, where no shot lands by chance. It keeps a tally of what the shots do.
/// </summary>
public sealed class ShootingRange : IDisposable
{
    /// <summary>Drops a shot of the Bazooka onto the enemy that every range has.</summary>
    public const float AtTheEnemy = 155;

    /// <summary>Lands in the open, about eleven units to the right.</summary>
    public const float AtNothing = 12;

    public ShootingRange(
        WeaponType weapon = WeaponType.Bazooka,
        Func<Entity[]>? props = null,
        int shots = 3,
        int level = 2,
        int seed = 0)
    {
        var given = new SavedGame { Weapon = weapon, Edit = data => data.LevelNumber = level };
        Player = ScriptedPlayer.AtMenu(given, CreateBlueprint(props, shots), seed);
        SpawnPoint.OnProjectileLaunched.Add(() => Pulls++);
        ProjectileCutter.OnProjectileHit.Add(() => Reports++);
        GameStates.Lose.OnEnter += data => Loss = (data.IsBullets, data.IsPlayerAlive);
    }

    public ScriptedPlayer Player { get; }

    public int Pulls { get; private set; }

    public int Reports { get; private set; }

    public (bool HadShots, bool WasAlive)? Loss { get; private set; }

    public GamePlayController Level => Player.Find<GamePlayController>();

    public PlayerController Hero => Player.Find<PlayerController>();

    public List<ProjectileCutter> Projectiles => Player.FindAll<ProjectileCutter>();

    /// <summary>Where the blasts were, in their order.</summary>
    public List<Vector2> Craters => Player.FindAll<MaskHandler>().ConvertAll(crater => crater.Transform.Position.XY());

    public List<Vector2> Dots => Player.Dots;

    public static Blueprint CreateBlueprint(Func<Entity[]>? props = null, int shots = 3) =>
        GameBlueprint.Create().WithLevel(() => LevelFlowBuilder.Build(
            [
                Ground(-20, -8, 24, 0),
                CharacterBuilder.Player(Vector2.Zero, facesRight: true),
                CharacterBuilder.Enemy(new Vector2(-16.5f, 0), facesRight: true),
                .. props?.Invoke() ?? [],
            ],
            shots,
            reward: 150,
            cameraY: 2,
            cameraMargin: 4));

    public static Entity EnemyAt(float x, float y = 0) => CharacterBuilder.Enemy(new Vector2(x, y), facesRight: false);

    public static Entity HostageAt(float x, float y = 0) =>
        CharacterBuilder.Hostage(new Vector2(x, y), facesRight: false);

    public static Entity Ground(float left, float bottom, float right, float top)
    {
        var outline = new Rect(new(left, bottom), new(right, top)).Corners();
        return LandBuilder.Build([new("Ground", BackForGroundType.Type1, true, 10, default, 0, default, outline)])[0];
    }

    public static Entity BarrelAt(float x, float y) =>
        PropBuilder.Build(new BakedLevel.Barrel(new Vector2(x, y + (PropBuilder.BarrelSize.Y / 2)), 0, Diameter: 4));

    public static Entity Stone(float left, float bottom, float right, float top) => PropBuilder.Build(
        new BakedLevel.Stone(new Vector2(left + right, bottom + top) / 2, 0, new(right - left, top - bottom), true, 1));

    public static Entity Bouncer(float left, float bottom, float right, float top) => PropBuilder.Build(
        new BakedLevel.Bouncer(new Vector2(left + right, bottom + top) / 2, 0, new(right - left, top - bottom)));

    public static Entity Obstacle(float left, float bottom, float right, float top) =>
        PropBuilder.Build(new BakedLevel.Obstacle(default, new Rect(new(left, bottom), new(right, top)).Corners()));

    public static bool IsGround(float x, float y) => Land.Among(Physics.OverlapPoint(new Vector2(x, y))).Any();

    /// <summary>The character that stands nearest to that x.</summary>
    public Character At(float x) =>
        Player.FindAll<Character>().MinBy(character => Math.Abs(character.Transform.Position.X - x))!;

    /// <summary>Gives the hero a free line of fire in every direction.</summary>
    public void HangHeroInTheAir() =>
        (Hero._baseBody.IsKinematic, Hero.Transform.Position) = (true, new Vector3(0, 30, 0));

    public ScriptedPlayer Fire(float degrees) => Player.Aim(degrees, seconds: 0.3);

    /// <summary>Fires, and waits until the shot has reported.</summary>
    public ScriptedPlayer Resolve(float degrees) =>
        Fire(degrees).Until(() => Reports >= Pulls, "the shot's report", 15);

    public void Dispose() => Player.Dispose();
}

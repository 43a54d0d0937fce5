using Craterfall.Design;
using Craterfall.Play;
using Destructible;
using Enemy;
using GameCharacter;
using PhysicalObjects;
using StaticData;

namespace Craterfall.Workshop;

/// <summary>One level with one weapon, played in the real game from a fresh start each time.</summary>
public sealed record Trial(BakedLevel Level, WeaponType Weapon = WeaponType.Bazooka)
{
    /// <summary>Degrees by which a sound solution may be off.</summary>
    private const float Slip = 0.5f;

    private const float RestingDrift = 0.05f;
    private const float NoticeableShift = 0.5f;

    public Outcome Play(float[] shots, int seed = 0)
    {
        using var player = Start(seed);
        var scene = player.Runtime.Scenes.Active;
        var (enemies, bodies) = (scene.FindAll<EnemyController>(), Placed(scene));
        var isWon = player.Play(shots[..^1]);
        var area = LandArea(scene);
        isWon ??= player.Play(shots[^1..]);
        var everyBody = Placed(scene).Keys.Union(bodies.Keys);
        return new Outcome(
            isWon,
            string.Concat(enemies.Select(enemy => enemy.IsDead ? 'x' : 'o')),
            scene.FindAll<ExplosiveBarrel>().Count,
            everyBody.Count(body => body.Entity.Get<Character>() is null && HasMoved(body, bodies, NoticeableShift)),
            LandArea(scene) != area);
    }

    public bool Wins(float[] shots, int seed = 0) => Play(shots, seed).IsWon == true;

    /// <summary>Whether the shots still win when the aim slips either way, and under that many other seeds.</summary>
    public bool IsSound(float[] shots, int seeds) =>
        Wins([.. shots.Select(degrees => degrees + Slip)]) &&
        Wins([.. shots.Select(degrees => degrees - Slip)]) &&
        Enumerable.Range(1, seeds).All(seed => Wins(shots, seed));

    /// <summary>Whether anything dies, explodes or moves in ten seconds of being left alone.</summary>
    public bool IsRestless()
    {
        using var player = new ScriptedPlayer(blueprint: GameBlueprint.Create().WithLevel(Level));
        player.Until(() => player.FindAll<Character>().Count > 0, "the level");
        var bodies = Placed(player.Runtime.Scenes.Loaded[^1]);
        return player.TryUntil(() => bodies.Keys.Any(body => HasMoved(body, bodies, RestingDrift)), seconds: 10);
    }

    public ScriptedPlayer Start(int seed = 0) =>
        ScriptedPlayer.AtMenu(new SavedGame { Weapon = Weapon }, GameBlueprint.Create().WithLevel(Level), seed);

    private static Dictionary<Rigidbody, Matrix3x2> Placed(Scene scene) => scene.FindAll<Rigidbody>()
        .Where(body => body.Entity.Tag != Tags.RagdollPart && body.Entity.Layer != Layers.Projectile)
        .ToDictionary(body => body, body => body.Transform.LocalToWorld.Flattened());

    /// <summary>A turn counts by how far it moves a point one unit from the body's origin.</summary>
    private static bool HasMoved(Rigidbody body, Dictionary<Rigidbody, Matrix3x2> before, float distance)
    {
        if (!body.Exists() || !before.TryGetValue(body, out var was))
        {
            return true;
        }

        var change = body.Transform.LocalToWorld.Flattened() - was;
        return Math.Max(change.Translation.Length(), change.X.Length()) > distance;
    }

    private static float LandArea(Scene scene) =>
        scene.FindAll<Land>().Sum(land => PathCalculator.CalculateArea([.. land.Collider.Points]));
}

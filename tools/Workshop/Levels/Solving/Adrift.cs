using Clipper2Lib;
using Destructible;
using Obstacles;

namespace Craterfall.Workshop;

/// <summary>
/// Where land and an obstacle seem to hold each other and do not. An obstacle passes through land, and follows only a
/// piece that it lies in when a shot lands, so one that merely touches land holds nothing up and is held up by nothing.
/// Obstacles are numbered from 1 in the order of the level's file.
/// </summary>
internal static class Adrift
{
    /// <summary>World units: in the general view a gap this narrow reads as touching.</summary>
    private const float Touching = 0.3f;

    /// <summary>World units that loose land must reach into an obstacle before it is seen inside it.</summary>
    private const float Inside = 0.1f;

    /// <summary>World units that loose land may slide while inside an obstacle before it is seen to pass.</summary>
    private const float Passing = 0.3f;

    /// <summary>Game time to go on watching once the level is decided, while pieces still fall.</summary>
    private const double Aftermath = 2;

    /// <summary>The obstacles that touch land at the start without lying in any.</summary>
    public static List<string> AtStart(Trial trial)
    {
        if (trial.Level.Obstacles is [])
        {
            return [];
        }

        using var player = trial.Start();
        var (obstacles, lands) = (player.FindAll<Obsius>(), player.FindAll<Land>());
        return
        [
            .. obstacles.Index().Where(obstacle => !lands.Exists(land => Common(obstacle.Item, land, 0) is [_, ..]))
                .SelectMany(obstacle => lands.Select(land => Common(obstacle.Item, land, Touching))
                    .Where(common => common is [_, ..])
                    .Select(common => $"obstacle {obstacle.Index + 1} lies in no land, but touches some {At(common)}")),
        ];
    }

    /// <summary>Plays the shots, and names each obstacle that loose land passes through.</summary>
    public static List<string> Passes(Trial trial, float[] shots)
    {
        if (trial.Level.Obstacles is [])
        {
            return [];
        }

        using var player = trial.Start();
        var obstacles = player.FindAll<Obsius>();
        var (inside, passed) = (new Dictionary<(Obsius, Land), Vector2>(), new SortedDictionary<int, string>());
        player.Ticked += () =>
        {
            var view = Camera.Main!.View;
            var loose = player.FindAll<Land>().FindAll(land => !land.Rigidbody.IsKinematic);
            foreach (var (index, obstacle) in obstacles.Index().Where(obstacle => !passed.ContainsKey(obstacle.Index)))
            {
                var at = obstacle.Transform.Position.XY();
                foreach (var land in loose)
                {
                    var (key, common) = ((obstacle, land), Common(obstacle, land, -Inside));
                    if (common is [])
                    {
                        inside.Remove(key);
                    }
                    else if (!inside.TryGetValue(key, out var held))
                    {
                        // Where the obstacle stands, in the frame of the piece: fixed while the one follows the other.
                        inside[key] = Vector2.Transform(at, Inverse(land.Transform));
                    }
                    else if (Vector2.Distance(Vector2.Transform(held, land.Transform.LocalToWorld.Flattened()), at) >
                        Passing && view.Contains(Centre(common)))
                    {
                        passed[index] = $"loose land passes through obstacle {index + 1} {At(common)} with the " +
                            $"{trial.Weapon}";
                        break;
                    }
                }
            }
        };
        player.Play(shots);
        player.Wait(Aftermath);
        return [.. passed.Values];
    }

    private static Vector2 Centre(Paths64 common) =>
        Rect.Enclosing([.. common.SelectMany(ClippingGrid.ToWorld)]).Centre;

    private static string At(Paths64 common) =>
        FormattableString.Invariant($"at ({Centre(common).X:0.0}, {Centre(common).Y:0.0})");

    private static Matrix3x2 Inverse(Transform transform) =>
        Matrix3x2.Invert(transform.LocalToWorld.Flattened(), out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>What the land shares with the obstacle grown by that margin, or shrunk where it is negative.</summary>
    private static Paths64 Common(Obsius obstacle, Land land, float margin)
    {
        var reach = new Vector2(Math.Max(margin, 0));
        var bounds = obstacle.PolygonCollider.Bounds;
        if (new Rect(bounds.Min - reach, bounds.Max + reach).Intersect(land.Collider.Bounds).Size is not
            { X: > 0, Y: > 0 })
        {
            return [];
        }

        var outline = new Paths64(obstacle.PolygonCollider.WorldPaths().Select(ClippingGrid.ToGrid));
        var grown = margin == 0
            ? outline
            : Clipper.InflatePaths(outline, margin * ClippingGrid.Scale, JoinType.Round, EndType.Polygon);
        var piece = new Paths64(land.Collider.WorldPaths().Select(ClippingGrid.ToGrid));
        return [.. Clipper.Intersect(grown, piece, FillRule.NonZero).Where(path => Clipper.Area(path) > 0)];
    }
}

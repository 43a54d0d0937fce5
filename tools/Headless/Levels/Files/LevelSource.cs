/*
 * Parses a level's text and checks its plain values on construction, so whoever holds an instance
 * can rely on them. The constructor stops at the first failure, which Place turns into an
 * exception that names the key or entry. Later stages use At and Each to get the same kind of
 * place for faults that show only in the built scene.
 */
using System.Text.Json;

namespace Craterfall.Headless;

/// <summary>A level file that has been read, and whose plain values make sense.</summary>
public sealed class LevelSource
{
    private const int MaxShots = 3;

    private static readonly JsonSerializerOptions Dialect = new(Content.Json) { Converters = { new KnotsConverter() } };

    private readonly Place _top;

    public LevelSource(string name, string text)
    {
        // Set before anything else, since At and Each copy it to make their places.
        _top = new Place(PathOf(name), text, "");
        File = Content.ParseJson<LevelFile>(text, PathOf(name), Dialect);
        At("idea")
            .Require(!string.IsNullOrWhiteSpace(File.Idea), "is missing: say in a sentence what the level is about");
        At("player").Require(File.Player is not null, "is missing");
        At("enemies").Require(File.Enemies.Length > 0, "are missing: a level is won by killing the last one");
        At("shots").Require(File.Shots is >= 1 and <= MaxShots, $"must be from 1 to {MaxShots}");
        At("reward").Require(File.Reward >= 0, "must not be negative");
        At("viewHeight").Require(File.ViewHeight is >= 4 and <= 40, "must be from 4 to 40");
        // Null passes, because the baker then works out a mass of its own.
        Check("land", File.Land, land => land.Mass is null or > 0, "needs a mass above 0");
        Check("holes", File.Holes, hole => hole.Radius is > 0 and <= 20, "needs a radius above 0, up to 20");
        Check(
            "barrels",
            File.Barrels,
            barrel => barrel.Diameter is > 0 and <= 40,
            "needs a diameter above 0, up to 40");
        Check("stones", File.Stones, stone => stone.Mass is null or > 0, "needs a mass above 0");
        // A separate pass over the stones, so a bad mass anywhere in the list is reported before a
        // bad size.
        Check("stones", File.Stones, stone => IsSize(stone.Size), "needs a size from 0.2 to 100 each way");
        Check("bouncers", File.Bouncers, bouncer => IsSize(bouncer.Size), "needs a size from 0.2 to 100 each way");
    }

    public LevelFile File { get; }

    public static string PathOf(string name) => $"levels/{name}.json";

    public Place At(string key) => _top with { Key = key };

    /// <summary>The entries of a list, each with its place.</summary>
    public IEnumerable<(T Entry, Place Place)> Each<T>(string key, T[] entries) => entries.Select((entry, index) =>
    {
        // Runs lazily, as the caller walks the list, so an empty entry is refused only when it is
        // reached. The index counts from 0.
        var place = _top with { Key = key, Index = index };
        place.Require(entry is not null, "is empty");
        return (entry, place);
    });

    /// <summary>
    /// Both ends are allowed, and each side is tested alone: 0.2 by 100 passes, 0.1 by 5 does not.
    /// </summary>
    private static bool IsSize(Vector2 size) => size is { X: >= 0.2f and <= 100, Y: >= 0.2f and <= 100 };

    private void Check<T>(string key, T[] entries, Predicate<T> isSound, string reason)
    {
        foreach (var (entry, place) in Each(key, entries))
        {
            place.Require(isSound(entry), reason);
        }
    }
}

/*
 * Reads the level names from JSON through Content.Shared and wraps a given sequence of names in a
 * LevelController.
 */
using WexoGames.Modules.LevelModule;

namespace Craterfall.Design;

/// <summary>The levels in play order.</summary>
public static class LevelList
{
    public const string Path = "level-list.json";

    public static IReadOnlyList<string> Names => Content.Shared(Path, Read);

    public static Entity BuildController(IEnumerable<string> names) =>
        Entity.With(new LevelController { _levelDatas = new LevelDataSettings(names) });

    /// <summary>
    /// The pattern fails on null as well as on an empty array, so callers of Names get at least one
    /// level.
    /// </summary>
    private static string[] Read(string path) => Content.ReadJson<string[]>(path) is { Length: > 0 } names
        ? names
        : throw new ContentException(path, "it lists no level");
}

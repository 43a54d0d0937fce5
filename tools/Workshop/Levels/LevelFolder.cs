/*
 * Maps level names to the authored and baked files under one content folder, and reads, bakes and
 * writes them. Select is where commands turn their arguments into names. Source and scene paths
 * come from LevelSource and BakedLevel.
 */
using Craterfall.Design;

namespace Craterfall.Workshop;

/// <summary>The authored and the baked level files of a content folder.</summary>
public sealed class LevelFolder(string content)
{
    public string Root => content;

    /// <summary>The named levels, or for no names all of them, Level2 before Level10.</summary>
    public List<string> Select(string[]? names)
    {
        var folder = new DirectoryInfo(Path.Combine(content, "levels"));
        // Sorting by length before spelling puts the numbers in order without parsing them. A
        // missing folder gives an empty list.
        List<string> all =
        [
            .. (folder.Exists ? folder.GetFiles("*.json") : [])
                .Select(file => Path.GetFileNameWithoutExtension(file.Name))
                .OrderBy(name => name.Length)
                .ThenBy(name => name, StringComparer.Ordinal),
        ];
        // Checked before the empty folder, so a wrong name is reported by its path even when there
        // are no levels.
        if (names?.Except(all).FirstOrDefault() is { } unknown)
        {
            throw new ContentException(LevelSource.PathOf(unknown), "there is no such file");
        }

        if (all.Count == 0)
        {
            throw new BadInputException($"There are no levels in {folder.FullName}.");
        }

        // Given names keep the caller's order and repeats.
        return names is [_, ..] ? [.. names] : all;
    }

    public BakedLevel Bake(string name) => LevelBaker.Bake(name, ReadSource(name));

    public string ReadSource(string name) => File.ReadAllText(Path.Combine(content, LevelSource.PathOf(name)));

    /// <summary>
    /// Null means not baked yet: the bake command takes that as out of date, while ReadBaked
    /// refuses it.
    /// </summary>
    public string? ReadScene(string name) => File.Exists(ScenePath(name)) ? File.ReadAllText(ScenePath(name)) : null;

    /// <summary>The level as the game loads it.</summary>
    public BakedLevel ReadBaked(string name) => Content.ParseJson<BakedLevel>(
        ReadScene(name) ?? throw new ContentException(BakedLevel.PathOf(name), "the level has not been baked"),
        BakedLevel.PathOf(name),
        Content.Json);

    public void WriteScene(string name, string text)
    {
        // Creates the scenes folder on the first bake; an existing one is left as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(ScenePath(name))!);
        File.WriteAllText(ScenePath(name), text);
    }

    private string ScenePath(string name) => Path.Combine(content, BakedLevel.PathOf(name));
}

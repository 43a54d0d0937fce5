using StaticData;

namespace Craterfall.Workshop;

/// <summary>The recorded solutions in content/solutions: for each weapon, the angles of its shots in degrees.</summary>
public static class Solutions
{
    public static WeaponType[] Weapons { get; } = [.. Enum.GetValues<WeaponType>().Except([WeaponType.None])];

    /// <summary>Empty for a level that has none yet.</summary>
    public static SortedDictionary<WeaponType, float[]> Read(string content, string level)
    {
        var path = Path.Combine(content, PathOf(level));
        var text = File.Exists(path) ? File.ReadAllText(path) : "{}";
        return Content.ParseJson<SortedDictionary<WeaponType, float[]>>(text, PathOf(level), Content.Json);
    }

    public static void Write(string content, string level, SortedDictionary<WeaponType, float[]> solutions)
    {
        var lines = solutions.Select(entry => $"  \"{entry.Key}\": [{string.Join(", ", entry.Value)}]");
        Directory.CreateDirectory(Path.Combine(content, "solutions"));
        File.WriteAllText(Path.Combine(content, PathOf(level)), $"{{\n{string.Join(",\n", lines)}\n}}\n");
    }

    /// <summary>Plays what is recorded for the loaded level and the equipped weapon.</summary>
    public static ScriptedPlayer Solve(this ScriptedPlayer player)
    {
        player.Until(() => player.Joystick is not null, "the joystick");
        var (level, weapon) = (player.Runtime.Scenes.Active.Name, player.Progress.CurrentWeaponType);
        var shots = Read(player.Host.ContentFolder, level).GetValueOrDefault(weapon)
            ?? throw new PlayException($"{level} has no recorded solution for the {weapon}.");
        return player.Play(shots) == true
            ? player
            : throw new PlayException($"The {weapon}'s solution did not win {level}.");
    }

    private static string PathOf(string level) => $"solutions/{level}.json";
}

using System.Text;
using System.Text.Json;
using SaveModule;
using StaticData;

namespace Craterfall.Game.Tests;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("prefs.json", 1000)]
    [InlineData("ShopData", 100)]
    public void GamePlaysOnAnyDamagedFileAndKeepsWhatItCouldNotRead(string file, int versions)
    {
        var sound = SoundSaves();
        var failures = Enumerable.Range(0, versions).AsParallel().AsOrdered().Select(seed =>
        {
            var folder = new MemoryFolder();
            foreach (var name in sound.Names.Where(name => seed % 2 == 0 || !name.EndsWith(".good")))
            {
                folder.Write(name, sound.Read(name));
            }

            var damaged = SaveDamage.Apply(sound.Read(file), new Rng(seed));
            folder.Write(file, damaged);
            var failure = Record.Exception(() => Play(folder, file, damaged));
            return failure is null ? null : $"Seed {seed}: {failure.Message}\n{Encoding.UTF8.GetString(damaged)}";
        });

        var found = failures.OfType<string>().ToList();
        Assert.True(found.Count == 0, string.Join("\n\n", found.Take(3)));
    }

    private static MemoryFolder SoundSaves()
    {
        using var player = ScriptedPlayer.AtMenu(
            new SavedGame { Level = 12, Coins = 1234, Weapon = WeaponType.BurstBazooka, Skin = SkinType.Pirate });
        return (MemoryFolder)player.Host.Data;
    }

    private static void Play(MemoryFolder folder, string file, byte[] damaged)
    {
        using var player = new ScriptedPlayer(host: new HeadlessHost(folder)).Until(PlayState.MainMenu);
        var (data, shots) = (player.Progress, player.Report().ShotsLeft);
        Assert.InRange(player.Coins, 0, int.MaxValue);
        Assert.InRange(data.LevelNumber, 1, int.MaxValue / 2);
        Assert.Contains(data.CurrentWeaponType, data.BoughtWeapons);
        Assert.Contains(data.CurrentSkinType, data.BoughtSkins);
        Assert.Distinct(data.BoughtWeapons);
        Assert.Distinct(data.BoughtSkins);
        var wasRead = file == "prefs.json" ? HoldsAll(damaged, player) : IsJson(damaged);

        // A launch count that the damage raised brings up the rating prompt.
        player.TryTap("rateCloseButton", seconds: 0);
        Assert.Equal(shots - 1, player.Aim(45, seconds: 0.5).Report().ShotsLeft);

        player.Dispose();
        var isKept = folder.Names.Any(name => folder.Read(name).SequenceEqual(damaged));
        Assert.True(wasRead || isKept, "The damaged file is gone.");
    }

    /// <summary>Whether the coins and the level in play are those in the file, as far as it has any.</summary>
    private static bool HoldsAll(byte[] prefs, ScriptedPlayer player)
    {
        if (!IsJson(prefs))
        {
            return false;
        }

        var root = JsonElement.Parse(prefs);
        return (!root.TryGetProperty("Coins", out var coins) || coins.GetRawText() == $"{player.Coins}") &&
            (!root.TryGetProperty("Progress", out var progress) || $"{progress}" == "" ||
                $"{progress}".StartsWith(player.Progress.ToJson().Split("\"SortedRouletteItems\"")[0]));
    }

    private static bool IsJson(byte[] bytes) => Record.Exception(() => $"{JsonElement.Parse(bytes)}") is null;
}

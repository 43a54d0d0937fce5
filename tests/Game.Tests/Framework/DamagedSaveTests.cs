/*
 * Damages one stored file in a thousand seeded ways and plays the game on each result. SoundSaves
 * plays once to produce a set of sound files; each seed then copies them to a folder of its own,
 * damages one and hands it to Play. A run passes if the game can be played and the damaged bytes
 * were either read in full or are still in the folder. Failures are gathered as text with their
 * seed, so that a single case can be repeated.
 */
using System.Text;
using System.Text.Json;
using SaveModule;
using StaticData;
using UI.Missions;

namespace Craterfall.Game.Tests;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("prefs.json")]
    [InlineData("ShopData")]
    public void GamePlaysOnAnyDamagedFileAndKeepsWhatItCouldNotRead(string file)
    {
        var sound = SoundSaves();
        // The seeds run in parallel and share only the sound files, which they just read.
        // AsOrdered keeps the failures in seed order, so the three that are shown are those with
        // the lowest seeds.
        var failures = Enumerable.Range(0, 1000).AsParallel().AsOrdered().Select(seed =>
        {
            var folder = new MemoryFolder();
            // Even seeds copy the ".good" files too and odd seeds leave them out, so the game is
            // tried both with and without them.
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
        // Uses the free spin and leaves the missions partly done, so that the saved files hold
        // more than a new game's values for the damage to hit.
        player.Tap("rouletteButton").Tap("spinFreeButton").Tap("closeButton");
        player.Tap("missionsButton").Tap("skipButton").Tap("rewardButton").Tap("skipButton");
        return (MemoryFolder)player.Host.Data;
    }

    private static void Play(MemoryFolder folder, string file, byte[] damaged)
    {
        using var player = new ScriptedPlayer(host: new HeadlessHost(folder)).Until(PlayState.MainMenu);
        Watchdog.Watch(player);
        Assert.InRange(player.Progress.LevelNumber, 1, int.MaxValue / 2);

        // Nothing here writes the store's file anew, so it must always survive.
        var wasRead = file == "prefs.json" && HoldsAll(damaged, player);

        // A launch count that the damage raised brings up the rating prompt.
        player.TryTap("rateCloseButton", seconds: 0);

        // Only a file that is still JSON can hand the menu's screens a wrong value.
        if (file == "prefs.json" && IsJson(damaged) && player.Progress.LevelNumber >= MissionsScreen.FirstLevel)
        {
            UseTheMenu(player);
        }

        player.PlayOn();

        // Disposed here so that the folder is checked after the game has shut down. The using
        // declaration disposes the player again on leaving, so a second Dispose must do no harm.
        player.Dispose();
        var isKept = folder.Names.Any(name => folder.Read(name).SequenceEqual(damaged));
        Assert.True(wasRead || isKept, "The damaged file is gone.");
    }

    /// <summary>Spends every stored index: the wheel's order, the shop's counts, the missions, the bonus.</summary>
    private static void UseTheMenu(ScriptedPlayer player)
    {
        var spin = player.Progress.FreeSpin ? "spinFreeButton" : "spinAdButton";
        player.Tap("rouletteButton").Tap(spin).Tap("closeButton");
        player.Tap("shopButton").Tap("buyForAdButton").Tap("closeButton");
        player.Tap("missionsButton");
        string[] offers = ["skipButton", "rewardButton", "getRewardButton"];
        // Takes whichever offer is on the screen until none is left. The limit allows two taps for
        // each slot, a skip and its reward, and one for the general reward; an offer that does not
        // go away fails here and does not loop forever.
        for (var taps = 0; player.Buttons.Find(offers.Contains) is { } offer; taps++)
        {
            Assert.True(taps <= 2 * MissionsScreen.Slots, $"{offer} can be tapped again and again.");
            player.Tap(offer);
        }

        Assert.True(player.Progress.MissionsProgress.IsGeneralRewardReceived);
        // Goes 400 days ahead, after which each slot must offer a mission that can be skipped
        // again.
        player.MoveClock(hours: 24 * 400).Tick();
        Assert.Equal(MissionsScreen.Slots, player.Buttons.Count(name => name == "skipButton"));
    }

    /// <summary>Whether all its values are of a kind that is stored, and its coins and level are in play.</summary>
    private static bool HoldsAll(byte[] prefs, ScriptedPlayer player)
    {
        if (!IsJson(prefs))
        {
            return false;
        }

        var root = JsonElement.Parse(prefs);
        // A missing entry counts as read. Coins are compared as raw text, so 1234.0 does not match
        // 1234. Progress is itself JSON held in a string, and is compared only up to its
        // "SortedRouletteItems" key.
        return root.EnumerateObject().All(entry => IsTextOrInteger(entry.Value)) &&
            (!root.TryGetProperty("Coins", out var coins) || coins.GetRawText() == $"{player.Coins}") &&
            (!root.TryGetProperty("Progress", out var progress) || $"{progress}" == "" ||
                $"{progress}".StartsWith(player.Progress.ToJson().Split("\"SortedRouletteItems\"")[0]));
    }

    /// <summary>
    /// Refuses true, null, 1.5 and 3000000000, since none of these parses as an int.
    /// </summary>
    private static bool IsTextOrInteger(JsonElement value) =>
        value.ValueKind == JsonValueKind.String || int.TryParse(value.GetRawText(), out _);

    /// <summary>
    /// Also turns the element into text, so that bytes which parse but cannot be read as text do
    /// not count as JSON.
    /// </summary>
    private static bool IsJson(byte[] bytes) => Record.Exception(() => $"{JsonElement.Parse(bytes)}") is null;
}

/*
 * Checks how a player's progress survives being stored: what the first run writes, how unreadable
 * text and harmful values are put right on loading, how mission slots change, and what JsonSaver
 * leaves behind when the disk fails. The record is JSON text kept as a string under the "Progress"
 * key of prefs.json, so a file is parsed first and its inner text is compared afterwards. Some
 * tests drive the game through ScriptedPlayer, while others call the save classes directly inside
 * a Sandbox.
 */
using System.Text.Json.Nodes;
using SaveModule;

namespace Craterfall.Game.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// The text is compared character for character with what the game stores, so the order of the
    /// properties and the lack of spaces matter. The literal is broken over several lines only for
    /// reading, and ReplaceLineEndings joins them again.
    /// </summary>
    private static readonly string FreshRecord = """
        {"LevelNumber":1,"LevelIndex":0,"CycleNumber":0,"IsSoundOn":true,"IsBloodOn":false,"HasOrders":true,
        "FreeSpin":true,"CountWatchedAdsInWeapon":0,"CountWatchedAdsInSkin":0,"CurrentWeaponType":1,
        "CurrentSkinType":1,"BoughtWeapons":[1],"BoughtSkins":[1],"SortedRouletteItems":[],
        "MissionsProgress":{"IsGeneralRewardReceived":false,"SortListMissionsIsOver":false,
        "HasRandomListMissions":false,"MissionsInited":false,"IndexesMissionsRewardReceived":[-1,-1,-1],
        "GeneralRewardIndex":0,"CurrentMissionsIndexesProgress":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0}]},
        "LastMissionUpdateTime":1767268800}
        """.ReplaceLineEndings("");

    [Fact]
    public void FirstRunStoresTheFreshRecordBeforeAnyScreenWakes()
    {
        using var player = new ScriptedPlayer();
        player.Until(() => player.State != PlayState.None, "the start-up");

        // The game stands still while its first save lands; the next one holds the wheel's script.
        SpinWait.SpinUntil(() => player.Host.Data.Exists("prefs.json"), TimeSpan.FromMinutes(1));

        // The value under "Progress" is a string that itself holds JSON, so only the outer file is
        // parsed and the inner text is compared as it stands.
        Assert.Equal(FreshRecord, (string?)JsonNode.Parse(player.Host.Data.ReadText("prefs.json"))!["Progress"]);
    }

    [Fact]
    public void SoundSavesComeBackWithoutAWarningOrACopy()
    {
        using var player = ScriptedPlayer.AtMenu(new SavedGame { Level = 12, Coins = 345 });

        // With two restarts, the files that a running game wrote are read back too, not only the
        // ones seeded from SavedGame. The run is disposed before the log and the folder are
        // examined.
        player.Restart(30).Until(PlayState.MainMenu).Restart().Until(PlayState.MainMenu).Dispose();

        Assert.Empty(player.Host.TakeLogged(LogLevel.Warning));
        Assert.DoesNotContain(((MemoryFolder)player.Host.Data).Names, name => name.Contains("damaged"));
    }

    /// <summary>
    /// With a good copy at level 9 the record comes back from there. Without one both files hold
    /// the same bad text, so a fresh record at level 1 is used. The text "null" is valid JSON but
    /// holds no record, and counts as unreadable too.
    /// </summary>
    [Theory]
    [InlineData("""{"LevelNumber":""", true, 9)]
    [InlineData("""{"LevelNumber":"nine"}""", true, 9)]
    [InlineData("""{"LevelNumber":""", false, 1)]
    [InlineData("null", false, 1)]
    public void UnreadableRecordIsSetAsideForTheLastGoodOne(string text, bool hasGoodCopy, int level)
    {
        var folder = new MemoryFolder();
        var found = Prefs(text);
        folder.Replace("prefs.json", found);
        // The replacement touches LevelNumber alone, because CycleNumber is 0 in the fresh record.
        // Level 9 can therefore come only from the good copy.
        folder.Replace("prefs.json.good", hasGoodCopy ? Prefs(FreshRecord.Replace("Number\":1", "Number\":9")) : found);

        using var player = new ScriptedPlayer(host: new HeadlessHost(folder)).Until(PlayState.MainMenu);
        // The coins stay at 70 even where the progress starts afresh, so a bad record does not
        // cost the player the other preferences.
        Assert.Equal((level, 70), (player.Progress.LevelNumber, player.Coins));
        // A second start must find a sound record. If the bad one were still in place, it would be
        // reported again and Assert.Single below would fail.
        player.Restart().Until(PlayState.MainMenu).Dispose();

        Assert.Contains("cannot be read", Assert.Single(player.Host.TakeLogged(LogLevel.Warning)));
        Assert.Equal(found, folder.ReadText("prefs.json.damaged-1"));
    }

    /// <summary>
    /// Each row gives the stored fields and a piece of the repaired JSON. A level number that is
    /// too large is rebuilt from the index, so index 6 gives number 7, while a negative index
    /// becomes 0 and leaves number 5 alone. Unknown and repeated weapons are dropped in order of
    /// first appearance, so [1,4,99,4,0,2] becomes [1,4,2]. A missing skin list is rebuilt as [1,6]
    /// to include the skin in use.
    /// </summary>
    [Theory]
    [InlineData(""" "CycleNumber":0 """, """ "IsSoundOn":true,"IsBloodOn":false,"HasOrders":true """)]
    [InlineData(""" "LevelIndex":-3,"LevelNumber":5 """, """ "LevelNumber":5,"LevelIndex":0 """)]
    [InlineData(""" "LevelIndex":6,"LevelNumber":2147483647 """, """ "LevelNumber":7,"LevelIndex":6 """)]
    [InlineData(""" "LevelNumber":0,"CycleNumber":-1 """, """ "LevelNumber":1,"LevelIndex":0,"CycleNumber":0 """)]
    [InlineData(""" "CurrentWeaponType":99,"CurrentSkinType":0 """, """ "CurrentWeaponType":1,"CurrentSkinType":1 """)]
    [InlineData(""" "BoughtWeapons":[1,4,99,4,0,2] """, """ "BoughtWeapons":[1,4,2] """)]
    [InlineData(""" "CurrentSkinType":6,"BoughtSkins":null """, """ "BoughtSkins":[1,6] """)]
    [InlineData(""" "SortedRouletteItems":[2,-1,0],"MissionsProgress":null """, """ [2,0],"MissionsProgress":{ """)]
    [InlineData(""" "MissionsProgress":{"IndexesMissionsRewardReceived":[4]} """, "Received\":[4,-1,-1]")]
    [InlineData(
        """ "MissionsProgress":{"CurrentMissionsIndexesProgress":[{"x":5,"y":2},{"x":-8,"y":1}]} """,
        """ [{"x":5,"y":2},{"x":1,"y":0},{"x":2,"y":0}] """)]
    [InlineData(""" "LastMissionUpdateTime":9223372036854775807 """, """ "LastMissionUpdateTime":1767268800 """)]
    public void HarmfulValuesArePutRightAndTheRestIsKept(string stored, string repaired)
    {
        using var game = new Sandbox();
        // FreeSpin is true in a fresh record, so storing false here shows later that the record
        // was repaired and not replaced.
        game.Runtime.Preferences.SetString("Progress", $$"""{"FreeSpin":false,{{stored}}}""");

        var loaded = new SaveLoad(new PersistentProgress()).LoadProgress()!;

        // Trim removes the spaces that keep the quotes of the row's text apart from the delimiters
        // of its raw literal.
        Assert.Contains(repaired.Trim(), loaded.ToJson());
        Assert.False(loaded.FreeSpin);
        // Loading also writes the repaired record back, so the stored text must match the loaded
        // object.
        Assert.Equal(loaded.ToJson(), game.Runtime.Preferences.GetString("Progress"));
    }

    [Fact]
    public void MissionSlotsChangeOnlyWhereTheyAreAddressed()
    {
        var missions = new MissionsProgress { IndexesMissionsRewardReceived = [2, -1, -1] };

        missions.SetProgress(2, 4);
        missions.SetNewIndexesMissionsProgress([7, 7]);
        missions.SetProgress(7, 3);
        missions.SetProgress(99, 1);

        // The slots start as missions 0, 1 and 2. The two new indexes replace the first two slots
        // and leave (2, 4) in the third. Progress for mission 7 goes only to the first slot that
        // holds it, and mission 99 matches none, so nothing changes.
        Assert.Equal([new(7, 3), new(7, 0), new(2, 4)], missions.CurrentMissionsIndexesProgress);
        Assert.True(missions.IsRewardReceiver(2));
        missions.ResetRewardsReceived();
        Assert.False(missions.IsRewardReceiver(2));
    }

    /// <summary>
    /// A save needs two changes to the folder here: with none or one left the old content stays,
    /// and with two the new content is in place.
    /// </summary>
    [Theory]
    [InlineData(0, "old")]
    [InlineData(1, "old")]
    [InlineData(2, "new")]
    public void JsonFileIsWhollyOldOrWhollyNewWhereverTheDiskFails(int changesLeft, string expected)
    {
        var folder = new FailingFolder(new MemoryFolder());
        using var game = new Sandbox(host: new HeadlessHost(folder));
        Assert.Null(JsonSaver.Load<string[]>("File"));
        JsonSaver.Save("File", new[] { "old" });

        // The limit is set only after the first save, so that "old" is stored whole before the
        // disk begins to fail.
        folder.ChangesLeft = changesLeft;
        var isSaved = JsonSaver.Save("File", new[] { "new" });

        Assert.Equal([expected], JsonSaver.Load<string[]>("File")!);
        Assert.Equal(expected == "new", isSaved);
        Assert.Equal(isSaved ? [] : ["[Json Saver] The disk is gone."], game.Host.TakeLogged(LogLevel.Error));
    }

    /// <summary>
    /// The progress goes in as a string and not as a nested object, which lets a row hold text that
    /// is not valid JSON while the outer file stays readable.
    /// </summary>
    private static string Prefs(string progress) =>
        new JsonObject { ["Progress"] = progress, ["Coins"] = 70 }.ToJsonString();
}

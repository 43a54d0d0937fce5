/*
 * Checks that saved preferences survive failing writes, pauses and damaged files. Store and Load
 * each open a separate Sandbox over the folder they are given, so values can pass between them
 * through that folder alone. Tests wrap, damage or inspect the folder between those calls.
 */
namespace Craterfall.Engine.Tests;

public sealed class PreferencesTests
{
    private static readonly (int, string) Old = (100, "level 3");
    private static readonly (int, string) New = (250, "level 4");

    [Fact]
    public void WhicheverDiskOperationFailsThePreferencesAreWhollyOldOrWhollyNew()
    {
        var outcomes = new HashSet<(int, string)>();
        // Lets n changes through before the failure, one more each round, until a save finishes
        // without meeting it. That way the save is broken off at each of its steps in turn.
        for (var n = 0; ; n++)
        {
            var disk = new MemoryFolder();
            Store(disk, Old);
            var failing = new FailingFolder(disk) { ChangesLeft = n };

            Store(failing, New);

            // Reads the inner folder, past the failing wrapper. A mixture such as (250, "level 3")
            // would enter the set as a third outcome.
            outcomes.Add(Load(disk));
            if (!failing.HasFailed)
            {
                break;
            }
        }

        Assert.Equal([Old, New], outcomes);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenWarnsOnceAndIsTriedAgain()
    {
        var disk = new FailingFolder(new MemoryFolder()) { ChangesLeft = 0 };
        using (var game = new Sandbox(host: new HeadlessHost(disk)))
        {
            for (var coins = 1; coins <= 3; coins++)
            {
                game.Runtime.Preferences.SetInt("Coins", coins);
                game.Runtime.Preferences.Flush();
            }

            Assert.Single(game.Host.TakeLogged(LogLevel.Warning));
            // No flush follows, so the 3 has to be written as the game closes at the end of this
            // block.
            disk.ChangesLeft = int.MaxValue;
        }

        Assert.Equal((3, ""), Load(disk));
    }

    [Fact]
    public void APauseLeavesNothingUnsavedEvenWhileASaveIsUnderWay()
    {
        var disk = new MemoryFolder();
        using var game = new Sandbox(host: new HeadlessHost(disk));
        game.Runtime.Preferences.SetInt("Coins", 1);
        game.Tick();
        // The tick has set off the save of 1, so this change comes too late for it and the pause
        // must write once more before returning.
        game.Runtime.Preferences.SetInt("Coins", 2);

        game.Runtime.SetPaused(true);

        Assert.Contains("\"Coins\": 2", disk.ReadText("prefs.json"));
    }

    /// <summary>
    /// An empty file, the wrong kind of JSON, a text cut short, a number too large for an int, and
    /// values of the wrong types.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("""{"Coins": 100, "Progr""")]
    [InlineData("""{"Coins": 1e99, "Progress": "level 3"}""")]
    [InlineData("""{"Coins": "many", "Progress": 7}""")]
    public void ADamagedFileIsKeptAndTheLastGoodCopyIsRead(string damaged)
    {
        var disk = new MemoryFolder();
        Store(disk, Old);
        disk.Replace("prefs.json", damaged);

        Assert.Equal(Old, Load(disk));
        // Saving again must not overwrite the damaged text, which is looked for under its new name
        // below.
        Store(disk, New);

        Assert.Equal(damaged, disk.ReadText("prefs.json.damaged-1"));
        Assert.Equal(New, Load(disk));
    }

    private static void Store(IDataFolder folder, (int Coins, string Progress) values)
    {
        using var game = new Sandbox(host: new HeadlessHost(folder));
        game.Runtime.Preferences.SetInt("Coins", values.Coins);
        game.Runtime.Preferences.SetString("Progress", values.Progress);
        game.Tick();
    }

    private static (int, string) Load(IDataFolder folder)
    {
        using var game = new Sandbox(host: new HeadlessHost(folder));
        return (game.Runtime.Preferences.GetInt("Coins"), game.Runtime.Preferences.GetString("Progress"));
    }
}

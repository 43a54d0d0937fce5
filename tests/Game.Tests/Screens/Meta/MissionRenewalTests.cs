/*
 * Drives a scripted player through the daily missions: when a set begins, which missions follow
 * it, what a renewal forfeits and how often a reward pays. Each test starts a game with
 * MetaGame.Start, often with an edited save, and most then shift the clock through Reopen or
 * MoveClock. The results are read in two ways: Slots takes them from the saved progress, Countdown
 * from the texts on screen. The missions screen must therefore be open before Countdown is called.
 */
using Craterfall.Design;
using SaveModule;
using StaticData;
using UI.Missions;

namespace Craterfall.Game.Tests;

public sealed class MissionRenewalTests
{
    [Fact]
    public void TheFirstDayBeginsAtTheFirstMenuOfLevelTen()
    {
        using var player = MetaGame.Start(edit: data => data.LevelNumber = 9);

        // The save holds level 9, so the one skipped level is what carries the player over the
        // threshold before the slots are read.
        player.Restart(30).Until(PlayState.MainMenu).Aim(-80).Tap("skipLevelButton").Until(PlayState.MainMenu);

        Assert.Equal([new(0, 0), new(1, 0), new(2, 0)], Slots(player));
        // The last digit of the seconds is left open because a few ticks pass between the start of
        // the set and the reading.
        Assert.StartsWith("23:59:5", Countdown(player.Tap("missionsButton")));
    }

    [Fact]
    public void TheSortedSetsComeInOrderAndThenOneMissionOfEachDifficulty()
    {
        using var player = MetaGame.Start();

        // Together with the opening set 0, 1, 2, these three renewals use up the sorted list,
        // whose last index is 11.
        foreach (var first in (int[])[3, 6, 9])
        {
            player.Reopen("missionsButton", hoursLater: 24);
            Assert.Equal([first, first + 1, first + 2], Slots(player).Select(slot => slot.x));
        }

        var texts = player.Reopen("missionsButton", hoursLater: 24).Texts;
        // From the fourth renewal on, a slot's x counts in the Random list of the catalogue, so it
        // has to be looked up there.
        var missions = Slots(player).Select(slot => MissionsCatalogue.Read().Random[slot.x]).ToList();
        // Enum.GetValues returns its values in ascending order, so this checks the order of the
        // slots as well as one mission for each difficulty.
        Assert.Equal(Enum.GetValues<MissionDifficulty>(), missions.Select(mission => mission.Difficulty));
        Assert.All(missions, mission => Assert.Contains(mission.Description, texts));
        // Reopening with no time passed shows that the drawn missions come from the save and are
        // not drawn again.
        player.Reopen("missionsButton");
        Assert.All(missions, mission => Assert.Contains(mission.Description, player.Texts));
    }

    [Fact]
    public void ASetThatRunsPastTheEndOfTheSortedListWraps()
    {
        using var player = MetaGame.Start(
            edit: data => data.MissionsProgress.SetNewIndexesMissionsProgress([8, 9, 10]));

        // The set after 8, 9, 10 starts at 11; the next two places, 12 and 13, wrap round the
        // twelve entries to 0 and 1.
        Assert.Equal([11, 0, 1], Slots(player.Reopen("missionsButton", 24)).Select(slot => slot.x));
    }

    [Fact]
    public void ARenewalDuringPlayForfeitsWhatWasNotCollectedAndItsBadge()
    {
        // A free spin would add rouletteButton to the badges and spoil the exact comparisons
        // below.
        using var player = MetaGame.Start(edit: data => data.FreeSpin = false);
        player.Tap("missionsButton").Tap("skipButton", 1);
        Assert.Equal("missionsButton rewardButton", player.Badges());

        // 23.99 hours leave about 36 seconds on the countdown, so the wait of 40 seconds crosses
        // the renewal with the game running.
        player.MoveClock(23.99).Wait(40);
        Assert.Equal(("", 0), (player.Badges(), player.Coins));

        player.Tap("skipButton").Tap("rewardButton");
        Assert.Equal([new(3, 1), new(4, 0), new(5, 0)], Slots(player));
        // 150 is the reward of the new set's first mission alone, so the forfeited one was not
        // paid late.
        Assert.Equal(150, player.Coins);
    }

    [Fact]
    public void TheCountdownKeepsTrueTimeThroughPlayPausesAndRestarts()
    {
        using var player = MetaGame.Start();
        var start = player.Progress.LastMissionUpdateTime;
        var first = TimeSpan.Parse(Countdown(player.Tap("missionsButton")));

        player.Wait(120);
        Assert.Equal(first - TimeSpan.FromMinutes(2), TimeSpan.Parse(Countdown(player)));

        player.Runtime.SetPaused(true);
        // The 22 hours pass while the game is paused: 23:59:5x less 2 minutes of play less 22
        // hours gives 01:57:5x.
        player.MoveClock(22).Runtime.SetPaused(false);
        Assert.StartsWith("01:57:5", Countdown(player.Tick()));

        // Setting the clock back a day adds 24 hours to the countdown, 01:57 becoming 25:57. It
        // must neither renew the set nor move the saved start time.
        player.Wait(0.4).Reopen("missionsButton").Wait(0.3).Reopen("missionsButton", hoursLater: -24);
        Assert.StartsWith("25:57:5", Countdown(player));
        Assert.Equal(start, player.Progress.LastMissionUpdateTime);
    }

    /// <summary>
    /// The middle slot is unusable in three ways: 12 is one past the sorted list, 400 lies outside
    /// the random list, and 1 repeats the first slot. Each time mission 0 takes its place with
    /// progress 0, not the saved 99.
    /// </summary>
    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 400)]
    [InlineData(false, 1)]
    public void ASavedMissionThatCannotBeStartsAfreshAndPaysOnce(bool isRandomList, int index)
    {
        using var player = MetaGame.Start(edit: data => data.MissionsProgress = new SaveModule.MissionsProgress
        {
            HasRandomListMissions = isRandomList,
            CurrentMissionsIndexesProgress = [new(1, 2), new(index, 99), new(2, 1)],
            IndexesMissionsRewardReceived = [0, 400, 7],
        });
        Assert.Equal([new(1, 2), new(0, 0), new(2, 1)], Slots(player));

        player.Tap("missionsButton").Tap("skipButton", 1).Tap("rewardButton");

        // The reopened game works from the save, so a reward that was paid but not recorded would
        // offer its button again.
        Assert.DoesNotContain("rewardButton", player.Reopen("missionsButton").Buttons);
        Assert.Equal(150, player.Coins);
    }

    [Fact]
    public void ABonusItemThatWasWonOnTheWheelMeanwhilePaysCoins()
    {
        using var player = MetaGame.Start(edit: data => data.BoughtWeapons.Add(WeaponType.BigBazooka));
        player.Tap("missionsButton");
        // A finished row gives up its skip button, so the same two taps reach the next row on each
        // pass.
        for (var row = 0; row < MissionsScreen.Slots; row++)
        {
            player.Tap("skipButton").Tap("rewardButton");
        }

        Assert.Contains("MagicBazooka", player.Texts);
        Assert.Contains("getRewardButton missionsButton", player.Badges());
        player.Tap("closeButton").Tap("rouletteButton").Tap("spinFreeButton").Settle().Tap("closeButton");
        // The wheel grants the very weapon that the waiting bonus promises, and the 800 coins are
        // from the missions alone.
        Assert.Equal((WeaponType.MagicBazooka, 800), (player.Progress.CurrentWeaponType, player.Coins));

        player.Tap("missionsButton").Hammer("getRewardButton", 3);

        // The bonus turns into 1000 coins, 800 + 1000 = 1800, and the two extra taps add nothing.
        Assert.Equal(1800, player.Coins);
        Assert.DoesNotContain("missionsButton", player.Badges());
    }

    [Fact]
    public void TheBonusPassesOverWhatIsOwnedAndWrapsAtTheEndOfItsList()
    {
        using var player = MetaGame.Start(edit: data =>
        {
            data.MissionsProgress.GeneralRewardIndex = 5;
            data.BoughtSkins.Add(SkinType.Turkey);
        });

        Assert.Contains("MagicBazooka", player.Tap("missionsButton").Texts);
        Assert.Contains("1000", player.Reopen("missionsButton", hoursLater: 24).Texts);
    }

    /// <summary>
    /// In a slot, x is the index of the mission in the sorted or random list and y is its progress.
    /// </summary>
    private static MissionSlot[] Slots(ScriptedPlayer player) =>
        player.Progress.MissionsProgress.CurrentMissionsIndexesProgress;

    /// <summary>
    /// Single throws unless exactly one text on screen has a colon.
    /// </summary>
    private static string Countdown(ScriptedPlayer player) => player.Texts.Single(text => text.Contains(':'));
}

/*
 * Plays short levels and follows how the mission in slot 0 counts, lights the badge and pays.
 * Start writes a save with one open mission between the player and two finished ones; Miss and Win
 * then fire real shots, and Count reads the progress back. Each helper returns the player, so
 * calls nest and run from the inside out: Win(Miss(player)) is one miss followed by the winning
 * shot.
 */
using Craterfall.Design;
using SaveModule;
using StaticData;
using UI.Missions;
using static Craterfall.Game.Tests.ShootingRange;

namespace Craterfall.Game.Tests;

public sealed class MissionCountingTests
{
    /// <summary>
    /// The same angle as a shot at nothing, since the level has its barrel where that shot lands.
    /// </summary>
    private const float AtTheBarrel = AtNothing;
    private const float Short = 0;
    /// <summary>
    /// Aimed so that the hero's own shot ends the attempt.
    /// </summary>
    private const float AtHisFeet = -80;

    [Theory]
    [InlineData(MissionType.Kill)]
    [InlineData(MissionType.Levels)]
    [InlineData(MissionType.Shoots)]
    [InlineData(MissionType.Tnt)]
    public void PlayCountsAcrossARestartUpToTheTargetAndNoFurther(MissionType type)
    {
        var (player, mission) = Start(type);
        using var _ = player;
        // One level adds one to the count of each type; for barrels that takes an extra shot
        // before the win.
        void PlayALevel() => Win(type == MissionType.Tnt ? Miss(player, AtTheBarrel) : player);

        PlayALevel();
        Assert.Contains($"1/{mission.Count}", player.Reopen("missionsButton").Texts);
        player.Tap("closeButton");
        // Starts at 1 for the level already won. With a target of 3 the badge is checked and a
        // level played twice more, and only then may the badge light up.
        for (var won = 1; won < mission.Count; won++)
        {
            Assert.DoesNotContain("missionsButton", player.Badges());
            PlayALevel();
        }

        Assert.Contains("missionsButton", player.Badges());
        // One win beyond the target must leave the count where it is.
        PlayALevel();
        Assert.Equal(mission.Count, Count(player));

        var coins = player.Coins;
        player.Tap("missionsButton").Hammer("rewardButton", 3);
        Assert.Equal(coins + mission.Reward, player.Coins);
        Assert.DoesNotContain("missionsButton", player.Badges());
    }

    [Fact]
    public void AWeaponMissionTakesAWinWithThatWeapon()
    {
        var (player, mission) = Start(MissionType.Weapon);
        using var _ = player;

        Assert.Equal(0, Count(Win(player)));

        player.Tap("rouletteButton").Tap("spinFreeButton").Settle().Tap("closeButton");
        // The free spin has to yield and equip the very weapon that the mission asks for; the win
        // before it, with another weapon, counted nothing.
        Assert.Equal(
            (WeaponType.BigBazooka, WeaponType.BigBazooka), (mission.WeaponType, player.Progress.CurrentWeaponType));
        Assert.Equal(1, Count(Win(player)));
        Assert.Contains("rewardButton", player.Reopen("missionsButton").Buttons);
    }

    [Fact]
    public void AnExactShotsMissionCountsOnlyTheAttemptThatIsWon()
    {
        var (player, mission) = Start(MissionType.ShotsPerLevel);
        using var _ = player;
        ScriptedPlayer LoseWithOneShot() => player.Aim(AtHisFeet).Tap("retryButton").Until(PlayState.MainMenu);
        Assert.Equal(2, mission.Count);

        // One lost shot and one winning shot would make 2 if attempts were added together, so 0
        // shows that they are kept apart.
        Assert.Equal(0, Count(Win(LoseWithOneShot())));
        Assert.Equal(0, Count(Win(Miss(Miss(player)))));
        // Here the winning attempt itself takes two shots, a miss and a hit, and the count goes
        // straight to 2.
        Assert.Equal(2, Count(Win(Miss(LoseWithOneShot()))));
        Assert.Contains("rewardButton", player.Tap("missionsButton").Buttons);
    }

    [Fact]
    public void ShotsFiredBeforeBuyingMoreBelongToTheSameAttempt()
    {
        var (player, _) = Start(MissionType.ShotsPerLevel);
        using var _ = player;

        Miss(Miss(Miss(player))).Tap("getBulletsButton");

        // The attempt comes to 3 + 2 = 5 shots. Had the purchase begun a new one, its 2 shots
        // would have met the target.
        Assert.Equal(0, Count(Win(Miss(player))));
    }

    /// <summary>The first sorted mission of a type, beside two that are done and collected.</summary>
    private static (ScriptedPlayer, Mission) Start(MissionType type)
    {
        Mission mission = null!;
        var player = MetaGame.Start(edit: data =>
        {
            var sorted = MissionsCatalogue.Read().Sorted;
            // A type missing from the list gives -1, and the indexing below then throws.
            var index = Array.FindIndex(sorted, entry => entry.MissionType == type);
            mission = sorted[index];
            // The other two slots are finished and marked as collected, and the general reward
            // too, so the badge can only speak for slot 0.
            data.MissionsProgress.CurrentMissionsIndexesProgress = [new MissionSlot(index, 0), new(9, 99), new(10, 99)];
            data.MissionsProgress.IndexesMissionsRewardReceived = [9, 10, -1];
            data.MissionsProgress.IsGeneralRewardReceived = true;
        });
        return (player, mission);
    }

    private static int Count(ScriptedPlayer player) =>
        player.Progress.MissionsProgress.CurrentMissionsIndexesProgress[0].y;

    private static ScriptedPlayer Miss(ScriptedPlayer player, float degrees = Short) => player.Aim(degrees).Wait(2);

    private static ScriptedPlayer Win(ScriptedPlayer player)
    {
        // The continue button goes through TryTap because the walk to the menu has to work with or
        // without it.
        player.Aim(AtTheEnemy).Until(PlayState.Win).Tap("nextLevelButton").TryTap("continueButton");
        return player.Until(PlayState.MainMenu);
    }
}

/*
 * Checks the automatic play that hunts for faults in the game. The watchdog is tested by breaking
 * one rule at a time in a running game, the monkey by giving it a lose screen with sabotaged
 * buttons. A fault surfaces as a PlayException whose Fault tells its kind, and a rampage collects
 * such failures with a script to replay them. Seeds make the runs repeatable, so the replay has to
 * use the blueprint and the seed of the rampage.
 */
using Craterfall.Design;
using GameCharacter;
using StaticData;
using UI.Screens;

namespace Craterfall.Workshop.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// Each key is both the test's name and a part of the message that the watchdog must give. The
    /// actions count on the saved game of the test, with level 5 and 500 coins: taking 501 leaves
    /// -1, while taking 1 leaves a valid sum that paid for nothing.
    /// </summary>
    private static readonly Dictionary<string, Action<ScriptedPlayer>> Violations = new()
    {
        ["negative"] = _ => GameAssets.Wallet.AddToValue(-501),
        ["for nothing"] = _ => GameAssets.Wallet.AddToValue(-1),
        ["coins are not stored"] = player => player.Runtime.Preferences.SetInt(GameAssets.WalletId, 499),
        ["progress is not stored"] = player => player.Progress.IsSoundOn = false,
        ["owned twice"] = player => player.Progress.BoughtSkins.Add(SkinType.Ruckel),
        ["not owned"] = player => player.Progress.CurrentWeaponType = WeaponType.BigBazooka,
        ["was lost"] = player => player.Progress.BoughtSkins.Remove(SkinType.Ruckel),
        ["from 5 to 4"] = player => player.Progress.LevelNumber--,
        ["from 5 to 7"] = player => player.Progress.LevelNumber += 2,
        ["out of step"] = player => player.Progress.LevelNumber++,
        ["not a number"] = player => player.FindAll<CharacterView>()[0].Transform.Position = new Vector3(float.NaN),
    };

    public static TheoryData<string> ViolationNames => [.. Violations.Keys];

    [Theory]
    [MemberData(nameof(ViolationNames))]
    public void TheWatchdogBarksAtEachViolation(string violation)
    {
        using var player = ScriptedPlayer.AtMenu(new SavedGame { Level = 5, Coins = 500, Skin = SkinType.Pirate });
        Watchdog.Watch(player);
        // The watchdog has to stay quiet for a second first, since a fault here, outside the
        // Throws, fails the test.
        player.Wait(1);

        Violations[violation](player);

        var bark = Assert.Throws<PlayException>(() => player.Wait(1));
        Assert.Equal(Fault.Violation, bark.Fault);
        Assert.Contains(violation, bark.Message);
    }

    [Theory]
    [InlineData(Fault.Stuck)]
    [InlineData(Fault.Error)]
    [InlineData(Fault.Violation)]
    public void TheMonkeyFindsABrokenLoseScreenAndGivesAShortScriptThatShowsIt(Fault fault)
    {
        // Stuck takes the last arm: with its buttons disabled, the lose screen offers no way on.
        var blueprint = WithLoseScreenButtons(fault switch
        {
            Fault.Error => button => button.OnClick.Add(() => throw new InvalidOperationException("Broken.")),
            Fault.Violation => button => button.OnClick.Add(() => GameAssets.Wallet.AddToValue(-1_000_000)),
            _ => button => button.Enabled = false,
        });

        var rampage = new Rampage(blueprint, seed: 1).Run(minutes: 5);

        var failure = rampage.Failures[0];
        Assert.Equal(fault, failure.Fault);
        // The upper bound keeps the script short, though the rampage may have played up to five
        // minutes before the fault.
        Assert.InRange(failure.Script.Count, 2, 20);
        using var stage = new Stage(new ScriptedPlayer(blueprint: blueprint, seed: 1), Terminal.Silent);
        var steps = Script.Parse("found", string.Join('\n', failure.Script));
        Assert.Equal(fault, Assert.Throws<PlayException>(() => stage.Run(steps)).Fault);
    }

    /// <summary>
    /// Equal ticks and levels in two separate runs show that the seed alone decides the play.
    /// </summary>
    [Fact]
    public void TheMonkeyGetsThroughLevelsAndPlaysAlikeUnderOneSeed()
    {
        var first = new Rampage(GameBlueprint.Create(), seed: 7).Run(minutes: 4);
        var second = new Rampage(GameBlueprint.Create(), seed: 7).Run(minutes: 4);

        Assert.Empty(first.Failures);
        Assert.InRange(first.LevelsPlayed, 2, 100);
        Assert.Equal((first.Ticks, first.LevelsPlayed), (second.Ticks, second.LevelsPlayed));
    }

    /// <summary>A level that is soon lost, since it has one shot.</summary>
    private static Blueprint WithLoseScreenButtons(Action<Button> sabotage)
    {
        var level = LevelBaker.Bake("OneShot", """
            { "idea": "x", "shots": 1, "land": [{ "polygon": "-9,-3 9,-3 9,0 -9,0" }],
              "player": { "at": [-6, 0] }, "enemies": [{ "at": [6, 0] }] }
            """);
        // The sabotage sits in the level's factory because the lose screen is looked up in the
        // current runtime, which exists only once a game is running. The level itself is baked
        // once, beforehand.
        return GameBlueprint.Create().WithLevel(() =>
        {
            var screen = Runtime.Current.Scenes.FindAll<LoseScreen>().Single();
            screen.Entity.GetAllInChildren<Button>(true).ForEach(sabotage);
            return LevelScene.Build(level);
        });
    }
}

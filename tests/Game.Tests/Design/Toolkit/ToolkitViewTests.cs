/*
 * Drives the toolkit's consent screen, debug console and example scene through a scripted player,
 * as a user would. Each test builds its own game from a blueprint, taps or types, and then checks
 * what came out: opened links, texts on screen or analytics events.
 */
extern alias toolkit;

using Craterfall.Design;
using toolkit::Wexo.WexoToolKit.Runtime;

namespace Craterfall.Game.Tests;

public sealed class ToolkitViewTests
{
    /// <summary>
    /// Two taps open a web link twice; anything that isn't http or https must not reach the host at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", 2)]
    [InlineData("http://example.org/", 2)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("/usr/bin/xterm", 0)]
    [InlineData("javascript:alert(1)", 0)]
    [InlineData("--help; touch x", 0)]
    public void TheConsentScreenOpensOnlyWebLinksAndGoesOnOnce(string link, int opened)
    {
        using var player = new ScriptedPlayer(blueprint: new Blueprint().WithToolkit());
        var (view, consents) = (SDKSettings.Instance.userConcentSettings.userConsentUITemplate!.Instantiate(), 0);
        view.SetUp(link, () => consents++);

        player.Tap("privacyPolicy").Tap("privacyPolicy");
        // A press and release queued by hand, followed by a full click, try the button twice, yet
        // consent may be given once.
        player.Host.Send(new InputEvent(InputKind.Down, view._continue.ScreenCentre));
        player.Host.Send(new InputEvent(InputKind.Up, view._continue.ScreenCentre));
        player.Click(view._continue.ScreenCentre);

        Assert.Equal(Enumerable.Repeat(link, opened), player.Host.OpenedUrls.Select(url => url.AbsoluteUri));
        Assert.Equal(1, consents);
        Assert.False(view.Exists());
    }

    [Fact]
    public void EachCommandOfTheConsoleRaisesItsEventHoweverOftenItWasStarted()
    {
        using var player = new ScriptedPlayer(blueprint: ToolkitDemos.Console.CreateBlueprint()).Wait(0.1);
        // Starting the console a second time must not add another overlay.
        DebugConsole.Init(DebugConsoleHandler.Instance);
        Assert.Single(player.FindAll<DebugOverlay>());
        // Taps a command and returns the last text on screen without its "Heard: " prefix.
        string Heard(string command) => player.Tap(command).Texts[^1]["Heard: ".Length..];

        // No field has been tapped yet, so the 7 goes nowhere and "load level " below ends without
        // a number.
        player.Tap("debugButton").Type("7");

        Assert.Equal(
            ["show mediation debugger", "load next level", "complete level", "fail level", "load level "],
            "ShowMediationDebugger LoadNextLevel CompleteLevel FailLevel LoadLevel".Split().Select(Heard));
        // Backspace on the empty field does nothing, " 13" becomes " 12", and Enter ends the entry
        // before the 4. The second tap appends "b", and tapping FailLevel takes the focus away
        // before the 5. The double space expected below is the message's own plus the typed one.
        player.Tap("InputValue").Type("\b 13\b2\r4").Tap("InputValue").Type("b").Tap("FailLevel").Type("5");
        Assert.Equal("load level  12b", Heard("LoadLevel"));
    }

    [Fact]
    public void TheExampleReportsLevelsOnAlternateTapsAndRewardsOnce()
    {
        using var player = new ScriptedPlayer(blueprint: ToolkitDemos.Example.CreateBlueprint().WithTestKeys());
        // Four taps start and complete levels 1 and 2; the reward then adds three advert events
        // and the start of level 3.
        for (var tap = 0; tap < 4; tap++)
        {
            player.Wait(0.2).Click(Screen.Centre);
        }

        player.Wait(0.2).Tap("rw");

        var events = player.Host.Data.AnalyticsEvents();
        Assert.Equal(
            [
                "Start World/1/Phase", "Complete World/1/Phase", "Start World/2/Phase", "Complete World/2/Phase",
                "video_ads_started", "video_ads_watch", "video_ads_available", "Start World/3/Phase",
            ],
            events.Select(line => line.Split(':')[0]));
        Assert.Contains("ad_placement=ad_rewarded_TEST", events[4]);
        Assert.Contains("level_cycle_number=1", events[7]);
        Assert.Contains("Level = 3", player.Texts);
        Assert.Empty(player.Buttons);
        Assert.Equal(new Color(0, 1, 1), player.Find<ExampleObserverTest>()._rwImage.Color);
    }
}

/*
 * Checks when a popup accepts clicks, that it closes once, and how wrong events are reported. The
 * first two tests play the popup demo, where closing one popup can open the next. The others build
 * popups by hand in a sandbox and read the error log.
 */
using UIModule.Popups;
using UIModule.Popups.Samples;

namespace Craterfall.Game.Tests;

public sealed class PopupTests
{
    [Fact]
    public void APopupTakesThePointerOnlyOnceItHasFadedIn()
    {
        using var player = new ScriptedPlayer(blueprint: PopupsDemo.Demo.CreateBlueprint()).Tick(2);
        Assert.Equal(["Settings"], player.Texts);

        // The click comes 0.2 seconds into the fade and must be ignored, so the popup is still
        // open a second later.
        player.Tap("openButton").Wait(0.2).Click(player.Find<SettingsPopup>()._closeBtn.ScreenCentre).Wait(1);
        Assert.Contains("SETTINGS", player.Texts);
        Assert.Equal(["closeBtn"], player.Buttons);

        // The waits of 0.6 seconds let each popup fade before the next tap, which would otherwise
        // be lost.
        Assert.Contains("Sample 999", player.Tap("closeBtn").Wait(0.6).Tap("closeBtn").Wait(0.6).Texts);
        Assert.Equal(["Settings"], player.Tap("closeBtn").Wait(0.6).Texts);
        Assert.Equal(["openButton"], player.Buttons);
    }

    [Fact]
    public void APopupThatIsOpenedTwiceClosesOnce()
    {
        using var player = new ScriptedPlayer(blueprint: PopupsDemo.Demo.CreateBlueprint());
        var popup = player.Tap("openButton").Wait(0.6).Find<SettingsPopup>();
        var closings = 0;
        // This event is raised when the popup closes, so counting it reveals a close handler that
        // was attached twice.
        popup._openOtherPopup.Raised += () => closings++;

        popup.ShowElement();
        player.Wait(0.6).Tap("closeBtn");

        Assert.Equal(1, closings);
    }

    [Fact]
    public void AnEventOfTheWrongKindIsReportedAndOpensNothing()
    {
        using var sandbox = new Sandbox();
        var root = sandbox.Add(new Entity("Popup"));
        var (group, plain) = (root.Add(new CanvasGroup()), new EventAsset());
        var popup = root.Add(new OtherPopupWithParams { _text = new Label(), _closeBtn = new Button() });

        popup.Init(plain);
        plain.Raise();
        sandbox.Run(1);
        Assert.Equal(0, group.Alpha);

        // The log is read only after the destroy, so the two errors cover set-up, raising and
        // teardown together.
        root.DestroyNow();
        var error = $"Cannot convert type {typeof(EventAsset)} to {typeof(OtherPopupWithParamsEvent)}";
        Assert.Equal([error, error], sandbox.Host.TakeLogged(LogLevel.Error));
    }

    [Fact]
    public void TheTableIsCheckedUpToItsFirstEntryWithoutAnEvent()
    {
        using var sandbox = new Sandbox();
        var popup = new Entity("Popup");

        // The string is reported, the null event ends the check, and the 7 behind it goes
        // unmentioned, hence a single error.
        _ = new PopupContainer
        {
            datas = [new(new EventAsset(), popup), new("text", popup), new(null, popup), new(7, popup)],
        };

        Assert.StartsWith("System.String", Assert.Single(sandbox.Host.TakeLogged(LogLevel.Error)));
    }
}

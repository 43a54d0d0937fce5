/*
 * Checks that the sound and blood switches work and outlast a restart, and that quick taps on the
 * gear do not leak into the game; the tests wait 0.2 seconds after opening the tray before they
 * tap a switch in it.
 */
using GameInput;

namespace Craterfall.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void SoundSwitchedOffIsSilentAtOnceAndAfterARestart()
    {
        using var player = EmptyLevel.At(1);
        var audio = player.Host.Audio;

        player.Tap("settingsButton").Wait(0.2).Tap("soundButton");
        Assert.Equal(["click", "click"], audio.Played);
        Assert.Equal(0, audio.MasterVolume);

        player.Restart().Until(PlayState.MainMenu).Tap("settingsButton").Wait(0.2);
        // The count stays at two although the gear was tapped again, so nothing is played while
        // the sound is off.
        Assert.Equal((2, 0), (audio.Played.Count, audio.MasterVolume));
        Assert.Contains(
            "ui/icon/sound-off", Canvas.Showing().Select(placed => (placed.Renderer as Image)?.Sprite?.Name));

        player.Tap("soundButton").Win();
        Assert.Equal(("win", 1), (audio.Played[^1], audio.MasterVolume));
    }

    /// <summary>
    /// Blood starts switched off: one tap turns it on, a second turns it off again.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AKillSplashesOnlyWhileBloodIsOnAlsoAfterARestart(int taps, bool splashes)
    {
        using var player = ScriptedPlayer.AtMenu();
        player.Tap("settingsButton").Wait(0.2).Hammer("bloodButton", taps);

        player.Restart().Until(PlayState.MainMenu).Aim(-5).Until(() => player.Report().Enemies == 0, "the kill");

        Assert.Equal(
            splashes, player.FindAll<ParticleSystem>().Exists(fx => fx.IsAlive && fx.Entity.Name.StartsWith("blood")));
    }

    [Fact]
    public void TwoQuickTapsOnTheGearLeaveTheTrayClosedAndStartNoLevel()
    {
        using var player = EmptyLevel.At(1);
        var presses = 0;
        player.Resolve<IInputSystem>().OnJoystickDown += _ => presses++;

        player.Hammer("settingsButton", 2).Wait(0.5);

        Assert.Equal(["settingsButton"], player.Buttons);
        // A tap that fell through to the joystick would count as a press here.
        Assert.Equal(0, presses);
    }
}

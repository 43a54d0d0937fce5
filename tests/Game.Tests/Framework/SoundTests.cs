/*
 * Checks that sound obeys the saved switch, the pause and the rule of a single SoundManager. Each
 * test brings the game to its menu and then reads what the headless audio host has recorded: the
 * master volume, the clips played and the volume of the "music" loop.
 */
using Craterfall.Design;
using Sound;

namespace Craterfall.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void SavedSwitchSilencesEverythingUntilItIsTurnedOn()
    {
        using var player = ScriptedPlayer.AtMenu(new SavedGame { Edit = data => data.IsSoundOn = false });
        var (audio, sound) = (player.Host.Audio, SoundManager.Instance);

        sound.PlayEffects(SoundClipsName.win);
        Assert.Equal(0, audio.MasterVolume);

        sound.SetEffectsState(true);
        sound.PlayEffects(SoundClipsName.uibuttons);
        sound.PlayEffects(SoundClipsName.win);
        // "win" was asked for twice but is listed once, so a request made while sound is off is
        // neither played nor kept for later.
        Assert.Equal(["click", "win"], audio.Played);
        Assert.True(audio.MasterVolume * audio.Loops["music"] > 0);
    }

    [Fact]
    public void MusicRestsWhileTheGameIsPaused()
    {
        using var player = ScriptedPlayer.AtMenu();

        player.Runtime.SetPaused(true);
        Assert.Equal(0, player.Host.Audio.Loops["music"]);

        player.Runtime.SetPaused(false);
        Assert.True(player.Host.Audio.Loops["music"] > 0);
    }

    [Fact]
    public void SecondManagerRemovesItselfAndTheMusicPlaysOn()
    {
        using var player = ScriptedPlayer.AtMenu();
        var first = SoundManager.Instance;

        player.Runtime.Scenes.Active.Add(SoundBuilder.Build());

        // The tick gives the second manager time to remove itself before the search.
        Assert.Same(first, player.Tick().Find<SoundManager>());
        Assert.Same(first, SoundManager.Instance);
        Assert.True(player.Host.Audio.Loops["music"] > 0);
    }
}

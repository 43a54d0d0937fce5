/*
 * Builds the command; the sounds are synthesised only when its action is invoked, and go to the
 * "sound" folder under Content.DefaultFolder.
 */
using System.CommandLine;

namespace Craterfall.Workshop;

/// <summary><c>sounds</c>: plays the <see cref="Score"/> into content/sound.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Synthesises the click, the jingle and the music into content/sound.");
        command.SetAction(_ => Score.SaveAll(Path.Combine(Content.DefaultFolder, "sound")));
        return command;
    }
}

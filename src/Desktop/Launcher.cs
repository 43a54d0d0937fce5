using Craterfall.Design;
using Craterfall.Desktop.Art;
using Craterfall.Desktop.Surroundings;
using Craterfall.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop;

/// <summary>Plays a blueprint in a window until that is closed. Gives the process's exit code.</summary>
public static class Launcher
{
    /// <summary>Plays with the saves of a folder that no other copy of the game may be using.</summary>
    public static int Play(Blueprint blueprint, string dataFolder)
    {
        using var claim = new FolderClaim(dataFolder);
        return claim.IsHeldByAnother
            ? Refuse($"Craterfall is already running on the data folder {dataFolder}.")
            : Play(blueprint, new DiskFolder(dataFolder));
    }

    public static int Play(Blueprint blueprint, IDataFolder data)
    {
        // Before SDL starts, or it would take the signals for itself.
        using var signals = new QuitSignals();
        if (!Sdl.HasDisplay())
        {
            return Refuse("Craterfall needs a display, and none can be opened.");
        }

        using var host = new DesktopHost(data);
        SvgPictures.ParseAhead(host.ContentFolder);
        var warmUp = WarmUp.Start();
        try
        {
            var runtime = new Runtime(host, blueprint, seed: Environment.TickCount);
            using var window = new PlayWindow(runtime, host, signals) { ExpectedSprites = warmUp };

            // The game quits first, while the graphics and audio devices still stand.
            using (runtime)
            {
                window.Run();
            }

            return 0;
        }
        catch (Exception exception)
            when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            return Refuse($"Craterfall needs OpenGL, which cannot be started: {exception.GetBaseException().Message}");
        }
        catch (Exception exception)
        {
            host.Write(new LogEntry(LogLevel.Error, Log.Describe(exception)));
            return 1;
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}

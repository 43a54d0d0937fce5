/*
 * Runs parsed steps one after another against a single player, handing itself to each step's
 * delegate. The first exception ends the run, and a PlayException leaves with the step's place put
 * before its message.
 */
using Craterfall.Desktop;

namespace Craterfall.Workshop;

/// <summary>What a script acts on. It owns the player, and passes the game's warnings on.</summary>
public sealed class Stage : IDisposable
{
    private readonly Photographer _photographer = new();

    public Stage(ScriptedPlayer player, Terminal terminal)
    {
        (Player, Terminal) = (player, terminal);
        // Only lines at exactly the Warning level are printed; other levels are dropped here.
        player.Logged += line =>
        {
            if (line.Level == LogLevel.Warning)
            {
                terminal.Error.WriteLine($"warning: {line.Message}");
            }
        };
    }

    public ScriptedPlayer Player { get; }

    public Terminal Terminal { get; }

    public void Run(IEnumerable<Step> steps)
    {
        foreach (var step in steps)
        {
            try
            {
                step.Run(this);
            }
            catch (PlayException exception)
            {
                // The fault is carried over, so callers can still tell kinds of failure apart.
                throw new PlayException($"{step.Place}: {exception.Message}", exception.Fault);
            }
        }
    }

    public void TakePicture(string path, int width = Screen.Width, int height = Screen.Height)
    {
        try
        {
            _photographer.Save(Player.Runtime, path, width, height);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            // As a PlayException, a disk failure also gets its script place from Run; other
            // exceptions pass through unchanged.
            throw new PlayException(exception.Message);
        }
    }

    public void Dispose()
    {
        _photographer.Dispose();
        Player.Dispose();
    }
}

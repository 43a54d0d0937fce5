namespace Craterfall.Desktop.Surroundings;

/// <summary>The console of one run: all of it goes to game.log, warnings and errors also to the terminal.</summary>
internal sealed class GameLog
{
    private const string Name = "game.log";

    private readonly IDataFolder _folder;
    private readonly TextWriter _terminal;
    private readonly HashSet<string> _errors = [];

    public GameLog(IDataFolder folder, TextWriter terminal)
    {
        (_folder, _terminal) = (folder, terminal);
        TryDisk(() => folder.Delete(Name));
    }

    public void Write(LogEntry entry)
    {
        // A fault in something that runs every tick would otherwise fill the disk.
        if (entry.Level == LogLevel.Error && !_errors.Add(entry.Message))
        {
            return;
        }

        var line = $"{entry.Level}: {entry.Message}{Environment.NewLine}";
        TryDisk(() => _folder.Append(Name, line));
        if (entry.Level != LogLevel.Info)
        {
            _terminal.Write(line);
        }
    }

    private static void TryDisk(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            // Saving gives the one warning about a folder that cannot be written.
        }
    }
}

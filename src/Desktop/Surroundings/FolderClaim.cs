namespace Craterfall.Desktop.Surroundings;

/// <summary>
/// Keeps two copies of the game from saving over each other. The system lets go however the process ends.
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? _lock;

    public FolderClaim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "game.lock");
            _lock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            // A folder that cannot be written does not stop play; the first save warns of it.
            IsHeldByAnother = exception.HResult is LockedOnLinux or LockedOnMacOS or LockedOnWindows;
        }
    }

    public bool IsHeldByAnother { get; }

    public void Dispose() => _lock?.Dispose();
}

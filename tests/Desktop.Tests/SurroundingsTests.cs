/*
 * Checks how the desktop program deals with its surroundings: its options, its claim on a data
 * folder and its log. xUnit builds a new instance for each test case, so every case has its own
 * temporary folder and writers, and Dispose deletes the folder afterwards. Claims and logs open on
 * that folder, and the assertions read what reached the writers or the disk.
 */
using Craterfall.Desktop.Surroundings;

namespace Craterfall.Desktop.Tests;

public sealed class SurroundingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("craterfall-").FullName;
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data")]
    [InlineData("--data", "")]
    public void WrongOptionsGiveTheUsageAndNoGame(params string[] arguments)
    {
        // The game passed in would return 0, so a result of 2 shows that the options were refused
        // before it ran.
        Assert.Equal(2, CommandLine.Run(arguments, _ => 0, _output, _error));
        Assert.Contains("--data <DIR>", _error.ToString());
    }

    [Fact]
    public void DataFolderIsClaimedUntilItsGameQuits()
    {
        using (var first = new FolderClaim(_folder))
        {
            Assert.False(first.IsHeldByAnother);
            Assert.True(new FolderClaim(_folder).IsHeldByAnother);
        }

        // Leaving the using block disposed the first claim, which is what frees the folder.
        using var next = new FolderClaim(_folder);
        Assert.False(next.IsHeldByAnother);
    }

    [Fact]
    public void FolderThatCannotBeWrittenIsNotTakenForASecondCopyAndWarningsStillShow()
    {
        // A plain file stands where a parent folder is needed, so "file/data" cannot be created on
        // any system.
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        var impossible = Path.Combine(_folder, "file", "data");

        using var claim = new FolderClaim(impossible);
        new GameLog(new DiskFolder(impossible), _error).Write(new LogEntry(LogLevel.Warning, "cannot save"));

        Assert.False(claim.IsHeldByAnother);
        Assert.Equal("Warning: cannot save", _error.ToString().Trim());
    }

    [Fact]
    public void LogHoldsThisRunOnlyAndAFaultOfEveryTickOnce()
    {
        new GameLog(new DiskFolder(_folder), _error).Write(new LogEntry(LogLevel.Info, "yesterday"));
        // A second log on the same folder starts the file afresh, so "yesterday" is gone.
        var log = new GameLog(new DiskFolder(_folder), _error);

        log.Write(new LogEntry(LogLevel.Info, "hello"));
        log.Write(new LogEntry(LogLevel.Error, "broken"));
        log.Write(new LogEntry(LogLevel.Error, "broken"));

        Assert.Equal(["Info: hello", "Error: broken"], File.ReadAllLines(Path.Combine(_folder, "game.log")));
        Assert.Equal("Error: broken", _error.ToString().Trim());
    }
}

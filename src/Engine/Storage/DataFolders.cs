using System.Text;

namespace Craterfall.Engine;

/// <summary>Safe ways to use a data folder.</summary>
public static class DataFolders
{
    public static bool IsDiskFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    public static string ReadText(this IDataFolder folder, string name) =>
        Encoding.UTF8.GetString(folder.Read(name)).TrimStart('\uFEFF');

    /// <summary>Whenever this fails or the process dies, the file is wholly old or wholly new.</summary>
    public static void Replace(this IDataFolder folder, string name, string text)
    {
        folder.Write(name + ".tmp", Encoding.UTF8.GetBytes(text));
        folder.Rename(name + ".tmp", name);
    }

    /// <summary>Moves a file that cannot be read out of the way, and returns its new name.</summary>
    public static string SetAside(this IDataFolder folder, string name)
    {
        var aside = folder.FreeNameAside(name);
        folder.Rename(name, aside);
        return aside;
    }

    /// <summary>A name for a damaged version of the file, which no earlier one has.</summary>
    public static string FreeNameAside(this IDataFolder folder, string name) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{name}.damaged-{n}").First(aside => !folder.Exists(aside));
}

/*
 * Carries out each operation with System.IO on a name joined to the folder's path, and lets
 * failures reach the caller as exceptions.
 */
namespace Craterfall.Engine;

/// <summary>A real folder, made when it is first written to.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(path);
        using var file = File.Create(PathOf(name));
        file.Write(bytes);
        // DataFolders.Replace renames this file over the old one next, so its bytes must be on the
        // disk by then.
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, string text)
    {
        Directory.CreateDirectory(path);
        File.AppendAllText(PathOf(name), text);
    }

    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name)
    {
        if (Exists(name))
        {
            File.Delete(PathOf(name));
        }
    }

    private string PathOf(string name) => Path.Combine(path, name);
}

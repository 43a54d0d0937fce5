namespace Craterfall.Engine;

/// <summary>The folder that holds what the game stores. Any operation may fail as a disk does.</summary>
public interface IDataFolder
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or overwrites a file, and returns once it is on the disk.</summary>
    void Write(string name, byte[] bytes);

    void Append(string name, string text);

    /// <summary>Replaces <paramref name="to"/> in one step.</summary>
    void Rename(string from, string to);

    /// <summary>A missing file is no failure.</summary>
    void Delete(string name);
}

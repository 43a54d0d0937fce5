/*
 * Keeps each file as a byte array under its exact name; reading or renaming a missing file throws,
 * while deleting one does nothing.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Craterfall.Engine;

/// <summary>A data folder that never touches the disk.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly ConcurrentDictionary<string, byte[]> _files = new();

    public IEnumerable<string> Names => _files.Keys.Order(StringComparer.Ordinal);

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) => _files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    /// <summary>
    /// Stores the caller's array itself, which Read also hands out, so neither side may alter it
    /// afterwards.
    /// </summary>
    public void Write(string name, byte[] bytes) => _files[name] = bytes;

    public void Append(string name, string text) =>
        _files[name] = [.. _files.GetValueOrDefault(name, []), .. Encoding.UTF8.GetBytes(text)];

    public void Rename(string from, string to)
    {
        _files[to] = Read(from);
        Delete(from);
    }

    public void Delete(string name) => _files.TryRemove(name, out _);
}

/*
 * Passes reads straight on and sends each change through Change, which counts down and throws once
 * the allowance is used up.
 */
namespace Craterfall.Testing;

/// <summary>
/// A folder whose disk gives out after some changes. The write that fails leaves half its bytes behind.
/// </summary>
internal sealed class FailingFolder(IDataFolder inner) : IDataFolder
{
    /// <summary>
    /// With 2, two changes succeed and the third throws. The count drops on the failing change as
    /// well, which is how HasFailed sees it.
    /// </summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    public bool HasFailed => ChangesLeft < 0;

    public bool Exists(string name) => inner.Exists(name);

    public byte[] Read(string name) => inner.Read(name);

    public void Write(string name, byte[] bytes)
    {
        // Only the first failing write leaves a torn file, for example 2 of 5 bytes; later ones
        // find a negative count.
        if (ChangesLeft == 0)
        {
            inner.Write(name, bytes[..(bytes.Length / 2)]);
        }

        Change(() => inner.Write(name, bytes));
    }

    public void Append(string name, string text) => Change(() => inner.Append(name, text));

    public void Rename(string from, string to) => Change(() => inner.Rename(from, to));

    public void Delete(string name) => Change(() => inner.Delete(name));

    private void Change(Action change)
    {
        if (ChangesLeft-- <= 0)
        {
            throw new IOException("The disk is gone.");
        }

        change();
    }
}

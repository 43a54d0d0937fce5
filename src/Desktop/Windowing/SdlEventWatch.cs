namespace Craterfall.Desktop.Windowing;

/// <summary>
/// Sees every event as SDL receives it. Polling once a frame would miss a click as short as a trackpad's tap.
/// </summary>
internal sealed class SdlEventWatch : IDisposable
{
    // Held in a field so that the collector leaves it alone while SDL calls it.
    private readonly Sdl.EventWatch _callback;

    public SdlEventWatch(Action<SdlEvent> receive)
    {
        _callback = (nint _, in SdlEvent e) =>
        {
            receive(e);
            return 0;
        };
        Sdl.AddEventWatch(_callback, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(_callback, 0);
}

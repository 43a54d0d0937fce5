using System.Runtime.InteropServices;

namespace Craterfall.Desktop.Surroundings;

/// <summary>
/// Catches SIGINT and SIGTERM, which would otherwise end the process before the game has quit in order.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasSignalled;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM],
        signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _wasSignalled = true));

    public bool WasSignalled => _wasSignalled;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}

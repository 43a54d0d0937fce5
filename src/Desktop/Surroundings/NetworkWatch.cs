using System.Net.NetworkInformation;

namespace Craterfall.Desktop.Surroundings;

/// <summary>
/// Whether any network interface but loopback is up. Asks on a timer thread, so reading it costs a tick nothing.
/// </summary>
internal sealed class NetworkWatch : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private readonly Timer _timer;
    private volatile bool _isReachable = Ask();

    public NetworkWatch() => _timer = new Timer(_ => _isReachable = Ask(), null, Interval, Interval);

    public bool IsReachable => _isReachable;

    public void Dispose() => _timer.Dispose();

    private static bool Ask()
    {
        try
        {
            // Tunnels and virtual adapters, though working, often give their state as unknown.
            return NetworkInterface.GetAllNetworkInterfaces()
                .Where(adapter => adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                .Any(adapter => adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown);
        }
        catch (NetworkInformationException)
        {
            // Being offline bars the player from the adverts' rewards, so a system that will not say counts as online.
            return true;
        }
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Craterfall.Desktop.Surroundings;

/// <summary>Hands a web address to the system's opener as one argument: no shell ever sees it.</summary>
internal static class Browser
{
    public static void Open(Uri url)
    {
        var command = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", url.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [url.AbsoluteUri]);
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Cannot open {url}: {exception.Message}");
        }
    }
}

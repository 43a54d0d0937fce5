namespace Craterfall.Engine;

/// <summary>The one way for the game to open a link.</summary>
public static class WebLinks
{
    /// <summary>Opens an http or https address; anything else is refused with a warning.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
        {
            Runtime.Current.Host.OpenUrl(url);
        }
        else
        {
            Log.Warning($"Only http and https links are opened, not \"{address}\".");
        }
    }
}

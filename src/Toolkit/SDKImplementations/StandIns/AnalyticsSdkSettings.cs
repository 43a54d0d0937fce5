namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// What an analytics service is told before it starts. The stand-in sends nothing, so it keeps no key.
/// </summary>
public sealed class AnalyticsSdkSettings
{
    public bool UsesManualSessions { get; set; }

    public string Build { get; set; } = "";

    public List<Platform> Platforms { get; } = [];

    /// <param name="position">Of the platform in <see cref="Platforms"/>.</param>
    /// <param name="gameKey">Names the game to the service.</param>
    /// <param name="secretKey">Signs what is sent.</param>
    public void SetKeys(int position, string gameKey, string secretKey)
    {
    }
}

namespace Wexo.WexoToolKit.Runtime;

/// <summary>The toolkit's logger. It writes nothing, so the toolkit's chatter stays out of the game's log.</summary>
public static class WexoGamesLoger
{
    public static void DebugLog(string message)
    {
    }

    public static void DebugError(string message)
    {
    }
}

namespace Craterfall.Engine;

/// <summary>The engine's console.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(Describe(exception));

    /// <summary>A fault in a content file is told by its message; any other also by its stack.</summary>
    public static string Describe(Exception exception) =>
        exception is ContentException ? exception.Message : exception.ToString();

    /// <summary>Runs a callback; if it fails, that is logged and the caller goes on.</summary>
    public static void Guard(Action callback) => Guard(static run => run(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message) =>
        Runtime.Current.Host.Write(new LogEntry(level, message));
}

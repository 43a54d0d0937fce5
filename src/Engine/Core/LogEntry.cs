namespace Craterfall.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the console.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

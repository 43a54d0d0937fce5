namespace Craterfall.Engine;

/// <summary>
/// A content file is missing or wrong. The message names the file, the line if known, and the reason.
/// </summary>
public sealed class ContentException(string path, string reason, long? line = null)
    : Exception($"content/{path}{(line is null ? "" : $", line {line}")}: {reason}");

namespace Craterfall.Workshop;

/// <summary>An argument or a file is wrong. The message names it, with the line if there is one.</summary>
public sealed class BadInputException(string message) : Exception(message);

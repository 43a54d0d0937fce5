namespace Craterfall.Workshop;

/// <summary>One line of a script, ready to run.</summary>
/// <param name="Place">The file and the line, for messages.</param>
/// <param name="Run">What the line does.</param>
public sealed record Step(string Place, Action<Stage> Run);

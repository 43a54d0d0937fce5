namespace Craterfall.Headless;

/// <summary>The ways in which play goes wrong.</summary>
public enum Fault
{
    /// <summary>What a script waited for or expected did not come.</summary>
    Unmet,

    /// <summary>The game logged an error.</summary>
    Error,

    /// <summary>Nothing leads back to play.</summary>
    Stuck,

    /// <summary>Something that must always hold did not.</summary>
    Violation,
}

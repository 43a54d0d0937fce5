namespace Craterfall.Workshop;

/// <summary>What a command tells the shell.</summary>
public static class ExitCode
{
    public const int Held = 0;
    public const int Failed = 1;

    /// <summary>Bad arguments, or a bad file.</summary>
    public const int BadInput = 2;
}

namespace Craterfall.Headless;

/// <summary>The game did not do what a scripted player waited for, or it logged an error.</summary>
public sealed class PlayException(string message, Fault fault = Fault.Unmet) : Exception(message)
{
    public Fault Fault => fault;
}

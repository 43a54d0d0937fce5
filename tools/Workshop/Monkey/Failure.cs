using System.Diagnostics.CodeAnalysis;

namespace Craterfall.Workshop;

/// <summary>What went wrong, and the lines with which <c>play</c> shows it again under the same seed.</summary>
public sealed record Failure(Fault Fault, string Message, IReadOnlyList<string> Script)
{
    /// <summary>Whether the two are one fault. Numbers and the stack differ with the way that led there.</summary>
    public bool IsLike([NotNullWhen(true)] Failure? other) => Fault == other?.Fault && Gist == other.Gist;

    private string Gist => string.Concat(Message.TakeWhile(letter => letter != '\n').Where(char.IsLetter));
}

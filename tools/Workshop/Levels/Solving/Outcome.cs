namespace Craterfall.Workshop;

/// <summary>What some shots have made of a level.</summary>
/// <param name="IsWon">Null while the level is undecided.</param>
/// <param name="Enemies">One character for each enemy, in the file's order: 'o' alive, 'x' dead.</param>
/// <param name="Barrels">How many are left.</param>
/// <param name="Moved">How many bodies have been shifted, cut loose or removed.</param>
/// <param name="HasCut">Whether the last shot changed any land.</param>
public sealed record Outcome(bool? IsWon, string Enemies, int Barrels, int Moved, bool HasCut)
{
    public int Kills => Enemies.Count(state => state == 'x');

    /// <summary>Wins are all alike, and so are losses.</summary>
    public bool IsLike(Outcome other) => IsWon is null ? this == other : IsWon == other.IsWon;

    public override string ToString() => IsWon switch
    {
        true => "won",
        false => "lost",
        null => $"enemies {Enemies}, barrels {Barrels}, moved {Moved}{(HasCut ? "" : ", no cut")}",
    };
}

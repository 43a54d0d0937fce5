using StaticData;

namespace Craterfall.Headless;

/// <summary>The game at one moment. What does not exist at that moment is null.</summary>
public sealed record Report
{
    public PlayState State { get; init; }

    public int? Level { get; init; }

    public int? LevelIndex { get; init; }

    public int? Cycle { get; init; }

    public int? Coins { get; init; }

    public WeaponType? Weapon { get; init; }

    public SkinType? Skin { get; init; }

    public int? ShotsLeft { get; init; }

    public int? Enemies { get; init; }

    /// <summary>How many of the aim preview's dots are drawn.</summary>
    public int Dots { get; init; }

    public Spot? Joystick { get; init; }

    public required IReadOnlyList<Spot> Buttons { get; init; }

    public required IReadOnlyList<string> Texts { get; init; }
}

using System.Text.Json.Serialization;
using StaticData;

namespace UI.Missions;

/// <summary>One entry of the mission lists, and its progress while it is current.</summary>
public sealed class Mission
{
    public required MissionDifficulty Difficulty { get; init; }

    public required MissionType MissionType { get; init; }

    public required string Description { get; init; }

    /// <summary>What a weapon mission asks for.</summary>
    public WeaponType WeaponType { get; init; }

    /// <summary>The target; for an exact-shots mission also the number of shots.</summary>
    public required int Count { get; init; }

    public required int Reward { get; init; }

    public Sprite? Icon { get; init; }

    [JsonIgnore]
    public int CountCompleted { get; set; }

    /// <summary>The position in its own list, by which the progress record knows it.</summary>
    [JsonIgnore]
    public int MissionIndex { get; set; }

    public bool ShouldShowCount => Enum.IsDefined(MissionType);
}

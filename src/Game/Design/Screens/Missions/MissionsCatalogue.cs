using UI.Missions;

namespace Craterfall.Design;

/// <summary>
/// The content of content/catalogues/missions.json. Missions hold their progress, so each run reads its own.
/// </summary>
public sealed record MissionsCatalogue(Mission[] Sorted, Mission[] Random, GeneralRewardData[] Bonuses)
{
    public static MissionsCatalogue Read() => Content.ReadJson<MissionsCatalogue>("catalogues/missions.json");
}

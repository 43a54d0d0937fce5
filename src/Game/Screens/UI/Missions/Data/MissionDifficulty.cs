namespace UI.Missions;

/// <summary>A mission's group in the random list. Each random set has one mission of each.</summary>
public enum MissionDifficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}

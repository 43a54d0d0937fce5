namespace UI.Missions;

/// <summary>Which button a mission's row shows.</summary>
public enum StateMission
{
    Skip = 0,
    Reward = 1,
    Completed = 2,
}

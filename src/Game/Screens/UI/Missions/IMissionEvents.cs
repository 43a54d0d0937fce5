namespace UI.Missions;

/// <summary>What the rows, the timer, the bonus and the badges see of the missions screen.</summary>
public interface IMissionEvents
{
    /// <summary>What can be collected may have changed.</summary>
    event Action? OnChangeStatusMissions;

    event Action? OnMissionScreenInitialized;

    void ChangeStatusMissionsInvoke();
}

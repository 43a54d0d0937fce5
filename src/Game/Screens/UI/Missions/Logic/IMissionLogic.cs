namespace UI.Missions;

/// <summary>Counts one current mission, until it is complete or disposed.</summary>
public interface IMissionLogic : IDisposable
{
    bool IsMissionCompleted { get; }

    /// <summary>Carries the new count.</summary>
    event Action<int>? CountCompletedChanged;

    /// <summary>Carries the mission's index.</summary>
    event Action<int>? MissionCompleted;

    /// <summary>Completes the mission, if that index is its own.</summary>
    void SkipMission(int missionIndex);

    void ResetProgress();
}

/*
 * Keeps a mission's count in the Mission object and mirrors it into the progress record under the
 * mission's index. A subclass calls IncrementProgress when its fact occurs; that announces the new
 * count, saves it and completes the mission once the target is reached. Completion raises
 * MissionCompleted and disposes the logic, which ends the counting.
 */
using SaveModule;

namespace UI.Missions;

/// <summary>The counting and saving that all missions share. A subclass listens to the fact that it counts.</summary>
public abstract class MissionBase(Mission mission, PersistentProgress progress, SaveLoad saveLoad) : IMissionLogic
{
    protected readonly Mission _mission = mission;
    protected readonly PersistentProgress _progress = progress;
    private readonly SaveLoad _saveLoad = saveLoad;

    public event Action<int>? CountCompletedChanged;

    public event Action<int>? MissionCompleted;

    public bool IsMissionCompleted => _mission.CountCompleted >= _mission.Count;

    public void SkipMission(int missionIndex)
    {
        if (missionIndex == _mission.MissionIndex)
        {
            // The target is stored here because CompleteMission changes only the count in memory
            // and saves nothing.
            Store(_mission.Count);
            CompleteMission();
        }
    }

    public void ResetProgress()
    {
        _mission.CountCompleted = 0;
        Store(0);
    }

    /// <summary>Stops listening.</summary>
    public virtual void Dispose() { }

    protected virtual void CompleteMission()
    {
        _mission.CountCompleted = _mission.Count;
        // A subclass constructor can get here with a mission that is already complete, before
        // anyone could subscribe. Whoever binds to a logic must therefore also look at
        // IsMissionCompleted.
        MissionCompleted?.Invoke(_mission.MissionIndex);
        Dispose();
    }

    protected void IncrementProgress()
    {
        _mission.CountCompleted++;
        InvokeCountCompletedChanged();
        Store(_mission.CountCompleted);
        CheckMissionCompletion();
    }

    /// <summary>Completes a mission that has reached its target, and tells whether it has.</summary>
    protected bool CheckMissionCompletion()
    {
        if (IsMissionCompleted)
        {
            CompleteMission();
        }

        return IsMissionCompleted;
    }

    private void InvokeCountCompletedChanged() => CountCompletedChanged?.Invoke(_mission.CountCompleted);

    private void Store(int count)
    {
        _progress.GameData.MissionsProgress.SetProgress(_mission.MissionIndex, count);
        _saveLoad.SaveProgress();
    }
}

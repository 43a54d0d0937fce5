using LevelFlow;
using SaveModule;

namespace UI.Missions;

/// <summary>Counts the enemies killed.</summary>
public sealed class MissionKill(Mission mission, PersistentProgress progress, SaveLoad saveLoad)
    : EventMission(CharacterManager.OnEnemyKilled, mission, progress, saveLoad);

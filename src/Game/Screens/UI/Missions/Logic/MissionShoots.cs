using SaveModule;
using Weapon;

namespace UI.Missions;

/// <summary>Counts the shots fired.</summary>
public sealed class MissionShoots(Mission mission, PersistentProgress progress, SaveLoad saveLoad)
    : EventMission(SpawnPoint.OnProjectileLaunched, mission, progress, saveLoad);

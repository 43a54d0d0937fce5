using PhysicalObjects;
using SaveModule;

namespace UI.Missions;

/// <summary>Counts the barrels blown up.</summary>
public sealed class MissionTnt(Mission mission, PersistentProgress progress, SaveLoad saveLoad)
    : EventMission(ExplosiveBarrel.OnExplosion, mission, progress, saveLoad);

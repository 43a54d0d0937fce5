using SaveModule;

namespace UI.Missions;

/// <summary>A mission that counts how often something happens in a level.</summary>
public abstract class EventMission : MissionBase
{
    private readonly StaticEvent _counted;

    protected EventMission(StaticEvent counted, Mission mission, PersistentProgress progress, SaveLoad saveLoad)
        : base(mission, progress, saveLoad)
    {
        _counted = counted;
        if (!CheckMissionCompletion())
        {
            counted.Add(IncrementProgress);
        }
    }

    public override void Dispose() => _counted.Remove(IncrementProgress);
}

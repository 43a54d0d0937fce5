namespace UI.Missions;

/// <summary>The missions: a list that is offered in order, three at a time, and a random list for ever after.</summary>
public sealed class MissionsData(Mission[] missions, Mission[] randomMissions)
{
    private readonly Mission[] _missions = missions;
    private readonly Mission[] _randomMissions = randomMissions;
    private bool _listSortMissionsIsOver;

    /// <summary>Whether a lookup in this run has reached the last sorted mission.</summary>
    public bool ListSortMissionsIsOver => _listSortMissionsIsOver;

    public int CountMissions(bool inRandomList) => (inRandomList ? _randomMissions : _missions).Length;

    public void InitMissionsIndexes()
    {
        foreach (var (index, mission) in _missions.Index().Concat(_randomMissions.Index()))
        {
            mission.MissionIndex = index;
        }
    }

    /// <summary>An index beyond the end wraps, also in the array that was passed.</summary>
    public Mission[] GetMissionsFromSortList(int[] indexes)
    {
        for (var slot = 0; slot < indexes.Length; slot++)
        {
            _listSortMissionsIsOver |= indexes[slot] >= _missions.Length - 1;
            indexes[slot] %= _missions.Length;
        }

        return Array.ConvertAll(indexes, index => _missions[index]);
    }

    public Mission[] GetMissionsFromRandomList(int[] indexes) =>
        Array.ConvertAll(indexes, index => _randomMissions[index]);

    /// <summary>An easy, a medium and a hard one.</summary>
    public Mission[] GetRandomMissions() => Array.ConvertAll(
        Enum.GetValues<MissionDifficulty>(),
        difficulty => Rng.Play.Pick(Array.FindAll(_randomMissions, mission => mission.Difficulty == difficulty)));
}

namespace SaveModule;

/// <summary>The missions' part of the progress record. The names and order of the fields are the stored form.</summary>
public sealed class MissionsProgress
{
    /// <summary>An empty entry of <see cref="IndexesMissionsRewardReceived"/>.</summary>
    public const int NoMission = -1;

    public bool IsGeneralRewardReceived;
    public bool SortListMissionsIsOver;
    public bool HasRandomListMissions;
    public bool MissionsInited;
    public int[] IndexesMissionsRewardReceived = [NoMission, NoMission, NoMission];
    public int GeneralRewardIndex;
    public MissionSlot[] CurrentMissionsIndexesProgress = [new(0, 0), new(1, 0), new(2, 0)];

    public void SetProgress(int missionIndex, int countCompleted)
    {
        var slot = Array.FindIndex(CurrentMissionsIndexesProgress, slot => slot.x == missionIndex);
        if (slot >= 0)
        {
            CurrentMissionsIndexesProgress[slot].y = countCompleted;
        }
    }

    public bool IsRewardReceiver(int missionIndex) => IndexesMissionsRewardReceived.Contains(missionIndex);

    public void AddRewardReceived(int missionIndex)
    {
        if (Array.IndexOf(IndexesMissionsRewardReceived, NoMission) is >= 0 and var slot)
        {
            IndexesMissionsRewardReceived[slot] = missionIndex;
        }
    }

    /// <summary>
    /// Starts afresh each slot whose mission is beyond a list of that length, or in an earlier slot too.
    /// </summary>
    public void FitToList(int length)
    {
        var indexes = Array.ConvertAll(CurrentMissionsIndexesProgress, slot => slot.x);
        var spare = new Queue<int>(Enumerable.Range(0, length).Except(indexes));
        foreach (var (slot, index) in indexes.Index())
        {
            if (index >= length || Array.IndexOf(indexes, index) < slot)
            {
                CurrentMissionsIndexesProgress[slot] = new MissionSlot(spare.Dequeue(), 0);
            }
        }

        // A stray entry would take the place that a collected reward needs, which could then be collected again.
        int[] received = [.. IndexesMissionsRewardReceived.Intersect(indexes).Where(index => index < length)];
        ResetRewardsReceived();
        received.CopyTo(IndexesMissionsRewardReceived, 0);
    }

    public void ResetRewardsReceived() => Array.Fill(IndexesMissionsRewardReceived, NoMission);

    /// <summary>Fills the slots from the first; those beyond the given indexes keep their missions.</summary>
    public void SetNewIndexesMissionsProgress(IReadOnlyList<int> newIndexes)
    {
        for (var i = 0; i < Math.Min(newIndexes.Count, CurrentMissionsIndexesProgress.Length); i++)
        {
            CurrentMissionsIndexesProgress[i] = new MissionSlot(newIndexes[i], 0);
        }
    }
}

using SaveModule;

namespace UI.Missions;

/// <summary>The bonuses, in the order in which they are offered. At least one of them is coins.</summary>
public sealed class GeneralRewardsData(GeneralRewardData[] generalRewards)
{
    public GeneralRewardData[] GeneralRewards { get; } = generalRewards;

    /// <summary>The entry at the saved position or, while the bonus is not taken, the next that is not owned.</summary>
    public GeneralRewardData GetGeneralReward(PersistentProgress progress)
    {
        var (data, count) = (progress.GameData, GeneralRewards.Length);
        return Numbered(Enumerable.Range(data.MissionsProgress.GeneralRewardIndex, count)
            .Select(position => position % count)
            .First(index => data.MissionsProgress.IsGeneralRewardReceived || !GeneralRewards[index].IsOwned(data)));
    }

    public GeneralRewardData GetCoinsReward() =>
        Numbered(Array.FindIndex(GeneralRewards, reward => reward.RewardType == GeneralRewardType.Coins));

    private GeneralRewardData Numbered(int index)
    {
        GeneralRewards[index].SetIndex(index);
        return GeneralRewards[index];
    }
}

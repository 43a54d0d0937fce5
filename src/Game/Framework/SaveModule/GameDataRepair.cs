namespace SaveModule;

/// <summary>Puts right a loaded record's values that would break the game. The rest is kept.</summary>
internal static class GameDataRepair
{
    /// <summary>More than anyone plays, and far enough from overflow to count on from.</summary>
    private const int MaxCount = 1_000_000;

    /// <summary>A clock that was set back explains a stored time in the future, but not by more than this.</summary>
    private static readonly TimeSpan MaxClockError = TimeSpan.FromDays(365);

    public static void Repair(this GameData data)
    {
        var fresh = new GameData();
        data.LevelIndex = Count(data.LevelIndex);
        data.LevelNumber = data.LevelNumber > 0 && IsCount(data.LevelNumber) ? data.LevelNumber : data.LevelIndex + 1;
        data.CycleNumber = Count(data.CycleNumber);
        data.CountWatchedAdsInWeapon = Count(data.CountWatchedAdsInWeapon);
        data.CountWatchedAdsInSkin = Count(data.CountWatchedAdsInSkin);
        data.CurrentWeaponType = IsKind(data.CurrentWeaponType) ? data.CurrentWeaponType : fresh.CurrentWeaponType;
        data.CurrentSkinType = IsKind(data.CurrentSkinType) ? data.CurrentSkinType : fresh.CurrentSkinType;
        data.BoughtWeapons = Owned(data.BoughtWeapons, fresh.CurrentWeaponType, data.CurrentWeaponType);
        data.BoughtSkins = Owned(data.BoughtSkins, fresh.CurrentSkinType, data.CurrentSkinType);
        data.SortedRouletteItems = Array.FindAll(data.SortedRouletteItems ?? [], IsCount);
        data.MissionsProgress ??= fresh.MissionsProgress;
        Repair(data.MissionsProgress);
        var latest = (Time.UtcNow + MaxClockError).ToUnixTimeSeconds();
        if (data.LastMissionUpdateTime < 0 || data.LastMissionUpdateTime > latest)
        {
            data.LastMissionUpdateTime = fresh.LastMissionUpdateTime;
        }
    }

    private static void Repair(MissionsProgress missions)
    {
        var fresh = new MissionsProgress();
        missions.GeneralRewardIndex = Count(missions.GeneralRewardIndex);
        missions.IndexesMissionsRewardReceived =
            Slots(missions.IndexesMissionsRewardReceived, fresh.IndexesMissionsRewardReceived, IsCount);
        missions.CurrentMissionsIndexesProgress = Slots(
            missions.CurrentMissionsIndexesProgress,
            fresh.CurrentMissionsIndexesProgress,
            slot => IsCount(slot.x) && IsCount(slot.y));
    }

    private static bool IsCount(int value) => value is >= 0 and <= MaxCount;

    private static int Count(int value) => IsCount(value) ? value : 0;

    private static bool IsKind<T>(T kind)
        where T : struct, Enum => Enum.IsDefined(kind) && !kind.Equals(default(T));

    /// <summary>Each known kind once. What is equipped was earned, so it counts as owned.</summary>
    private static List<T> Owned<T>(List<T>? stored, T starter, T equipped)
        where T : struct, Enum => [.. (stored ?? []).Append(starter).Append(equipped).Where(IsKind).Distinct()];

    private static T[] Slots<T>(T[]? stored, T[] fresh, Func<T, bool> isSound) =>
        [.. fresh.Select((fallback, i) => i < stored?.Length && isSound(stored[i]) ? stored[i] : fallback)];
}

namespace Knockabout.Game;

/// <summary>
/// Brings a record that came from outside within the bounds that the rules take for granted. One that the game wrote is
/// left as it is, and so are unknown ids, which may be those of a later version.
/// </summary>
public static class StoredDataRepair
{
    // More than play can reach, and far enough below the largest integer that sums do not wrap round.
    private const int MaxCount = 999_999_999;

    public static void Repair(this StoredData record)
    {
        RepairCounters(record);
        RepairFractions(record);
        RepairDates(record);
        RepairTasks(record);
    }

    private static void RepairCounters(StoredData record)
    {
        Count(ref record.sessionsCount);
        Count(ref record.winsCount);
        Count(ref record.battlesCount);
        Count(ref record.money);
        Count(ref record.moneyForLastGame);
        Count(ref record.playerHeroPathPoints);
        Count(ref record.previousPlayerHeroPathPoints);
        Count(ref record.playedOfflineBattlesCount);
        Count(ref record.dailyRewardReceivedCount);
        foreach (var level in record.levels)
        {
            Count(ref level.winsCount);
            Count(ref level.startNum);
        }
    }

    private static void RepairFractions(StoredData record)
    {
        UpTo(100, ref record.trackVolumeInPercent);
        UpTo(100, ref record.soundsVolumeInPercent);
        UpTo(100, ref record.voiceVolumeInPercent);
        UpTo(1, ref record.openClothProgress);
        UpTo(MaxCount, ref record.playTime);
    }

    private static void RepairDates(StoredData record)
    {
        Date(ref record.lastTaskRefreshTicks);
        Date(ref record.dailyLevelArenaEndTime);
        Date(ref record.timeTicksToStartGameBlockingWithoutInternet);
        Date(ref record.nextAvailableFreeEventLevelPlayTicks);
        Date(ref record.heroRaceNextRaceStartTimeInTicks);
        Date(ref record.heroRaceEndTimeInTicks);
        if (record.leaderboard is { } leaderboard)
            Date(ref leaderboard.tickLastUpdateLeaderboard);
    }

    private static void RepairTasks(StoredData record)
    {
        Count(ref record.taskLevel);
        record.tasksPool.RemoveAll(type => !Enum.IsDefined(type));
        record.tasks.RemoveAll(task => !Enum.IsDefined(task.type) || task.maxProgress <= 0);
        foreach (var task in record.tasks)
        {
            Count(ref task.progress);
            Count(ref task.moneyReward);
        }
    }

    private static void Count(ref int count) => count = Math.Clamp(count, 0, MaxCount);

    private static void UpTo<T>(T most, ref T value) where T : INumber<T> => value = value > T.Zero ? T.Min(value, most) : T.Zero;

    // An impossible date counts as long past: taken for the far future, it would stop its timer for good.
    private static void Date(ref long ticks) => ticks = ticks > 0 && ticks < new DateTime(9000, 1, 1).Ticks ? ticks : 0;
}

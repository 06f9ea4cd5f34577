namespace Knockabout.Game;

/// <summary>Decides at start which day is on offer, and records a day when it is taken.</summary>
public sealed class DailyRewardSaveLoadDataLogic(DailyRewardFeature daily, SaveAndLoadDataFeature saveAndLoad)
    : Logic, IStart
{
    // A saved time is UTC ticks in the low 62 bits, under a top bit that marks it as local.
    private const long TicksMask = (1L << 62) - 1;

    public void Start()
    {
        var data = saveAndLoad.data;
        var taken = data.dailyRewardCurrentDay;
        var startsOver = taken <= 0 || taken >= daily.settings.dailyRewardDatas.Count;
        daily.readyToShowView = startsOver || daily.settings.debugLogic || IsLaterDayThan(data.dailyRewardSavedTime);
        daily.currentDay = startsOver ? 1 : daily.readyToShowView ? taken + 1 : taken;
        daily.rewardReceivedCount = data.dailyRewardReceivedCount;
        Listen(daily.OnDailyRewardTaken, SaveData);
    }

    private static bool IsLaterDayThan(string savedTime)
    {
        // A time that cannot be read must not stop the calendar for good.
        if (!long.TryParse(savedTime, out var packed))
            return true;

        var now = Clock.Now;
        var offset = Maths.RoundToInt((float)(now - Clock.UtcNow).TotalMinutes) * TimeSpan.TicksPerMinute;
        var then = new DateTime(Math.Clamp((packed & TicksMask) + offset, 0, DateTime.MaxValue.Ticks));
        return now.Month > then.Month || now.Day > then.Day || now - then >= TimeSpan.FromDays(1);
    }

    private void SaveData()
    {
        var data = saveAndLoad.data;
        data.dailyRewardCurrentDay = daily.currentDay;
        data.dailyRewardSavedTime = $"{Clock.UtcNow.Ticks | long.MinValue}";
        data.dailyRewardReceivedCount = daily.rewardReceivedCount;
        saveAndLoad.SaveData();
    }
}

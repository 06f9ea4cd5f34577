namespace Knockabout.Game;

/// <summary>The calendar of daily rewards. A run offers at most one day.</summary>
public sealed class DailyRewardFeature : Component
{
    public DailyRewardSettings settings = null!;

    /// <summary>The day on offer, from 1.</summary>
    public int currentDay;
    public int rewardReceivedCount;
    public bool readyToShowView;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly TutorialFeature _tutorial = null!;
    [Inject] private readonly PopUpCheckerFeature _popUpChecker = null!;
    [Inject] private readonly AdsFeature _ads = null!;
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly EventsFeature _events = null!;

    private int _nextOfferAtBattle;

    public Signal OnDailyRewardTaken { get; } = new();

    /// <summary>What was taken, and whether by video.</summary>
    public Signal<EDailyRewardType, bool> OnDailyRewardReceived { get; } = new();

    public bool CanShowDailyReward() => readyToShowView
        && _levels is { isControlsTutorialCompleted: true, state: EnumLevelState.Lobby }
        && _levels.battlesCount >= _nextOfferAtBattle
        && _ads.AdLoaded(EnumAdType.Rewarded)
        && _popUpChecker.IsConditionCompleted(EnumView.DailyReward)
        && _tutorial.currentTutorial == EnumTutorialStep.None;

    /// <summary>The calendar as it stands now: its first fighter day gives something the player does not have yet.</summary>
    public List<DailyRewardData> GetDays()
    {
        List<DailyRewardData> days = [.. settings.dailyRewardDatas];
        if (days.FindIndex(day => day.rewardType == EDailyRewardType.Skin) is >= 0 and var special)
            days[special] = ChooseSpecialReward();
        return days;
    }

    public void Postpone() => _nextOfferAtBattle = _levels.battlesCount + settings.fightsBetweenReminders;

    public void RecordTake(EDailyRewardType type, bool byVideo)
    {
        // At once, not when the window has hidden: closing it early must not put the day on offer again.
        readyToShowView = false;
        rewardReceivedCount++;
        OnDailyRewardReceived?.Invoke(type, byVideo);
        OnDailyRewardTaken?.Invoke();
    }

    private DailyRewardData ChooseSpecialReward()
    {
        var seasonal = settings.eventDailyRewards.Find(reward => reward.eventType == _events.ActiveEvent);
        if (seasonal is { enabled: true, cloth: { } cloth } && !_shop.IsClothUnlock(cloth.id))
            return new() { rewardType = EDailyRewardType.Cloth, cloth = cloth };

        IEnumerable<CharacterRefs> candidates = settings.possibleCharactersForDailyReward;
        if (seasonal is { enabled: true, character: { } star })
            candidates = candidates.Prepend(star);
        return candidates.FirstOrDefault(fighter => !_shop.IsCharacterBought(fighter)) is { } unowned
            ? new() { rewardType = EDailyRewardType.Skin, character = unowned }
            : new() { moneyReward = settings.daySevenMoneyReward };
    }
}

/*
 * Runs the calendar window from opening to payment. OnEnable draws the frames and sets the
 * buttons, and button clicks or a finished video lead to Take. Take pays through Pay, records the
 * day in DailyRewardFeature and schedules Close. The feature's readyToShowView is the guard they
 * share: RecordTake drops it, which makes Take refuse and RefreshButtons disable everything.
 */
namespace Knockabout.Game;

/// <summary>The calendar's window: shows the days and pays today's, plainly or doubled by a video.</summary>
public sealed class DailyRewardViewLogic : Component
{
    /// <summary>
    /// Longer than the 0.3 seconds (0.2 + 0.1) of the tick animation in PlayReceived, so the tick
    /// is seen whole before the window hides.
    /// </summary>
    private const float HideDelay = 0.5f;
    private const string Category = "daily_reward";

    public DailyRewardViewRefs refs = null!;

    [Inject] private readonly DailyRewardFeature _daily = null!;
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly AdsFeature _ads = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly IPublisher<SkinUnlockMessage> _unlocks = null!;

    private DailyRewardSettings Settings => _daily.settings;

    /// <summary>
    /// Days count from 1 and frames from 0, so day 3 is frame 2. A day with no frame gives null,
    /// and Take then does nothing.
    /// </summary>
    private DailyRewardViewFrameRefs? Today => refs.rewardsViewFrames.ElementAtOrDefault(_daily.currentDay - 1);

    private DailyRewardViewFrameRefs LastFrame => refs.rewardsViewFrames[^1];

    protected override void OnWake()
    {
        ListenWhileAlive(refs.closeBtn.Clicked, Close);
        ListenWhileAlive(refs.takeRewardBtn.Clicked, () => Take(byVideo: false));
        // This only asks for the video; the payment waits for OnWatched.
        ListenWhileAlive(refs.takeRewardADBtn.Clicked,
            () => _ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.DailyMoneyReward));
        // Each frame's button takes today's reward, not the reward of its own frame, so
        // RefreshButtons lets none but today's be pressed.
        foreach (var frame in refs.rewardsViewFrames)
            ListenWhileAlive(frame.getButton.Clicked, () => Take(byVideo: false));
    }

    protected override void OnEnable()
    {
        Listen(_ads.OnWatched, OnWatched);
        Listen(_ads.OnLoaded, RefreshButtons);
        // Must come before the gift test, which reads the rewardData that Draw puts into the last
        // frame.
        PrepareFrames();
        // A fighter or cloth on the last day cannot be doubled, so the plain button replaces the
        // video button. On a money day the frame's own button is the plain way to take it.
        var isGiftDay = Today == LastFrame && LastFrame.rewardData.rewardType != EDailyRewardType.Money;
        refs.takeRewardBtn.Node.Active = isGiftDay;
        refs.takeRewardADBtn.Node.Active = !isGiftDay;
        RefreshButtons();
    }

    protected override void OnDisable()
    {
        // The pulse loops without end, so it is stopped here and the scale put back; otherwise the
        // frame could keep a size from the middle of a beat.
        LastFrame.Node.KillTweens();
        LastFrame.Node.LocalScale = Vector3.One;
    }

    protected override void OnUpdate() => LastFrame.rays?.Rotate(new(0, 0, Clock.Delta * Settings.sevenDayRaysRotationSpeed));

    private void PrepareFrames()
    {
        var days = _daily.GetDays();
        // The loop below indexes days by frame, so unequal counts could run past the end. The
        // frames are then left as they were.
        if (days.Count != refs.rewardsViewFrames.Count)
        {
            Log.Error("Daily frame view count not equal settings days count");
            return;
        }

        foreach (var (index, frame) in refs.rewardsViewFrames.Index())
            frame.Draw(days[index], index + 1, _daily.currentDay, Settings);

        // Follows the loop because Draw has just set the base text colour, which would overwrite
        // the highlight.
        if (Today == LastFrame && LastFrame.rewardData.rewardType == EDailyRewardType.Skin)
        {
            LastFrame.dayNumberText.Color = Settings.currentDayTextColor;
            LastFrame.Node.TweenScale(Settings.sevenDayFrameScaleMultiplier, Settings.sevenDayFrameScalingTime)
                .Eased(Settings.sevenDayScalingEase).Loop(mode: LoopMode.BackAndForth);
        }
    }

    /// <summary>
    /// Runs on opening, after a take and whenever an ad loads, since the frame buttons depend on a
    /// loaded rewarded video.
    /// </summary>
    private void RefreshButtons()
    {
        var onOffer = _daily.readyToShowView;
        refs.takeRewardBtn.Interactable = refs.takeRewardADBtn.Interactable = onOffer;
        foreach (var frame in refs.rewardsViewFrames)
            frame.SetUsable(onOffer && frame == Today && _ads.AdLoaded(EnumAdType.Rewarded), Settings);
    }

    private void OnWatched(bool toTheEnd)
    {
        // The ad signal is not tied to this window, so the placement is compared as well; a video
        // watched for something else must not pay the daily reward.
        if (toTheEnd && _ads.lastAdPlacement == EnumAdPlacementType.DailyMoneyReward)
            Take(byVideo: true);
    }

    private void Take(bool byVideo)
    {
        // Stops a second press, or a video that ends late, from paying the same day again while
        // the window waits to close.
        if (!_daily.readyToShowView || Today is not { } today)
            return;

        today.PlayReceived(Settings);
        // RecordTake raises the signal on which the day is saved, so the reward is given first.
        Pay(today.rewardData, byVideo);
        _daily.RecordTake(today.rewardData.rewardType, byVideo);
        RefreshButtons();
        this.DelayedCall(HideDelay, Close);
    }

    private void Pay(DailyRewardData reward, bool byVideo)
    {
        // A gift needs its cloth or fighter to be set; without one the day falls through to its
        // money. A video doubles money only: 500 pays 1000.
        if (reward is { rewardType: EDailyRewardType.Cloth, cloth: { } cloth })
            GiveCloth(cloth);
        else if (reward is { rewardType: EDailyRewardType.Skin, character: { } fighter })
            GiveFighter(fighter, select: !byVideo);
        else if (byVideo)
            _shop.AddMoney(reward.moneyReward * 2, Category, "daily_reward_ads_watch");
        else
            _shop.AddMoney(reward.moneyReward, Category, "daily_reward_no_ads");
    }

    private void GiveCloth(ClothRefs cloth)
    {
        _shop.UnlockCloth(cloth.id);
        _shop.BoughtClothes(cloth.id);
        ReportUnlock(SkinUnlockSkinType.ForCloth(cloth.type), cloth.id, cloth.rare);
        _shop.waitShowUnlockedClothes.Remove(cloth.id);
        // PutOnCloth takes its list by reference, so it gets a copy and not the feature's own
        // list.
        List<string> worn = [.. _characters.clothesIdsOnPlayer];
        _characters.PutOnCloth(cloth, ref worn, isSelected: true);
    }

    private void GiveFighter(CharacterRefs fighter, bool select)
    {
        _shop.AddBoughtSkin(fighter.id);
        ReportUnlock(SkinUnlockSkinType.Hero, fighter.id, fighter.rare);
        // Only a plain take switches the player to the new fighter; after a video the fighter is
        // owned but not selected.
        if (select)
            _characters.SetPlayerCharacterId(fighter.id, isSelected: true);
    }

    private void ReportUnlock(string type, string id, EObjectRare rarity) =>
        _unlocks.Publish(new(type, id, SkinUnlockRarity.ToString(rarity), SkinUnlockCurrency.Daily, 0));

    private void Close()
    {
        // Every close puts the next offer off, even after a take. Closed at battle 10 with
        // fightsBetweenReminders at 3, an untaken day may return from battle 13.
        _daily.Postpone();
        _views.RequestHide(EnumView.DailyReward);
    }
}

/*
 * Holds the shared state of the hero path, which the logic components and views change through its
 * methods and follow through its signals. Points decide the league, while each step's record holds
 * whether it is unlocked and what has been paid. Rewards are paid through AddReward, which marks
 * the record, credits the shop or levels, tells the listeners and, if asked, saves. The step
 * records must be filled from the save before rewards can be paid.
 */
namespace Knockabout.Game;

/// <summary>
/// The league track: the player's points, the steps they have unlocked, and the paying of those steps' rewards.
/// </summary>
public sealed class HeroPathFeature : Component
{
    public HeroPathSettings settings = null!;
    public HeroPathViewRefs heroPathView = null!;
    public HeroPathPointsViewRefs heroPathPointsView = null!;
    public HeroPathInfoView heroPathInfoView = null!;
    public HeroPathClaimAllRewardsBtnViewRefs claimAllRewardsBtnView = null!;

    public int playerHeroPathPoints;

    /// <summary>The points that the window's bar last showed or set out for.</summary>
    public int previousPlayerHeroPathPointsSawAtView;
    /// <summary>
    /// League and division are derived from the points by FindPlayerLeagueAndDivision and are not
    /// saved.
    /// </summary>
    public EHeroPathLeagueType playerLeague;
    public int playerLeagueDivision;

    /// <summary>What the last fight paid, for the result screen.</summary>
    public int lastFightPoints;

    /// <summary>One record for each authored step, in the same order.</summary>
    public readonly List<HeroPathStepStoredData> heroPathSteps = [];

    /// <summary>Unlocked steps that wait for the window's bar to reveal them.</summary>
    public readonly List<HeroPathStepStoredData> ungivenHeroPathStepsRewardsToAnimate = [];
    public bool progressBarAnimationPlayed;
    public int rewardsRefreshTime;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;

    public Query<List<int>?> OnGetCharactersHeroPoints { get; } = new();
    public Signal OnHeroPathViewActiveSet { get; } = new();
    public Signal OnHeroPathPointsViewActiveSet { get; } = new();
    public Signal OnPlayerHeroPathPointsValueChanged { get; } = new();
    public Signal OnPreviousPlayerHeroPathPointsValueChanged { get; } = new();
    public Signal OnProgressBarMoving { get; } = new();
    public Signal OnProgressBarCompleteMoving { get; } = new();
    public Signal<HeroPathStepReward> OnHeroPathRewardReceived { get; } = new();
    public Signal<HeroPathStepFrameViewRefs> OnHeroPathStepFrameViewRewarded { get; } = new();
    public Signal<HeroPathLeagueFrameViewRefs> OnLeagueFrameViewFilled { get; } = new();

    public bool IsHeroPathViewActive
    {
        get;
        set
        {
            // The signal is raised only on a real change, so setting the same value twice does not
            // refresh the listeners twice.
            if (field == value)
                return;
            field = value;
            OnHeroPathViewActiveSet?.Invoke();
        }
    }

    public bool IsHeroPathPointsViewActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnHeroPathPointsViewActiveSet?.Invoke();
        }
    }

    public bool IsHeroPathUnlocked => _levels.battlesCount >= settings.battlesCountToFirstShowHeroPath;

    /// <summary>
    /// Takes the last step as the dearest, so the track must be in rising order of points. An empty
    /// track throws here.
    /// </summary>
    public bool IsAllHeroPathStepsUnlocked => playerHeroPathPoints >= settings.heroPathSteps[^1].pointsToUnlock;

    /// <summary>
    /// Evaluated anew at each enumeration, so the result follows every claim without a cache to
    /// refresh.
    /// </summary>
    public IEnumerable<HeroPathStepReward> UnlockedRewards =>
        heroPathSteps.Where(step => step.unlocked).SelectMany(step => step.rewards);

    public IEnumerable<HeroPathStepReward> UnreceivedRewards => UnlockedRewards.Where(reward => !IsRewardReceived(reward));

    /// <summary>
    /// Repeats the letter, so 3 gives "III" and 0 gives an empty string; a negative number throws.
    /// </summary>
    public static string GetDivisionString(int divison) => new('I', divison);

    public void AddHeroPathPoints(int points)
    {
        // A loss stops at zero: 5 points and a change of -8 leave 0.
        playerHeroPathPoints = Math.Max(0, playerHeroPathPoints + points);
        // The signal goes out before the league is worked out again, so a listener that needs the
        // new league cannot rely on it here.
        OnPlayerHeroPathPointsValueChanged?.Invoke();
        progressBarAnimationPlayed = false;
        FindPlayerLeagueAndDivision();
    }

    public void FindPlayerLeagueAndDivision()
    {
        // Relies on rising order, where the last match is the highest league reached. With leagues
        // starting at 100 and 300, 250 points find the one at 100. If none is reached, league and
        // division keep their values.
        if (settings.heroPathSteps.FindLast(step => step.StartsLeague
            && step.pointsToUnlock <= playerHeroPathPoints) is { } reached)
            (playerLeague, playerLeagueDivision) = (reached.leagueType, reached.leagueDivision);
    }

    public void SetPreviousHeroPathPoints(int points)
    {
        previousPlayerHeroPathPointsSawAtView = points;
        OnPreviousPlayerHeroPathPointsValueChanged?.Invoke();
    }

    /// <summary>
    /// Gives null for a name that is not on the track.
    /// </summary>
    public HeroPathStepStoredData? FindStep(string stepName) => heroPathSteps.Find(step => step.stepName == stepName);

    /// <summary>A fighter or cloth that the player owns already needs no claim, and neither does an arena.</summary>
    public bool IsRewardReceived(HeroPathStepReward reward) => reward.recieved || reward.rewardType switch
    {
        EHeroPathRewardType.Equipment => _shop.IsClothOpened(reward.equipmentID),
        EHeroPathRewardType.Skin => _shop.boughtSkins.Contains(reward.characterSkinID),
        EHeroPathRewardType.Arena => true,
        _ => false,
    };

    /// <summary>
    /// Asks the levels' own record, because IsRewardReceived answers true for every arena.
    /// </summary>
    public bool IsArenaReceived(string arenaID) => _levels.GetStoredData(arenaID) is { unlocked: true };

    /// <summary>Pays whatever fields of the reward are filled. The caller makes sure that it has not been paid before.</summary>
    public void AddReward(HeroPathStepReward stepReward, bool saveAfterReceive)
    {
        // Contains compares references here, so the reward must be the very object held in
        // heroPathSteps. An equal one from the settings is refused, logged and not paid.
        if (heroPathSteps.Find(step => step.rewards.Contains(stepReward)) is not { } owner)
        {
            Log.Error("Cannot give reward, no data in settings");
            return;
        }

        // Marked before paying, so whatever reacts to the payment already sees the reward as
        // received.
        stepReward.recieved = true;
        if (stepReward.moneyReward > 0)
            _shop.AddMoney(stepReward.moneyReward, "Hero_Path", owner.stepName);
        if (stepReward.arenaID != "")
            _levels.UnlockLevel(stepReward.arenaID);
        if (stepReward.equipmentID != "")
            _shop.OpenCloth(stepReward.equipmentID);
        if (stepReward.characterSkinID != "")
            _shop.AddBoughtSkin(stepReward.characterSkinID);

        // Listeners run before the save, so what they change can still go into it. A caller that
        // pays several rewards can pass false and save once at the end.
        OnHeroPathRewardReceived?.Invoke(stepReward);
        if (saveAfterReceive)
            _saveAndLoad.SaveData();
    }

    /// <summary>
    /// The answer comes from whoever listens to the query, and is null when nobody does.
    /// </summary>
    public List<int>? GetCharactersHeroPoints() => OnGetCharactersHeroPoints.Invoke(otherwise: null);

    public void CallProgressBarMoving() => OnProgressBarMoving?.Invoke();

    public void CallProgressBarCompleteMoving() => OnProgressBarCompleteMoving?.Invoke();

    public void OnStepViewRewarded(HeroPathStepFrameViewRefs stepFrameView) =>
        OnHeroPathStepFrameViewRewarded?.Invoke(stepFrameView);

    public void OnLeagueFrameViewFill(HeroPathLeagueFrameViewRefs leagueFrameView) =>
        OnLeagueFrameViewFilled?.Invoke(leagueFrameView);
}

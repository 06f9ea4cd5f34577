namespace Knockabout.Game;

/// <summary>Whether the player should be asked for a rating, and what they answered before.</summary>
public sealed class RateUsViewFeature : Component
{
    public RateUsSettings settings = null!;
    public bool defaultIosViewShown;
    public int lastRatedWinsCount;
    public int lastRatedGamesCount;

    /// <summary>The top rating was given, which ends the asking for good.</summary>
    public bool playerRated;
    public bool readyToShowView;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly PopUpCheckerFeature _popUps = null!;
    [Inject] private readonly TutorialFeature _tutorial = null!;
    [Inject] private readonly DailyRewardFeature _dailyReward = null!;

    public Signal<int> OnRate { get; } = new();

    public bool CanBeShown()
    {
        var hasCounterMoved = _popUps.NeedUseWin(EnumView.RateUs)
            ? _levels.WinsCount != lastRatedWinsCount
            : _levels.battlesCount != lastRatedGamesCount;
        readyToShowView =
            _popUps.IsConditionCompleted(EnumView.RateUs) && !playerRated && hasCounterMoved && _levels.sessionBattlesCount > 0;
        return readyToShowView;
    }

    public bool BlockToShowRateUs() => _dailyReward.readyToShowView || _tutorial.currentTutorial != EnumTutorialStep.None;

    /// <summary>Notes that the player has been asked, so that the prompt stays away until the counters move on.</summary>
    public void RememberCounters() => (lastRatedWinsCount, lastRatedGamesCount) = (_levels.WinsCount, _levels.battlesCount);

    public void Rate(int stars) => OnRate?.Invoke(stars);
}

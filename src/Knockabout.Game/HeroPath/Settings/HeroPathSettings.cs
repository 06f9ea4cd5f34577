namespace Knockabout.Game;

/// <summary>The track, what fights pay towards it, and the tuning of its window.</summary>
public sealed class HeroPathSettings : Asset
{
    public int battlesCountToFirstShowHeroPath;

    /// <summary>By rising points. The first step belongs to no league.</summary>
    public List<HeroPathStep> heroPathSteps = [];

    /// <summary>Lowest first: one entry for no league, and one for each league and division of the track.</summary>
    public List<HeroLeaguesSettings> heroLeaguesSettings = [];

    /// <summary>What the second and third fights pay, whatever the place.</summary>
    public int playerFirstHeroPathPointsReward;

    // Points by finishing place. A table is chosen by its length, so each must be as long as its name says.
    public List<int> twoPlayersHeroPointsRewards = [];
    public List<int> threePlayersHeroPointsRewards = [];
    public List<int> fourPlayersHeroPointsRewards = [];
    public List<int> fivePlayersHeroPointsRewards = [];
    public int debugPlayerHeroPoints;

    public Color noneLeagueBackgroundColor;
    public Color closedRewardsColor;
    public Picture? moneySprite;
    public float maxBestPlayerPercent;

    /// <summary>The side of one tile of a league's pattern.</summary>
    public float watermarkRectDivide;
    public float waterMarkMoveSpeed;
    public Vector2 waterMarkMoveDirection;

    /// <summary>Seconds before a league step reveals its first reward.</summary>
    public float rewardingAnimationQueueFramesDelay;
    public float timeScaleToSkipProgressBarAnimation;
    public float sliderFillTime;
    public float delayToSliderFill;
    public float returnScrollTime;

    /// <summary>How much shorter than the strip the bar is.</summary>
    public float sliderWidthOffset;
    public float leaguePointsFrameXOffset;
    public float leagueStepPositionOffsetWithLeagueTwoRewards;
    public float leagueStepPositionOffsetWithLeagueThreeRewards;
    public float lastStepInLeagueViewAdditionalRightOffset;

    /// <summary>Scroll events from one look for rewards that have left the screen to the next.</summary>
    public int rewardsRefreshTime;

    // How many pixels beyond the screen's edge rewards, particles and patterns are put away.
    public float screenWidthOffset;
    public float particlesScreenWidthOffset;
    public float waterMarkScreenWidthOffset;

    public HeroPathStep? FindStep(string stepName) => heroPathSteps.Find(step => step.stepName == stepName);

    public int IndexOfLeague(EHeroPathLeagueType league, int division) =>
        heroLeaguesSettings.FindIndex(entry => entry.leagueType == league && entry.leagueDivision == division);

    /// <summary>The first entry of a league, whose emblems all its divisions share.</summary>
    public HeroLeaguesSettings? FindLeague(EHeroPathLeagueType league) =>
        heroLeaguesSettings.Find(entry => entry.leagueType == league);
}

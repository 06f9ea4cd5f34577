namespace Knockabout.Game;

/// <summary>One step on the strip, with its rewards.</summary>
public sealed class HeroPathStepFrameViewRefs : Component
{
    public float leftOffset;
    public float rightOffset;

    /// <summary>Stands where the bar reaches the step.</summary>
    public Image separatorImage = null!;
    public Image stepImage = null!;
    public Widget rewardsGroup = null!;
    public List<HeroPathFrameRewardViewRefs> heroPathFrameRewardViews = [];
    public bool isEmpty;
    public ContentFitter[] contentSizeFitters = [];
    public HeroPathStep heroPathStep = null!;

    // The rest belongs to the first step of a league.
    public bool isLeague;
    public Node particles = null!;
    public Image leagueImage = null!;
    public Label leagueNameText = null!;
    public Label leagueBestPlayersPercent = null!;

    /// <summary>Holds the frame as wide as its rewards need.</summary>
    public Image emptySpaceImage = null!;
}

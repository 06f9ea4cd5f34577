namespace Knockabout.Game;

/// <summary>The hero path window: a strip of leagues and their steps, over a bar of the player's points.</summary>
public sealed class HeroPathViewRefs : BaseViewRefs
{
    public HeroPathLeagueFrameViewRefs leagueFrameViewTemplate = null!;
    public HeroPathStepFrameViewRefs emptyStepFrame = null!;
    public HeroPathStepFrameViewRefs stepFrameViewTemplate = null!;
    public HeroPathStepFrameViewRefs leagueStepFrame = null!;
    public Image sliderStepImage = null!;
    public HeroPathStepPointsViewRefs stepPointsViewTemplate = null!;
    public HeroPathStepPointsViewRefs leagueStepPointsViewTemplate = null!;
    public HeroPathFrameRewardViewRefs frameRewardViewTemplate = null!;

    public LeaguesInfoViewRefs leaguesInfoView = null!;
    public Widget progressBarRect = null!;

    /// <summary>Its value is a length along the strip, not a number of points.</summary>
    public Slider progressBar = null!;
    public Widget sliderEnd = null!;

    /// <summary>The points written on the bar's end.</summary>
    public Label sliderEndText = null!;
    public ScrollView scrollRect = null!;
    public Widget contentRect = null!;
    public RowLayout contentGroup = null!;
    public Widget viewportCenter = null!;
    public Button moveScrollToCurrentProgressBtn = null!;
    public Button speedUpBtn = null!;
    public float stepPointsViewYOffset;

    /// <summary>The building of the strip has begun.</summary>
    public bool isInited;
    public readonly List<HeroPathLeagueFrameViewRefs> heroPathLeagueFrameViews = [];

    // Both hold one entry for each step, in the order of the track.
    public readonly List<HeroPathStepFrameViewRefs> allStepsView = [];
    public readonly List<HeroPathStepPointsViewRefs> stepsPointsViews = [];
    public readonly List<HeroPathFrameRewardViewRefs> allHeroPathFrameRewardViews = [];
    public readonly List<Node> heroPathParticles = [];
    public HeroPathStepPointsViewRefs? bronzeStepFrame;

    public Tween? progressBarTween;
    public Tween? returningBtnTween;

    /// <summary>The moving bar no longer takes the strip along.</summary>
    public bool skipScrollPositionControl;
    public Vector2 returnScrollToStartBtnStartPosition;
    public bool IsReturnScrollToStartBtnShowed;
    public HeroPathLeagueFrameViewRefs? activeLeagueFrame;
    public int activeLeagueFrameIndex;

    /// <summary>The scroll position that has the bar's end as near the middle of the screen as it can be.</summary>
    public float ScrollPositionOfProgress
    {
        get
        {
            var along = contentRect.Node.ToLocal(sliderEnd.Node.Position).X - contentRect.Bounds.Min.X;
            var half = scrollRect.Viewport.Width / 2;
            return Maths.InverseLerp(half, contentRect.Width - half, along);
        }
    }

    // With a pixel to spare: points that just meet a step put the bar's end on it, give or take rounding. Measured along the
    // strip, which runs from the right in languages that are read that way.
    public bool BarHasReached(HeroPathStepFrameViewRefs step) =>
        contentRect.Node.ToLocal(step.separatorImage.Node.Position).X <= contentRect.Node.ToLocal(sliderEnd.Node.Position).X + 1;

    public HeroPathStepPointsViewRefs PointsViewOf(HeroPathStepFrameViewRefs step) =>
        stepsPointsViews[allStepsView.IndexOf(step)];
}

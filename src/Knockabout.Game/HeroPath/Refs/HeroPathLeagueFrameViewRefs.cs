namespace Knockabout.Game;

/// <summary>The stretch of the strip from one league step up to the next.</summary>
public sealed class HeroPathLeagueFrameViewRefs : Component
{
    public Image background = null!;
    public ContentFitter contentSizeFitter = null!;
    public Pattern waterMark = null!;
    public List<HeroPathStepFrameViewRefs> stepFrameViews = [];
    public List<HeroPathStep> heroPathSteps = [];
    public List<HeroPathStepPointsViewRefs> stepsPointsViews = [];
    public List<Image> stepsSeparatorFrameImages = [];
    public HeroLeaguesSettings leagueSettings = null!;
    public int activeStepIndex;

    public bool HasLeague => leagueSettings.leagueType != EHeroPathLeagueType.None;
}

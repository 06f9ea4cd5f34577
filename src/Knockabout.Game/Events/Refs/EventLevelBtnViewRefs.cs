namespace Knockabout.Game;

/// <summary>The lobby's button that plays the event arena.</summary>
public sealed class EventLevelBtnViewRefs : BaseViewRefs
{
    public Button playBtn = null!;
    public Image eventLevelPreview = null!;

    /// <summary>The button's own movements, which run only while it is shown.</summary>
    public List<Idle> animators = [];
    public Node freePlayStateObject = null!;
    public Node adPlayStateObject = null!;
}

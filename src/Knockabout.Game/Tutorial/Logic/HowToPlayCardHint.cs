namespace Knockabout.Game;

/// <summary>
/// The how-to-play step's part of an arena card. While the step runs, its button lies over the card's own, so that
/// picking any arena completes the step; one card also gets the pointing hand.
/// </summary>
public sealed class HowToPlayCardHint : Component
{
    public LevelPreviewRefs card = null!;
    public Button button = null!;
    public Node pointer = null!;

    [Inject] private readonly TutorialFeature _tutorial = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    protected override void OnEnable() => Listen(button.Clicked, Play);

    protected override void OnUpdate()
    {
        // The first arena has just been played, so the hand suggests the second.
        var isCurrent = _tutorial.currentTutorial == EnumTutorialStep.HowToPlayLevel;
        button.Node.Active = isCurrent;
        button.Interactable = card.playBtn.Interactable;
        pointer.Active = isCurrent
            && _levels.GetIndexForLevel(card.levelRefs.id) == Math.Min(1, _levels.arenasIdsOrder.Count - 1);
        // Keys and pad start where the hand points, and not on the arena just played, whose card is the main action else.
        button.IsMainAction = pointer.Active;
        if (isCurrent)
            card.playBtn.IsMainAction = false;
    }

    private void Play()
    {
        ButtonBlocker.ForceBlockAllBtns();
        _tutorial.Node.Require<HowToPlayLevelTutorialLogic>().LevelPreviewClicked(card);
    }
}

/*
 * Starts the HowToPlayLevel step once a lobby state finds the controls step done, exactly one
 * battle counted and the tutorial level completed. A preview click plays that level and passes
 * along a callback that completes the step. Once the tip has been shown, the next state change
 * removes this component.
 */
namespace Knockabout.Game;

/// <summary>In the lobby after the first fight, asks the player to pick an arena from the list.</summary>
public sealed class HowToPlayLevelTutorialLogic : Component
{
    [Inject] private readonly TutorialFeature _tutorial = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    public void LevelPreviewClicked(LevelPreviewRefs preview) => _levels.PlayLevel(
        preview.levelRefs,
        howToPlayLevelTipShow: true,
        actionBeforeLoadLevel: () => _tutorial.CompleteTutorialStep(EnumTutorialStep.HowToPlayLevel));

    protected override void OnEnable() => Listen(_levels.OnAfterStateSet, OnAfterStateSet);

    private void OnAfterStateSet()
    {
        if (_levels.howToPlayLevelTipShowed)
        {
            Remove();
        }
        else if (_levels is { state: EnumLevelState.Lobby, isControlsTutorialCompleted: true, battlesCount: 1 }
            && _tutorial.isTutorialLevelTutorialCompleted)
        {
            // Ignored while another step is current, so a later state change has to try again.
            _tutorial.StartTutorialStep(EnumTutorialStep.HowToPlayLevel);
        }
    }
}

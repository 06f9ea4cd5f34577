/*
 * Reacts to level and character states until the tutorial is done. A lobby state with the controls
 * step open completes Start and, a frame later, sets up a level and switches to Running. The first
 * LevelComplete state then completes End.
 */
namespace Knockabout.Game;

/// <summary>Turns a new player's first lobby straight into a fight, with the controls hint over it.</summary>
public sealed class TutorialLogic(TutorialFeature tutorial, LevelsFeature levels, CharactersFeature characters, ViewFeature views)
    : Logic, IStart, IDisposable
{
    private readonly RenewableCancellation _pendingHint = new();

    public void Start()
    {
        Listen(levels.OnStateSet, TryStartControlsStep);
        Listen(levels.OnStateSet, TryEndTutorialLevel);
        Listen(characters.OnCharacterStateSet, TryShowCautionView);
    }

    public void Dispose()
    {
        _pendingHint.Dispose();
    }

    private void TryStartControlsStep()
    {
        if (levels.isControlsTutorialCompleted || levels.state != EnumLevelState.Lobby)
            return;

        tutorial.CompleteTutorialStep(EnumTutorialStep.Start);
        // Renewed before each scheduling, so the delayed call carries a token of its own and
        // Dispose can still cancel it.
        _pendingHint.Renew();
        AsyncCallUtil.CallAfterFrame(StartFirstFight, _pendingHint.Token);
    }

    private void StartFirstFight()
    {
        characters.joystick?.ShowBackground();
        views.RequestShow(EnumView.TutorialControlsHint);

        // Starts that never got past the hint do not add up to battles played.
        if (!levels.isControlsTutorialCompleted && levels.battlesCount > 1)
            levels.battlesCount = 1;

        // A level that is already selected stays, along with its start source; the list pattern
        // also keeps an empty level list from being indexed.
        if (levels.selectedLevelTemplate == null && levels.settings.levels is [var first, ..])
        {
            levels.selectedLevelTemplate = first;
            levels.lastLevelStartSource = ELevelStartSource.Tutorial;
        }

        levels.SetState(EnumLevelState.Running);
    }

    private void TryEndTutorialLevel()
    {
        if (levels.state != EnumLevelState.LevelComplete || tutorial.isTutorialLevelTutorialCompleted)
            return;

        // Set before the step is completed, because CompleteTutorialStep ends by saving and the
        // flag has to be in that save. It also keeps later level ends from completing End again.
        tutorial.isTutorialLevelTutorialCompleted = true;
        tutorial.CompleteTutorialStep(EnumTutorialStep.End);
    }

    /// <summary>
    /// Opens no view itself: a death of the player's character before the controls step is done
    /// completes Fall, which listeners hear through OnTutorialStepCompleted.
    /// </summary>
    private void TryShowCautionView(CharacterRefs character)
    {
        if (character is { isPlayer: true, state: EnumCharacterState.Dead } && !levels.isControlsTutorialCompleted)
            tutorial.CompleteTutorialStep(EnumTutorialStep.Fall);
    }
}

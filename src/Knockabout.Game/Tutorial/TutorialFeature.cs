namespace Knockabout.Game;

/// <summary>Which tutorial step runs now and which are done. Lobby pop-ups hold back while a step runs.</summary>
public sealed class TutorialFeature : Component
{
    public TutorialSettings settings = new();

    /// <summary>Darkens the screen around whatever a step points at.</summary>
    public WidgetGroup? blackScreen;
    public EnumTutorialStep currentTutorial;
    public EnumTutorialStep lastCompleteStep;
    public bool isOpenHeroPathTutorialCompleted;
    public bool isClaimHeroPathRewardsTutorialCompleted;

    /// <summary>The first fight has ended.</summary>
    public bool isTutorialLevelTutorialCompleted;

    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;

    public Signal<EnumTutorialStep> OnTutorialStepCompleted { get; } = new();
    public Signal<EnumTutorialStep> OnStartTutorialStep { get; } = new();

    public void StartTutorialStep(EnumTutorialStep step)
    {
        if (currentTutorial != EnumTutorialStep.None)
            return;

        currentTutorial = step;
        OnStartTutorialStep?.Invoke(step);
    }

    /// <summary>Ends whatever step is running. Most steps are completed without ever having been started.</summary>
    public void CompleteTutorialStep(EnumTutorialStep step)
    {
        currentTutorial = EnumTutorialStep.None;
        lastCompleteStep = step;
        OnTutorialStepCompleted?.Invoke(step);
        _saveAndLoad.SaveData();
    }

    protected override void OnWake() => blackScreen?.Node.Active = false;
}

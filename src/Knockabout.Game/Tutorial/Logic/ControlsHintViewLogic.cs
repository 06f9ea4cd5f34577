/*
 * Shows the landscape form of the hint and waits for input, either through tapCatcher or through
 * the check in each frame. Both ways end in Dismiss, where isControlsTutorialCompleted makes sure
 * that the step is completed once.
 */
namespace Knockabout.Game;

/// <summary>Dismisses the controls hint at the first touch or control key, which lets the rivals loose.</summary>
public sealed class ControlsHintViewLogic : Component
{
    public ControlsHintViewRefs refs = null!;

    [Inject] private readonly TutorialFeature _tutorial = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ViewFeature _views = null!;

    protected override void OnEnable()
    {
        refs.landscapeHintObj.Active = true;
        refs.portraitHintObj?.Active = false;
        Listen(refs.tapCatcher.OnDown, Dismiss);
    }

    protected override void OnUpdate()
    {
        // A held pointer is left to tapCatcher, whose OnDown calls Dismiss.
        if (Input.Touching && !Input.PointerHeld)
            Dismiss();
    }

    private void Dismiss()
    {
        if (_levels.isControlsTutorialCompleted)
            return;

        _tutorial.CompleteTutorialStep(EnumTutorialStep.Controls);
        _views.RequestHide(EnumView.TutorialControlsHint);
        _levels.isControlsTutorialCompleted = true;
    }
}

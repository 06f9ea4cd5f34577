/*
 * Runs the floor plates of the current arena. InitButtons finds them when the level is set and
 * hooks their catchers to StepOn and StepOff. A step during the fight lists the fighter and tries
 * ActivateButton, which refuses while a wired prop is still active; OnUpdate then tries again
 * every frame for as long as someone is listed. A pressed plate counts down in OnUpdate and rises
 * through DeactivateButton.
 */
namespace Knockabout.Game;

/// <summary>Presses the plates that fighters step on, calls their props, and lets them rise again.</summary>
public sealed class LevelInteractionButtonsLogic : Component
{
    private LevelsFeature _levels = null!;

    private bool IsFighting => _levels.state == EnumLevelState.Running;

    protected override void OnEnable() => Listen(_levels.OnLevelSet, InitButtons);

    protected override void OnUpdate()
    {
        if (!_levels.currentLevel.Exists())
            return;

        foreach (var plate in _levels.currentLevel.levelInteractionButtons)
        {
            if (!plate.Exists())
                continue;

            // The countdown stands still outside a running fight, so a plate that is down then
            // stays down.
            if (plate.inAction && IsFighting)
                CountDown(plate);
            else if (!plate.inAction && plate.enteredCharacters.Count > 0)
                ActivateButton(plate);
        }
    }

    private static void CountDown(LevelInteractionButtonRefs plate)
    {
        plate.readyToActionTimer -= Clock.Delta;
        if (plate.readyToActionTimer <= 0)
            DeactivateButton(plate);
    }

    private static void ActivateButton(LevelInteractionButtonRefs plate)
    {
        // The fighter stays listed after this refusal, which is what makes OnUpdate retry.
        if (plate.interactObjectsRefs.Exists(static prop => prop.activated))
            return;

        plate.inAction = true;
        Move(plate, plate.movementPartActionPosition, plate.inActionColor);
        plate.triggerCollider.Enabled = false;
        plate.enteredCharacters.Clear();
        // The signal reaches LevelObjectsLogic for OnCall props and CannonsLogic for big cannons.
        foreach (var prop in plate.interactObjectsRefs)
            prop.OnCallToAction?.Invoke(prop);
        // The time includes the sinking. With a readyToActionTime of 5 and an actionAnimationTime
        // of 1, the plate starts to rise after 5 seconds and can be pressed again after 6.
        plate.readyToActionTimer = plate.readyToActionTime;
    }

    // Switching the trigger on again makes whoever still stands there enter anew.
    private static void DeactivateButton(LevelInteractionButtonRefs plate)
    {
        plate.inAction = false;
        Move(plate, plate.movementPartStartPosition, plate.readyToActionColor).Then(() => plate.triggerCollider.Enabled = true);
    }

    /// <summary>
    /// Stops a move that is still under way, so that two tweens do not pull the part to different
    /// places. The returned tween lets the caller wait for the end.
    /// </summary>
    private static Tween Move(LevelInteractionButtonRefs plate, Vector3 to, Color colour)
    {
        plate.movementPart.OwnMaterial.BaseColor = colour;
        plate.movementPart.Node.KillTweens();
        return plate.movementPart.Node.TweenLocalPosition(to, plate.actionAnimationTime);
    }

    [Inject]
    private void Construct(LevelsFeature levels) => _levels = levels;

    private void InitButtons()
    {
        var level = _levels.currentLevel;
        level.levelInteractionButtons = level.Node.FindAllBelow<LevelInteractionButtonRefs>();
        foreach (var plate in level.levelInteractionButtons)
        {
            plate.collisionCatcher.OnTriggerEnterEvent.Add(visitor => StepOn(plate, visitor));
            plate.collisionCatcher.OnTriggerExitEvent.Add(visitor => StepOff(plate, visitor));
            // Must be read before DeactivateButton, which moves the part to this position.
            plate.movementPartStartPosition = plate.movementPart.Node.LocalPosition;
            DeactivateButton(plate);
        }
    }

    /// <summary>
    /// A fighter has many colliders, so the list check keeps the later ones from adding it twice.
    /// Fighters who are down do not count.
    /// </summary>
    private void StepOn(LevelInteractionButtonRefs plate, Collider visitor)
    {
        if (!IsFighting || plate.inAction || visitor.Node.FindAbove<CharacterRefs>() is not { IsDown: false } fighter
            || plate.enteredCharacters.Contains(fighter))
            return;

        plate.enteredCharacters.Add(fighter);
        ActivateButton(plate);
    }

    /// <summary>
    /// Leaving before the props have come to rest withdraws the fighter's wish to press the plate.
    /// </summary>
    private void StepOff(LevelInteractionButtonRefs plate, Collider visitor)
    {
        if (IsFighting && visitor.Node.FindAbove<CharacterRefs>() is { } fighter)
            plate.enteredCharacters.Remove(fighter);
    }
}

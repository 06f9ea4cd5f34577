/*
 * Steers fighters that are idle, not in peace mode and not blocked. Turn rotates the body
 * directly, while Walk translates the movement direction into animator values and leaves the
 * displacement to the animation. Walk also resets the attack counters that PlayerControls
 * consults, and for the player it runs both before the physics steps and in the normal tick, so it
 * must stay harmless when repeated.
 */
namespace Knockabout.Game;

/// <summary>Turns a fighter to its target and tells its animator how to walk; the walk itself is root motion.</summary>
public sealed class Locomotion(CharactersSettings settings, LevelsFeature levels)
{
    private const float SlowestWalk = 0.3f;

    public void Turn(CharacterRefs fighter)
    {
        if (levels.state == EnumLevelState.Lobby || !IsFree(fighter)
            || fighter.timeFromLastStateChange < settings.lookAtTargetDelayAfterStandUp)
            return;

        // A ball to kick takes precedence over the look target.
        var target = fighter.ballToKick.Exists() ? fighter.ballToKick.Node : fighter.lookAtTarget;
        if (!target.Exists())
            return;

        var body = fighter.mainBody.Node;
        var direction = (target.Position - body.Position).Flat.Normalized;
        // The part of the remaining turn made this frame: speed 10 and a frame of 0.02 s give 0.2.
        // The clamp stops a long frame from overshooting.
        var share = Maths.Clamp01(settings.lookAtRotationSpeed * Clock.Delta);
        if (direction != Vector3.Zero)
            body.Rotation = Quaternion.Lerp(body.Rotation, Quaternion.LookAlong(direction), share);
    }

    public void Walk(CharacterRefs fighter)
    {
        var animator = fighter.animator;
        if (!IsFree(fighter) || (fighter.isPlayer && levels.state != EnumLevelState.Running))
        {
            animator.Set(FighterParameters.MovementSpeed, 0);
            return;
        }

        var bonus = fighter.BonusFactor(EnumBonusType.MovementSpeed, settings.movementSpeedBonusMultiplier);
        // The floor applies before the push is multiplied in, so a light push can still go below
        // it: speed 2 and push 0.25 give 0.5.
        var speed = MathF.Max(settings.baseMovementSpeed * bonus, SlowestWalk);
        var push = fighter.movementDirection.Length();
        animator.Set(
            FighterParameters.Direction,
            fighter.mainBody.Node.Forward.SignedAngleTo(fighter.movementDirection, Vector3.Up) / 180);
        animator.Set(FighterParameters.WalkAnimationSpeed, speed);
        animator.Set(FighterParameters.MovementSpeed, speed * push);
        // Walking rearms the automatic blows, which stop once attacksInARow reaches its limit.
        if (push > 0)
        {
            fighter.canAttackAfterSpawn = true;
            fighter.attacksInARow = 0;
        }
    }

    private static bool IsFree(CharacterRefs fighter) => fighter.IsIdle && !fighter.peaceMode && !fighter.blockMovement;
}

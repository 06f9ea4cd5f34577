/*
 * Decides at each call whether an idle rival strikes now, and does so by setting its state. A
 * chosen ball takes the place of the fighter: a kick needs only reach, while a blow also needs
 * rest, a target that may be struck and, under the stop light, a lost nerve.
 */
namespace Knockabout.Game;

/// <summary>Starts a rival's attack when it has rested and its target is in reach.</summary>
public sealed class RivalAttacks(CharactersFeature characters, LevelsFeature levels)
{
    private CharactersSettings Settings => characters.settings;

    public void AttackTarget(CharacterRefs bot)
    {
        if (!bot.IsIdle || bot.IsHeldBack || bot.peaceMode)
            return;

        if (bot.ballToKick is { } ball)
            KickWhenInReach(bot, ball);
        else if (HasTargetInReach(bot) && IsRested(bot) && (!levels.IsStopLight || LosesNerve()))
            characters.SetCharacterState(
                bot, bot.superAttackReady ? EnumCharacterState.SuperAttack : EnumCharacterState.Attacking);
    }

    private void KickWhenInReach(CharacterRefs bot, LevelObjectRefs ball)
    {
        if (bot.FlatDistanceTo(ball.Node.Position) > Settings.ai.minDistanceToBallToAttack)
            return;

        bot.playSpecialAnimation = true;
        characters.SetCharacterState(bot, EnumCharacterState.Attacking);
    }

    private bool HasTargetInReach(CharacterRefs bot)
    {
        if (!bot.lookAtTarget.Exists() || bot.FlatDistanceTo(bot.lookAtTarget.Position) > Settings.ai.minDistanceToTargetToAttack)
            return false;

        // No fighter faced means that the target is a mark, which may be struck only if the arena
        // has custom targets and allows it.
        return RivalTargeting.FighterFacedBy(bot) is { } enemy
            ? !enemy.IsDown && enemy.state != EnumCharacterState.StandingUp
            : levels.currentLevel is { customTargets.Count: > 0, canAttackCustomTarget: true };
    }

    /// <summary>
    /// Drawn anew at each decision that gets this far: at a chance of 0.1, five such beats make
    /// about 41% (1 - 0.9^5).
    /// </summary>
    private bool LosesNerve() => RandomHelper.Random(levels.settings.redLight.opponentFailChanceInPercent / 100);

    private bool IsRested(CharacterRefs bot) => !bot.JustLeft(EnumCharacterState.StandingUp, Settings.ai.attackDelayFormStandUp)
        && !bot.JustLeft(EnumCharacterState.Attacking, Settings.attackDelayFromLastAttack);
}

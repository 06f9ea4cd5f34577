namespace Knockabout.Game;

/// <summary>
/// Chooses whom a rival goes for: the nearest enemy on its feet, else one on the ground, else a mark of the arena.
/// </summary>
public sealed class RivalTargeting(CharactersFeature characters, LevelsFeature levels)
{
    /// <summary>The fighter that a bot is facing, when it faces one.</summary>
    public static CharacterRefs? FighterFacedBy(CharacterRefs bot) => bot.lookAtTarget?.FindAbove<CharacterRefs>();

    public void FindClosestCharacter(CharacterRefs bot)
    {
        if (bot.IsHeldBack || StaysOnTarget(bot))
            return;

        var enemy = FindClosedEnemy(bot, admitKnockedOut: false) ?? FindClosedEnemy(bot, admitKnockedOut: true);
        bot.lookAtTarget = enemy?.mainBody.Node ?? FindClosedCustomTarget(bot);
    }

    private bool StaysOnTarget(CharacterRefs bot) => FighterFacedBy(bot) is { IsDown: false, tempDummy: false } target
        && !bot.SidesWith(target)
        && bot.FlatDistanceTo(target.Position) <= characters.settings.minDistanceForChangingLookAtTarget;

    private CharacterRefs? FindClosedEnemy(CharacterRefs bot, bool admitKnockedOut)
    {
        CharacterRefs? nearest = null;
        var best = float.MaxValue;
        foreach (var other in characters.allCharacters)
        {
            if (!IsEnemy(bot, other) || (other.state == EnumCharacterState.KnockedOut && !admitKnockedOut))
                continue;

            var distance = bot.FlatDistanceTo(other.Position);
            if (distance < best)
                (nearest, best) = (other, distance);
        }
        return nearest;
    }

    // A fighter that has not made its entrance yet is nobody's enemy: there is nothing there to hit.
    private bool IsEnemy(CharacterRefs bot, CharacterRefs other) => other != bot
        && other.Node.ActiveInWorld
        && other.state is not (EnumCharacterState.Dead or EnumCharacterState.DeathAnimation)
        && !bot.SidesWith(other)
        && !(other.isPlayer && characters.aiIgnorePlayer)
        && !other.IsBystander;

    private Node? FindClosedCustomTarget(CharacterRefs bot)
    {
        Node? nearest = null;
        foreach (var mark in levels.currentLevel.customTargets)
        {
            if (mark.Exists() && (nearest is null || bot.FlatDistanceTo(mark.Position) < bot.FlatDistanceTo(nearest.Position)))
                nearest = mark;
        }
        return nearest;
    }
}

/*
 * Holds the attack rules in the order given and finds one by its type with a linear search.
 */
namespace Knockabout.Game;

/// <summary>Every attack rule.</summary>
public sealed class AnimationClipsConfig(params AnimationAttackRule?[] rules) : Asset
{
    public IReadOnlyList<AnimationAttackRule?> Rules => rules;

    /// <summary>
    /// The first match wins, and null means no rule has the type. Empty entries are logged and
    /// skipped, but only those before the match.
    /// </summary>
    public AnimationAttackRule? GetRule(TypeAnimationAttackRules typeAttack)
    {
        foreach (var rule in rules)
        {
            if (rule is null)
                Log.Error("Missing rule in rules animation attack");
            else if (rule.type == typeAttack)
                return rule;
        }
        return null;
    }
}

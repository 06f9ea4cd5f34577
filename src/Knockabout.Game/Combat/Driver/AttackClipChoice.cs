/*
 * Picks at random among the clips that a rule and the fighter's attack number and level permit.
 * Draw reads the repeat count that RefreshAnimationInfo keeps on the fighter, so the caller must
 * refresh it after each attack for the limit on repeats to work.
 */
namespace Knockabout.Game;

/// <summary>
/// Draws a fighter's next attack from its arena's rule, never the same three times running if there is another.
/// </summary>
public sealed class AttackClipChoice
{
    private readonly List<AttackClipSettings> _candidates = [];

    public static void RefreshAnimationInfo(CharacterRefs fighter, AttackClipSettings attack)
    {
        var info = fighter.attackAnimationInfo;
        // Counts the current run of one clip: A, A, B gives 1, 2, 1. After the second A, Draw
        // leaves A out.
        info.animationPlayedCount = info.lastAttackAnimationName == attack.clip.Name ? info.animationPlayedCount + 1 : 1;
        info.lastAttackAnimationName = attack.clip.Name;
    }

    public AttackClipSettings Draw(AnimationAttackRule rule, CharacterRefs fighter)
    {
        var info = fighter.attackAnimationInfo;
        var overused = info.animationPlayedCount > 1 ? info.lastAttackAnimationName : null;
        // The second search lets the overused clip back in when it is the sole one that fits.
        if (FindAvailableAttack(rule, fighter, overused) || FindAvailableAttack(rule, fighter, excluded: null))
            return Rng.Pick(_candidates);

        Log.Error($"Cannot get attack animation for level : {fighter.level} | attackId : {fighter.attackId}");
        Log.Error($"Fallback to clip : {rule.clips[0].clip.Name}");
        // Nothing fits even with repeats allowed, so the first clip is used whatever its grid
        // says. The rule must therefore hold at least one clip.
        return rule.clips[0];
    }

    private bool FindAvailableAttack(AnimationAttackRule rule, CharacterRefs fighter, string? excluded)
    {
        _candidates.Clear();
        foreach (var attack in rule.clips)
        {
            // An entry listed twice is added once, so it gets no better odds.
            if ((rule.needIgnoreLevel || IsUsable(attack, fighter)) && attack.clip.Name != excluded
                && !_candidates.Contains(attack))
                _candidates.Add(attack);
        }
        return _candidates.Count > 0;
    }

    /// <summary>
    /// Levels beyond the grid use its last column: with 4 levels, level 9 reads column 3. The
    /// attack number is not clamped and must lie within the first dimension.
    /// </summary>
    private static bool IsUsable(AttackClipSettings attack, CharacterRefs fighter) =>
        attack.usage[fighter.attackId, Math.Clamp(fighter.level, 0, attack.usage.GetLength(1) - 1)];
}

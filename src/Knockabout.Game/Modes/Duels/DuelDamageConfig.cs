namespace Knockabout.Game;

/// <summary>Tuning of the stamina duels.</summary>
public sealed class DuelDamageConfig : Asset
{
    public float Stamina;

    /// <summary>How many segments a bar has.</summary>
    public int CountScale;

    /// <summary>The stamina that a hit takes, by the arena's attack rule and the attacker's level.</summary>
    public Dictionary<TypeAnimationAttackRules, Dictionary<int, float>> Damages = [];

    /// <summary>Stamina regained each second.</summary>
    public float SpeedRecovery;

    public float GetDamage(TypeAnimationAttackRules rule, int level) =>
        Damages.GetValueOrDefault(rule)?.GetValueOrDefault(level) ?? 0;
}

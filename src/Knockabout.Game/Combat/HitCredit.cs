namespace Knockabout.Game;

/// <summary>Who gains from a fighter's latest knock-out: experience and super-attack points follow the same rule.</summary>
/// <param name="VictimGains">Another fighter caused it, directly or through something it set off.</param>
public readonly record struct HitCredit(bool VictimGains, CharacterRefs? Attacker)
{
    public static HitCredit For(CharacterRefs victim)
    {
        var activator = victim.lastAttackedByLevelObject?.activatedByCharacter;
        return victim.damageSource switch
        {
            EnumDamageSourceType.Character => new(true, victim.lastAttackedByCharacter),
            EnumDamageSourceType.LevelObject => new(activator.Exists(), activator),
            EnumDamageSourceType.None or EnumDamageSourceType.Turret => new(false, activator),
            _ => default,
        };
    }
}

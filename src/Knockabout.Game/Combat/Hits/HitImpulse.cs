/*
 * Computes a blow's impulse as a direction times a strength. Of points from the attacker, or from
 * its striking part when no weapon is used, to the touched part; the strength follows levels, wins
 * and weapon, within the limits that AdoptArenaLimits last read. GetSuperAttackImpulse skips all
 * of that and uses two fixed settings.
 */
namespace Knockabout.Game;

/// <summary>How hard, and which way, a blow throws its victim.</summary>
public sealed class HitImpulse(CharactersSettings settings, LevelsFeature levels)
{
    // A new player is hit softer and hits harder; both favours fade with wins.
    private const float BeginnerArmor = 0.6f;
    private const float BeginnerPower = 1.3f;

    /// <summary>
    /// Null when the arena has no spotter, and then neither strength nor direction is limited.
    /// </summary>
    private CharactersAttackImpulseSpotter? _limits;

    public void AdoptArenaLimits() => _limits = levels.currentLevel?.Node.Get<CharactersAttackImpulseSpotter>();

    public Vector3 Of(Hit hit)
    {
        var origin = hit.ByWeapon ? hit.Attacker.Position : hit.AttackingPart.body.Node.Position;
        var direction = (hit.TouchedPart.body.Node.Position - origin).Normalized;
        return ModifyVerticalImpulseDirection(direction) * ApplyImpulseLimit(GetAttackImpulse(hit.Attacker, hit.Victim));
    }

    public float GetAttackImpulse(CharacterRefs attacker, CharacterRefs victim)
    {
        // The lead is signed, from -1 to 1: level 3 against level 5 with maxLevel 10 gives -0.2.
        // The curve sees only 0.2, and the sign is put back after it.
        var lead = Math.Clamp((attacker.level - victim.level) / (float)settings.maxLevel, -1, 1);
        var advantage = settings.levelDifferencePowerCurve.Evaluate(MathF.Abs(lead)) * (lead < 0 ? -1 : 1);
        var impulse = settings.attackImpulse * (1 + advantage * settings.levelDifferencePowerMultiplier);

        // With 4 wins and maxWinsForPowerCorrection at 10 this is 0.5, so the factor is 0.8 for a
        // player hit and 1.15 for a player hitting.
        var seasoning = (levels.WinsCount + 1f) / settings.maxWinsForPowerCorrection;
        if (victim.isPlayer)
            impulse *= Maths.Lerp(BeginnerArmor, 1, seasoning) * settings.playerArmorKoef;
        else if (attacker.isPlayer)
            impulse *= Maths.Lerp(BeginnerPower, 1, seasoning) * settings.playerAttackPowerKoef;
        // The weapon's share is added last, so neither levels nor wins scale it.
        return impulse + (attacker.weapon.Exists() ? attacker.weapon.impulse : 0);
    }

    public Vector3 GetSuperAttackImpulse(Vector3 from, Vector3 to) =>
        (from - to).Flat.Normalized * settings.superAttackHorizontalImpulse + Vector3.Up * settings.superAttackVerticalImpulse;

    private float ApplyImpulseLimit(float impulse) =>
        _limits is { limitImpulseForce: true } ? Maths.Clamp(impulse, 0, _limits.impulseLimit) : impulse;

    private Vector3 ModifyVerticalImpulseDirection(Vector3 direction)
    {
        if (_limits is { minNegativeVerticalNormalizedImpulse: var lowest, maxPositiveVerticalNormalizedImpulse: var highest })
            direction.Y = Maths.Clamp(direction.Y, lowest, highest);
        return direction;
    }
}

namespace Knockabout.Game;

/// <summary>A contact that counts as a blow.</summary>
public readonly record struct Hit(
    CharacterRefs Attacker, RagdollPartRefs AttackingPart, CharacterRefs Victim,
    RagdollPartRefs TouchedPart, Vector3 Point, bool ByWeapon)
{
    public bool IsSuper => Attacker.state == EnumCharacterState.SuperAttack;
}

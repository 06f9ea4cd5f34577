namespace Knockabout.Game;

/// <summary>On an arena: the clip that replaces an attack there, such as a kick at a ball.</summary>
public sealed class CharactersSpecialAttackRefs : Component
{
    public AttackClipSettings specialAttack = null!;
}

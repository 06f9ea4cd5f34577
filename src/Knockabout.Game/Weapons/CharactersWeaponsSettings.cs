namespace Knockabout.Game;

/// <summary>How weapons strike, and how they leave the hand.</summary>
public sealed class CharactersWeaponsSettings : Asset
{
    public Node defaultAttackWithWeaponVFX = null!;
    public Node killCharacterWithSuperAttackedWeaponVFX = null!;
    public AttackClipSettings twoHandWeaponAttackClip = null!;
    public AttackClipSettings oneHandWeaponAttackClip = null!;

    /// <summary>The super attack with any weapon, two-handed ones too.</summary>
    public AttackClipSettings oneHandWeaponSuperAttackClip = null!;

    /// <summary>The layer of a weapon that has left the hand.</summary>
    public int weaponLayer;
    public float weaponDelayToDestroyAfterUnequip = 0.5f;
    public float weaponChangingColorTimeAfterUnequip;
    public float weaponChangingColorDelayAfterUnequip;
    public float weaponImpulseOnUnequip = 100;
    public Color weaponColorAfterUnequipByDurability;
    public Shading weaponTransparencyShader;
    public float weaponShatteredPartsDelayToTransparency = 3;
    public float weaponShatteredPartsTransparencyTime = 1.5f;
}

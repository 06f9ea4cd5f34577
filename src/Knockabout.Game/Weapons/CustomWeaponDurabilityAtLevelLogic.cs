namespace Knockabout.Game;

/// <summary>Gives each weapon equipped in a fight the durability that the arena asks for.</summary>
public sealed class CustomWeaponDurabilityAtLevelLogic : Component
{
    private LevelsFeature levels = null!;
    private CharactersWeaponsFeature weapons = null!;
    private CustomWeaponDurabilityAtLevelRefs? marker;

    protected override void OnWake()
    {
        levels.OnBeforeLevelSet += Init;
        weapons.OnCharacterEquipedWeapon += EnableCharacterWeaponDurability;
    }

    protected override void OnDestroy()
    {
        levels.OnBeforeLevelSet -= Init;
        weapons.OnCharacterEquipedWeapon -= EnableCharacterWeaponDurability;
    }

    [Inject]
    private void Construct(LevelsFeature levels, CharactersWeaponsFeature weapons) =>
        (this.levels, this.weapons) = (levels, weapons);

    private void Init() => marker = levels.FightMarker<CustomWeaponDurabilityAtLevelRefs>();

    private void EnableCharacterWeaponDurability(CharacterRefs fighter)
    {
        if (marker is null || !fighter.weapon.Exists())
            return;

        fighter.weapon.hasDurability = true;
        fighter.weapon.durability = marker.weaponDurabilityOnEquip;
    }
}

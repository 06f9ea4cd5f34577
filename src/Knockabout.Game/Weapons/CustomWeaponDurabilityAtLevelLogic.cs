/*
 * Finds the arena's marker before each level is set, then writes the marker's durability into a
 * weapon whenever a fighter equips one. On an arena without a marker, weapons keep their own
 * values.
 */
namespace Knockabout.Game;

/// <summary>Gives each weapon equipped in a fight the durability that the arena asks for.</summary>
public sealed class CustomWeaponDurabilityAtLevelLogic : Component
{
    private LevelsFeature _levels = null!;
    private CharactersWeaponsFeature _weapons = null!;
    private CustomWeaponDurabilityAtLevelRefs? _marker;

    protected override void OnWake()
    {
        ListenWhileAlive(_levels.OnBeforeLevelSet, Init);
        ListenWhileAlive(_weapons.OnCharacterEquippedWeapon, EnableCharacterWeaponDurability);
    }

    [Inject]
    private void Construct(LevelsFeature levels, CharactersWeaponsFeature weapons) =>
        (_levels, _weapons) = (levels, weapons);

    private void Init() => _marker = _levels.FightMarker<CustomWeaponDurabilityAtLevelRefs>();

    private void EnableCharacterWeaponDurability(CharacterRefs fighter)
    {
        if (_marker is null || !fighter.weapon.Exists())
            return;

        // Switched on here too, so that a weapon which normally has no durability gets one on this
        // arena.
        fighter.weapon.hasDurability = true;
        fighter.weapon.durability = _marker.weaponDurabilityOnEquip;
    }
}

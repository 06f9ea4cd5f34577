/*
 * Runs the base registration, then adds the two logics; CharactersEquipWeaponLogic takes the hub
 * through its constructor.
 */
namespace Knockabout.Game;

/// <summary>Registers the weapon hub, equipping and wear.</summary>
public sealed class CharactersWeaponsInstaller : FeatureInstaller<CharactersWeaponsFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, CharactersWeaponsFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<CharactersEquipWeaponLogic>();
        builder.Logic<WeaponDurabilityLogic>();
    }
}

namespace Knockabout.Game;

/// <summary>Registers the weapon hub.</summary>
public sealed class CharactersWeaponsInstaller : FeatureInstaller<CharactersWeaponsFeature>;

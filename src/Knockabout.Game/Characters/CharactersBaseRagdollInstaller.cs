namespace Knockabout.Game;

/// <summary>Registers the plain ragdolls.</summary>
public sealed class CharactersBaseRagdollInstaller : FeatureInstaller<CharactersBaseRagdollFeature>;

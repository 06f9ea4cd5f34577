namespace Knockabout.Game;

/// <summary>Registers the x-ray skeletons.</summary>
public sealed class CharactersSkeletonsInstaller : FeatureInstaller<CharactersSkeletonsFeature>;

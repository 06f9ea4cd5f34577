namespace Knockabout.Game;

/// <summary>Registers the flag decals.</summary>
public sealed class CharactersClothDecalsInstaller : FeatureInstaller<CharactersClothDecalsFeature>;

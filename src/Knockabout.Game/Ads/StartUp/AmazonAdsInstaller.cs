namespace Knockabout.Game;

/// <summary>Registers the starter of the second ad network.</summary>
public sealed class AmazonAdsInstaller : FeatureInstaller<AmazonAdsInitFeature>;

namespace Knockabout.Game;

/// <summary>Registers the ad facade.</summary>
public sealed class AdsInstaller : FeatureInstaller<AdsFeature>;

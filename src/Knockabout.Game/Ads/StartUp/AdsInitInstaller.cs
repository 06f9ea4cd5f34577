namespace Knockabout.Game;

/// <summary>Registers the starter of the ad mediation service.</summary>
public sealed class AdsInitInstaller : FeatureInstaller<AdsInitFeature>;

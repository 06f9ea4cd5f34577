namespace Knockabout.Game;

/// <summary>Registers the knock-out feature.</summary>
public sealed class KnockoutInstaller : FeatureInstaller<KnockoutFeature>;

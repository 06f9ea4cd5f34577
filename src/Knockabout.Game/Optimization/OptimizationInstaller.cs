namespace Knockabout.Game;

/// <summary>Belongs to the process scope: the device is judged before the game scene reads the saved graphics choices.</summary>
public sealed class OptimizationInstaller : FeatureInstaller<OptimizationFeature>;

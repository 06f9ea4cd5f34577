namespace Knockabout.Game;

/// <summary>Registers the scheduler of pop-ups.</summary>
public sealed class PopUpShowerInstaller : FeatureInstaller<PopUpShowerFeature>;

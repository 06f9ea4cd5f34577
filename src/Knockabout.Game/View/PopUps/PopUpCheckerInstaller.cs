namespace Knockabout.Game;

/// <summary>Registers the counter rules of pop-ups.</summary>
public sealed class PopUpCheckerInstaller : FeatureInstaller<PopUpCheckerFeature>;

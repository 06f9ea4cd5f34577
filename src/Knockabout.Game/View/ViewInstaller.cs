namespace Knockabout.Game;

/// <summary>Registers the view registry.</summary>
public sealed class ViewInstaller : FeatureInstaller<ViewFeature>;

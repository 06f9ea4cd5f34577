namespace Knockabout.Game;

/// <summary>Registers the outlines' switch.</summary>
public sealed class OutlineInstaller : FeatureInstaller<OutlineFeature>;

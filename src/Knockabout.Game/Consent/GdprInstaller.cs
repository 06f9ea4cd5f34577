namespace Knockabout.Game;

/// <summary>Registers the game's side of the consent flow.</summary>
public sealed class GdprInstaller : FeatureInstaller<GdprFeature>;

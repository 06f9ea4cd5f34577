namespace Knockabout.Game;

/// <summary>Registers the owner of the saved record.</summary>
public sealed class SaveAndLoadDataInstaller : FeatureInstaller<SaveAndLoadDataFeature>;

namespace Knockabout.Game;

/// <summary>Registers the cloud save and its merge.</summary>
public sealed class CloudSaveInstaller : FeatureInstaller<CloudSaveFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, CloudSaveFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<CloudSaveLoadLogic>();
    }
}

namespace Knockabout.Game;

/// <summary>Registers the pause and the logic that shows its screen.</summary>
public sealed class PauseGameInstaller : FeatureInstaller<PauseGameFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, PauseGameFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<PauseGameLogic>();
    }
}

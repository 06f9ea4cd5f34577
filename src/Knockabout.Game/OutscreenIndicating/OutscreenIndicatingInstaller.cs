namespace Knockabout.Game;

/// <summary>Registers the edge markers and the logic that makes and moves them.</summary>
public sealed class OutscreenIndicatingInstaller : FeatureInstaller<OutscreenIndicatingFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, OutscreenIndicatingFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<OutScreenIndicatorsViewLogic>();
        builder.Logic<LevelObjectsOutScreenIndicatorsViewLogic>();
    }
}

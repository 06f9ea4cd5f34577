namespace Knockabout.Game;

/// <summary>Registers the stamina store and its logic classes.</summary>
public sealed class OlympicDamageInstaller : FeatureInstaller<OlympicDamageFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, OlympicDamageFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<OlympicDamageLogic>();
        builder.Logic<StaminaBarsViewShowLogic>();
    }
}

namespace Knockabout.Game;

/// <summary>Registers the stamina store and its logic classes.</summary>
public sealed class DuelDamageInstaller : FeatureInstaller<DuelDamageFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, DuelDamageFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<DuelDamageLogic>();
        builder.Logic<StaminaBarsViewShowLogic>();
    }
}

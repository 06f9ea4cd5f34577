namespace Knockabout.Game;

/// <summary>Registers the rate-us prompt. Its saved state is in place before its condition can be asked.</summary>
public sealed class RateUsInstaller : FeatureInstaller<RateUsViewFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, RateUsViewFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<RateUsSaveAndLoadDataLogic>();
        builder.Logic<RateUsViewShowLogic>();
    }
}

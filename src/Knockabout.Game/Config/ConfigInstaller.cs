/*
 * Adds ConfigLogic to what the base class registers, so the fetch is set up together with
 * ConfigFeature.
 */
namespace Knockabout.Game;

/// <summary>Registers remote configuration and its fetch.</summary>
public sealed class ConfigInstaller : FeatureInstaller<ConfigFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, ConfigFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<ConfigLogic>();
    }
}

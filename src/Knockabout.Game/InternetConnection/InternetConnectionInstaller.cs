/*
 * Registers the feature through the base installer and adds the logic that turns its show and hide
 * signals into view requests.
 */
namespace Knockabout.Game;

/// <summary>Registers the connection watch and its pop-up.</summary>
public sealed class InternetConnectionInstaller : FeatureInstaller<InternetConnectionFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, InternetConnectionFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<NoInternetConnectionViewShowLogic>();
    }
}

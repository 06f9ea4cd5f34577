/*
 * Registers the feature and the three logics that load and save its fields, update them, and
 * decide whether the pop-up may open.
 */
namespace Knockabout.Game;

/// <summary>Registers the record of offline play.</summary>
public sealed class NoInternetNoGameInstaller : FeatureInstaller<NoInternetNoGameFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, NoInternetNoGameFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<NoInternetNoGameSaveLoadLogic>();
        builder.Logic<NoInternetNoGameLogic>();
        builder.Logic<NoInternetNoGameViewShowLogic>();
    }
}

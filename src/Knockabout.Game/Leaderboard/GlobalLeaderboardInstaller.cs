/*
 * Registers the feature through the base installer and adds the logic that answers its request to
 * fill battle tables.
 */
namespace Knockabout.Game;

/// <summary>Registers the leaderboards and their logic.</summary>
public sealed class GlobalLeaderboardInstaller : FeatureInstaller<GlobalLeaderboardFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, GlobalLeaderboardFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<GlobalLeaderboardLogic>();
    }
}

/*
 * Registers the achievement logic classes in the feature's scope, after the base registration. A
 * new logic class for achievements has to be added to this chain to run.
 */
namespace Knockabout.Game;

public sealed class AchievementsInstaller : FeatureInstaller<AchievementFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, AchievementFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder
            .Logic<AchievementsSaveLoadLogic>()
            .Logic<AchievementsSubmitLogic>()
            .Logic<LeaderBoardSubmitScoreLogic>()
            .Logic<SubmitAchievementsWithPlayerDataLogic>()
            .Logic<AchievementsProgressLogic>();
    }
}

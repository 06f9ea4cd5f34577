/*
 * Registers the daily reward feature through the base class, then adds its saving logic and its
 * window condition.
 */
namespace Knockabout.Game;

public sealed class DailyRewardInstaller : FeatureInstaller<DailyRewardFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, DailyRewardFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<DailyRewardSaveLoadDataLogic>().Logic<DailyRewardViewShowLogic>();
    }
}

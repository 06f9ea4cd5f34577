namespace Knockabout.Game;

/// <summary>Registers the view registry, and the logic of the small views that belong to no feature.</summary>
public sealed class ViewInstaller : FeatureInstaller<ViewFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, ViewFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<LevelPreviewsLabelsLogic>();
        builder.Logic<PlayerSuperAttackViewLogic>();
        builder.Logic<PlayerBallKickViewLogic>();
        builder.Logic<ShareButtonShowLogic>();
    }
}

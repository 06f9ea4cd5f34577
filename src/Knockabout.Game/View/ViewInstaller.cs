namespace Knockabout.Game;

/// <summary>Registers the view registry, and the logic of the fight buttons.</summary>
public sealed class ViewInstaller : FeatureInstaller<ViewFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, ViewFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<PlayerSuperAttackViewLogic>();
        builder.Logic<PlayerBallKickViewLogic>();
    }
}

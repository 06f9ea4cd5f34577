namespace Knockabout.Game;

/// <summary>Registers the shop and its logic classes.</summary>
public sealed class ShopInstaller : FeatureInstaller<ShopFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, ShopFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<ShopSaveAndLoadDataLogic>();
        builder.Logic<MoneyViewShowLogic>();
    }
}

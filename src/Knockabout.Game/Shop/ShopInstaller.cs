/*
 * Builds the shop's part of the container: the feature itself through the base class, then the
 * logic classes that react to it. The windows' own components are not registered here.
 */
namespace Knockabout.Game;

/// <summary>Registers the shop and its logic classes.</summary>
public sealed class ShopInstaller : FeatureInstaller<ShopFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, ShopFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<ShopSaveAndLoadDataLogic>();
        // Registered as a plain type, since it is no Logic: it computes its answers from the
        // features whenever it is asked.
        builder.Type<ShopStock>();
        builder.Logic<MoneyViewShowLogic>();
        builder.Logic<CharacterStatsViewShowLogic>();
        builder.Logic<ShopPartsSelectionViewShowLogic>();
        builder.Logic<RotatePlayerCharacterAtShopLogic>();
        builder.Logic<PlayerCharacterAtShopLogic>();
        builder.Logic<CloseShopMonitor>();
        builder.Logic<NewClothPopUpViewShowLogic>();
        builder.Logic<ClothProgressLogic>();
        builder.Logic<ShopNotificationsLogic>();
        builder.Logic<ShopViewsBufferLogic>();
    }
}

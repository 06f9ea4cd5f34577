namespace Knockabout.Game;

/// <summary>Puts a shop aside when the money window opens over it, for the back button to bring back.</summary>
public sealed class ShopViewsBufferLogic(ShopFeature shop, ViewFeature views) : Logic, IStart
{
    public void Start() => Listen(views.ViewRequestedToShow, OnViewRequested);

    private void OnViewRequested(EnumView view)
    {
        if (view != EnumView.IapsShop)
            return;

        foreach (var covered in ShopFeature.PodiumViews.Where(views.IsActiveView))
        {
            shop.AddViewToShopBuffer(covered);
            views.RequestHide(covered);
        }
    }
}

namespace Knockabout.Game;

/// <summary>Puts a shop aside when the money window opens over it, for the back button to bring back.</summary>
public sealed class ShopViewsBufferLogic(ShopFeature shop, ViewFeature views) : IStart, IDisposable
{
    public void Start() => views.ViewRequestedToShow.Add(OnViewRequested);

    public void Dispose() => views.ViewRequestedToShow.Remove(OnViewRequested);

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

/*
 * Gives ViewFeature the life cycle of template-made views. Show calls CreateDynamicView when
 * nothing is registered under the key; the new view enters _registered, so later shows find it
 * there. Its Hidden signal leads to PutAway, which switches a cached view off and sends an
 * uncached one to Discard.
 */
namespace Knockabout.Game;

// Views that are made from a template at their first show, and then kept hidden for reuse or destroyed.
public sealed partial class ViewFeature
{
    private const int SortOrdersPerView = 100;

    /// <summary>
    /// Kept so that Discard can end a view's Hidden subscription before destroying it.
    /// </summary>
    private readonly Dictionary<ViewComponent, Subscription> _putAways = [];

    public bool CanCreateDynamicView(EnumView view) => _settings.DynamicViews.ContainsKey(view) && !_showing.ContainsKey(view);

    /// <summary>Destroys the dynamic view that is kept for this key, showing or not.</summary>
    public bool RemoveCachedView(EnumView view)
    {
        if (_registered.GetValueOrDefault(view) is not { DynamicView: true, Cache: true, IsDestroyed: false } cached)
            return false;

        Discard(cached);
        return true;
    }

    public int RemoveCachedViews(params EnumView[] views) => views.Count(RemoveCachedView);

    public void ClearDynamicViewsCache() => RemoveCachedViews([.. _registered.Keys]);

    private ViewComponent? CreateDynamicView(EnumView view)
    {
        if (!CanCreateDynamicView(view))
            return null;

        var created = _settings.DynamicViews[view].Value.Spawn(CanvasOf(_settings.ViewsCanvas.GetValueOrDefault(view)));
        created.DynamicView = true;
        _putAways[created] = created.Hidden.Add(PutAway);
        _registered[view] = created;
        // Waits for the frame's end because Show adds the view to _showing only after this method
        // returns, and the order is worked out from that count.
        if (created.TypeShow == TypeShowView.TopMost)
            this.CallOnFrameEnded(() => RaiseAboveOthers(created));
        return created;
    }

    private void RaiseAboveOthers(ViewComponent view)
    {
        if (!view.Exists() || !view.Node.Active)
            return;

        // With three views showing, the panels get 301, 302 and so on.
        var order = _showing.Count * SortOrdersPerView;
        foreach (var panel in view.ListViews)
            panel.Widget.SortOrder = ++order;
    }

    private void PutAway(ViewComponent view)
    {
        if (!view.Cache)
        {
            Discard(view);
            return;
        }

        this.CallOnFrameEnded(() =>
        {
            // A show may come in before the frame ends; the view is then back in _showing and must
            // stay on.
            if (view.Exists() && !_showing.ContainsKey(view.TypeView))
                view.Node.Active = false;
        });
    }

    private void Discard(ViewComponent view)
    {
        if (_putAways.Remove(view, out var putAway))
            putAway.Dispose();
        _registered.Remove(view.TypeView);
        _showing.Remove(view.TypeView);
        view.Node.Destroy();
    }
}

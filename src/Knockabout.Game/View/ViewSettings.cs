namespace Knockabout.Game;

/// <summary>The views that are made at their first show, and how the queue treats several shows at once.</summary>
public sealed class ViewSettings : Asset
{
    /// <summary>Lazy, so that a window nobody opens is never built.</summary>
    public Dictionary<EnumView, Lazy<ViewComponent>> DynamicViews { get; } = [];

    public Dictionary<EnumView, CanvasType> ViewsCanvas { get; } = [];

    /// <summary>Off lets a pass show one view only; the other requests wait for the next.</summary>
    public bool ShowMultipleViewsSimultaneously { get; set; } = true;

    /// <summary>For authoring: drops the views whose template has been destroyed.</summary>
    public void ClearNullReferences()
    {
        EnumView[] missing = [.. DynamicViews.Keys.Where(view => !DynamicViews[view].Value.Exists())];
        Array.ForEach(missing, view => DynamicViews.Remove(view));
        Log.Info($"<color=green>Removed {missing.Length} null references</color>");
    }
}

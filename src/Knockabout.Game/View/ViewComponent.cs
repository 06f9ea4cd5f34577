namespace Knockabout.Game;

/// <summary>
/// The root of one screen, pop-up or HUD element. It moves the panels; <see cref="ViewFeature"/> keeps the books.
/// </summary>
public sealed class ViewComponent : Component
{
    private const float HideTimeLimit = 5;

    public EnumView _enumView;
    public TypeShowView _typeShow;

    /// <summary>Left empty, it is every panel of the view that is not inside another.</summary>
    public List<Panel> _listViews = [];

    /// <summary>Made from a template at run time.</summary>
    public bool DynamicView;

    /// <summary>A dynamic view is kept for reuse after it hides; without this it is destroyed.</summary>
    public bool Cache = true;

    // Each show or hide takes a new number, and the waits of the one before give up when they see it.
    private int _latestChange;

    /// <summary>All panels have finished hiding. Not raised for a hide that a show overtook.</summary>
    public Signal<ViewComponent> Hidden { get; } = new();

    public EnumView TypeView => _enumView;
    public TypeShowView TypeShow => _typeShow;

    public IReadOnlyList<Panel> ListViews
    {
        get
        {
            if (_listViews.Count == 0)
                CollectPanels(Node);
            _listViews.RemoveAll(static panel => !panel.Exists());
            return _listViews;
        }
    }

    /// <param name="delay">Seconds of game time before the panels move.</param>
    /// <param name="inputGuard">Seconds of real time, from the moment the panels move, for which they ignore input.</param>
    public void Show(bool instantly, float delay = 0, float inputGuard = 0) => After(delay, () =>
    {
        foreach (var panel in ListViews.ToArray())
        {
            panel.Show(instantly);
            if (inputGuard > 0)
                panel.IgnoreInputFor(inputGuard);
        }
    });

    /// <inheritdoc cref="Show"/>
    public void Hide(bool instantly, float delay = 0) => After(delay, () => HideAsync(instantly).Forget());

    public async Task HideAsync(bool instantly)
    {
        var change = ++_latestChange;
        HidePanels(instantly);

        // A panel that is switched off halfway never finishes its animation.
        var deadline = Clock.Time + HideTimeLimit;
        while (IsLatest(change) && _listViews.Exists(static panel => panel.Exists() && panel.IsAnimating))
        {
            await Wait.NextFrame();
            if (IsLatest(change) && Clock.Time >= deadline)
            {
                HidePanels(instantly: true);
                break;
            }
        }

        if (IsLatest(change))
            Hidden?.Invoke(this);
    }

    internal void HidePanels(bool instantly)
    {
        foreach (var panel in ListViews.ToArray())
            panel.Hide(instantly);
    }

    internal void SwitchOn()
    {
        Node.Active = true;
        foreach (var panel in ListViews.ToArray())
            panel.Node.Active = true;
    }

    private void After(float delay, Action move)
    {
        var change = ++_latestChange;
        if (delay <= 0)
        {
            move();
            return;
        }

        AsyncCallUtil.DelayedCall(delay, () =>
        {
            if (IsLatest(change))
                move();
        });
    }

    private bool IsLatest(int change) => change == _latestChange && this.Exists();

    private void CollectPanels(Node node)
    {
        if (node.TryGet(out Panel? panel))
        {
            _listViews.Add(panel);
            return;
        }

        foreach (var child in node.Children.Where(child => !child.Has<ViewComponent>()))
            CollectPanels(child);
    }
}

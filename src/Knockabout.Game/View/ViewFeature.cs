namespace Knockabout.Game;

/// <summary>
/// The registry of every screen, pop-up and HUD element, and the only way to show and hide them. A request made in one
/// frame is carried out in the next and announced in the one after.
/// </summary>
public sealed partial class ViewFeature : Component
{
    public readonly ViewSettings _settings = new();
    public List<ViewGroup> _viewGroups = [];
    public Node _canvas064 = null!;
    public Node _canvas080 = null!;
    public Node _canvasExpand = null!;

    /// <summary>Logs what the queue does with <see cref="_debugView"/>.</summary>
    public bool _debugVisibilityQueue = true;
    public EnumView _debugView = EnumView.ButtonSettings;

    private readonly Dictionary<EnumView, ViewComponent> _registered = [];
    private readonly OrderedDictionary<EnumView, ViewComponent> _showing = [];
    private readonly Stack<List<Func<bool>>> _spareConditionLists = [];
    private readonly VisibilityQueue _queue;
    private ConfigGetterFeature _config = null!;

    public ViewFeature() => _queue = new VisibilityQueue(this);

    public Signal<EnumView, bool> OnChangeVisibleView { get; } = new();
    public Signal<EnumView, bool> OnAfterChangeVisibleView { get; } = new();
    public Signal<EnumView> OnPrepareToHideView { get; } = new();
    public Signal<EnumView> ViewRequestedToShow { get; } = new();

    /// <summary>The owner of a view's opening rule adds it to the list when that view is named. The list is reused.</summary>
    public Signal<EnumView, List<Func<bool>>> OnGetConditionOpenView { get; } = new();

    public IReadOnlyDictionary<EnumView, ViewComponent> ActiveViews => _showing;

    /// <summary>The view hidden last.</summary>
    public ViewComponent? PrevView { get; private set; }

    public Node MainCanvas => _canvas064;

    internal bool ShowsManyPerPass => _settings.ShowMultipleViewsSimultaneously;

    // The views are gathered here and not on waking, because a window that wakes first may already show itself.
    [Inject]
    public void Construct(ConfigGetterFeature config)
    {
        _config = config;
        FindAllView();
    }

    public void FindAllView()
    {
        foreach (var view in World.Current.Scenes.FindAll<ViewComponent>(includeInactive: true))
            _registered[view.TypeView] = view;
    }

    /// <param name="delay">Seconds of game time before the panels move; the view counts as showing at once.</param>
    public void RequestShow(EnumView view, bool instantly = false, float delay = -1, bool skipConditions = false)
    {
        ViewRequestedToShow?.Invoke(view);
        EnqueueVisibility(view, show: true, instantly, delay, skipConditions);
    }

    public void RequestHide(EnumView view, bool instantly = false, float delay = -1) =>
        EnqueueVisibility(view, show: false, instantly, delay);

    /// <summary>Requests the show of a view that is wanted, or the hide of one that is not and is showing.</summary>
    public void RequestVisibility(EnumView view, bool wanted)
    {
        if (wanted)
            RequestShow(view);
        else if (IsActiveView(view))
            RequestHide(view);
    }

    /// <summary>Requests the show of a view that is wanted, else its hide, whether it is showing yet or not.</summary>
    public void RequestShowOrHide(EnumView view, bool wanted)
    {
        if (wanted)
            RequestShow(view);
        else
            RequestHide(view);
    }

    public void EnqueueVisibility(
        EnumView view, bool show, bool instantly = false, float delay = -1, bool skipConditions = false) =>
        _queue.Add(new() { view = view, show = show, instantly = instantly, delay = delay, skipConditions = skipConditions });

    /// <summary>Whether this scene has the view at all, built or still to be built.</summary>
    public bool HasView(EnumView view) => _registered.ContainsKey(view) || _settings.DynamicViews.ContainsKey(view);

    public bool HasPendingShowRequest(EnumView view) => _queue.Holds(view, show: true);

    public bool HasPendingHideRequest(EnumView view) => _queue.Holds(view, show: false);

    /// <summary>Shows the view now, outside the queue, if it may open.</summary>
    public bool TryShowView(EnumView view, bool instantly = false, float delay = -1, bool skipConditions = false)
    {
        if (!skipConditions && !CanShow(view))
            return false;

        Show(view, instantly, delay);
        return true;
    }

    public bool CanShow(EnumView view) => !IsActiveView(view) && CanShowByConditions(view);

    /// <summary>Shows the view now, whatever its conditions say.</summary>
    public void Show(EnumView view, bool instantly = false, float delay = -1)
    {
        ForgetDestroyedViews();
        if (_showing.ContainsKey(view) || (_registered.GetValueOrDefault(view) ?? CreateDynamicView(view)) is not { } component)
            return;

        _showing[view] = component;
        component.Node.MoveToLast();
        component.SwitchOn();
        component.Show(instantly, delay, InputGuardOf(view));
        Changed(view, visible: true);
    }

    /// <summary>Hides the view now, or the member of its group that is showing. Features use <see cref="RequestHide"/>.</summary>
    public void Hide(EnumView view, bool instantly = false, float delay = -1)
    {
        ForgetDestroyedViews();
        if (ShowingInPlaceOf(view) is not { } component)
            return;

        OnPrepareToHideView?.Invoke(component.TypeView);
        component.Hide(instantly, delay);
        _showing.Remove(component.TypeView);
        PrevView = component;
        Changed(component.TypeView, visible: false);
    }

    /// <summary>A view of a group counts as showing while any member is.</summary>
    public bool IsActiveView(EnumView view) => ShowingInPlaceOf(view) is not null;

    public bool IsActiveAnyViewFrom(IReadOnlyList<EnumView> views)
    {
        for (var i = 0; i < views.Count; i++)
        {
            if (IsActiveView(views[i]))
                return true;
        }

        return false;
    }

    /// <summary>Whether any of the views that the local table lists for this one is showing.</summary>
    public bool IsActiveAnyViewFrom(EnumView view)
    {
        if (_config.LocalConfig.viewActiveDatasForShow.TryGetValue(view, out var listed))
            return listed.Exists(other => other != view && _showing.ContainsKey(other));

        Log.Error($"No {view} view in local config");
        return false;
    }

    public bool IsActiveViewHigherPriorityThan(EnumView view)
    {
        var priorities = _config.GetViewPriority;
        if (!priorities.TryGetValue(view, out var own))
            return false;

        foreach (var other in _showing.Keys)
        {
            if (priorities.TryGetValue(other, out var priority) && priority > own)
                return true;
        }

        return false;
    }

    /// <summary>The view, while it is showing.</summary>
    public ViewComponent? GetViewComponent(EnumView view) => _showing.TryGetValue(view, out var found) ? found : null;

    /// <summary>A component on the view's root, while it is showing.</summary>
    public T? GetView<T>(EnumView view) where T : class => GetViewComponent(view)?.Node.Get<T>();

    public List<ViewComponent> FindViews(params EnumView[] views) => [.. views.Select(GetViewComponent).OfType<ViewComponent>()];

    public Node CanvasOf(CanvasType type) => type switch
    {
        CanvasType.Expand => _canvasExpand,
        CanvasType.MatchWidthHeight080 => _canvas080,
        _ => _canvas064,
    };

    /// <summary>Every condition is asked, even after one has failed: some of them take notes.</summary>
    internal bool CanShowByConditions(EnumView view)
    {
        // A condition may ask about another view, so one shared list would be emptied under this loop.
        var conditions = _spareConditionLists.TryPop(out var spare) ? spare : [];
        OnGetConditionOpenView?.Invoke(view, conditions);

        var canShow = true;
        for (var i = 0; i < conditions.Count; i++)
        {
            var holds = conditions[i]();
            canShow &= holds;
            if (Traces(view))
                Log.Info($"[ViewQueue] CanShowByConditions {view} condition[{i}]={holds} canShow={canShow}");
        }

        if (conditions.Count == 0 && Traces(view))
            Log.Info($"[ViewQueue] CanShowByConditions {view} no conditions, canShow={canShow}");
        conditions.Clear();
        _spareConditionLists.Push(conditions);
        return canShow;
    }

    internal bool Traces(EnumView view) => _debugVisibilityQueue && view == _debugView;

    internal int PriorityOf(EnumView view) => _config.GetViewPriority.GetValueOrDefault(view);

    // A tap meant for the fight that is ending must not press a button of the window that comes up in its place.
    private float InputGuardOf(EnumView view) =>
        _config.LocalConfig.inputGuardedViews.Contains(view) ? _config.LocalConfig.inputGuardSeconds : 0;

    internal void Announce(EnumView view, bool visible)
    {
        OnChangeVisibleView?.Invoke(view, visible);
        OnAfterChangeVisibleView?.Invoke(view, visible);
    }

    protected override void OnUpdate() => _queue.Advance();

    private void Changed(EnumView view, bool visible)
    {
        if (_queue.IsRunning)
            _queue.AnnounceLater(view, visible);
        else
            Announce(view, visible);
    }

    private ViewComponent? ShowingInPlaceOf(EnumView view)
    {
        if (GroupOf(view) is not { } group)
            return GetViewComponent(view);

        foreach (var member in group.views)
        {
            if (GetViewComponent(member) is { } found)
                return found;
        }

        return null;
    }

    private ViewGroup? GroupOf(EnumView view)
    {
        for (var i = _viewGroups.Count - 1; i >= 0; i--)
        {
            if (_viewGroups[i].views.Contains(view))
                return _viewGroups[i];
        }

        return null;
    }

    private void ForgetDestroyedViews()
    {
        foreach (var (view, component) in _registered)
        {
            if (component.Exists())
                continue;

            _registered.Remove(view);
            if (_showing.Remove(view))
                Log.Error("[View Feature] Some views was NULLed then destroyed, check show/hide/destroy logic");
        }
    }
}

namespace Knockabout.Game;

/// <summary>Offers the scheduled pop-ups in priority order after a fight and whenever the lobby is rebuilt.</summary>
public sealed class PopUpShowerFeature : Component
{
    /// <summary>Each pop-up opens when the one before closes; without this only the first that may open is shown.</summary>
    public bool _showOneByOne;

    /// <summary>Pop-ups of the chain that are found due outside the lobby wait for it.</summary>
    public bool _cachePopups;
    public List<DelayInfo> _delaysShowView = [];
    public List<EnumView> _ignoringViewsForPopupShowing = [];
    public PopupShowInfo lastPopupShowInfo = new();

    // A pop-up that waited for the lobby has passed its conditions already, and is not asked again.
    private readonly Queue<(EnumView View, bool HasWaited)> chain = [];
    private readonly List<EnumView> waitingForLobby = [];
    private EnumView currentView;
    private EnumView prevView;
    private bool _started;
    private ViewFeature views = null!;
    private LevelsFeature levels = null!;
    private ConfigGetterFeature config = null!;

    public event Action<EnumView>? OnPopupShowed;
    public event Action<PopupShowInfo>? OnPopupClosed;

    public bool CachePopups => _cachePopups;

    [Inject]
    public void Construct(ViewFeature views, LevelsFeature levels, ConfigGetterFeature config)
    {
        this.views = views;
        this.levels = levels;
        this.config = config;
    }

    /// <summary>Orders the pop-ups afresh, dropping those that have not been tried yet.</summary>
    public void TryShowPopUps()
    {
        chain.Clear();
        RestartDefineOrderShow();
    }

    /// <summary>Orders the pop-ups behind those that are already in the chain.</summary>
    public void RestartDefineOrderShow()
    {
        // While logic classes start, some have yet to register their conditions. The first lobby orders the pop-ups anyway.
        if (!_started)
            return;

        foreach (EnumView view in EnabledPopUpsByPriority())
        {
            if (_showOneByOne)
                Enlist(view);
            else if (views.CanShow(view) && Open(view, DelayOf(view)))
                return;
        }

        if (_showOneByOne && currentView == EnumView.None)
            ShowNextView();
    }

    /// <summary>The first reason given for a pop-up stands.</summary>
    public void SetPopupShowReason(string reason)
    {
        if (lastPopupShowInfo.showReason == "")
            lastPopupShowInfo.showReason = reason;
    }

    /// <summary>The first result given for a pop-up stands.</summary>
    public void SetPopupShowResult(string result)
    {
        if (lastPopupShowInfo.showResult == "")
            lastPopupShowInfo.showResult = result;
    }

    protected override void OnEnable()
    {
        levels.OnLevelSet += OnLevelSet;
        levels.OnAfterStateSet += OnAfterStateSet;
        views.OnChangeVisibleView += OnChangeVisibleView;
    }

    protected override void OnStart() => _started = true;

    protected override void OnDisable()
    {
        levels.OnLevelSet -= OnLevelSet;
        levels.OnAfterStateSet -= OnAfterStateSet;
        views.OnChangeVisibleView -= OnChangeVisibleView;
    }

    private void OnAfterStateSet()
    {
        if (levels.state == EnumLevelState.LevelComplete)
            TryShowPopUps();
    }

    private void OnLevelSet()
    {
        if (levels.state != EnumLevelState.Lobby)
            return;


        if (waitingForLobby.Count == 0)
            chain.Clear();
        waitingForLobby.ForEach(view => AddToChain(view, hasWaited: true));
        waitingForLobby.Clear();
        RestartDefineOrderShow();
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (visible || view != currentView)
            return;

        SetPopupShowReason("default");
        SetPopupShowResult("close");
        OnPopupClosed?.Invoke(lastPopupShowInfo);
        ShowNextView();
    }

    // The counter rule is not applied here: each pop-up's owner makes it part of the opening condition.
    private IEnumerable<EnumView> EnabledPopUpsByPriority() => config.GetViewPriority
        .OrderByDescending(entry => entry.Value)
        .Select(entry => entry.Key)
        .Where(view => !_ignoringViewsForPopupShowing.Contains(view))
        .Where(view => config.GetConditionsPopUp.GetValueOrDefault(view) is { enableView: true });

    private void Enlist(EnumView view)
    {
        if (view == currentView)
            return;

        if (!_cachePopups || levels.state == EnumLevelState.Lobby)
            AddToChain(view, hasWaited: false);
        else if (views.CanShow(view) && !waitingForLobby.Contains(view))
            waitingForLobby.Add(view);
    }

    private void AddToChain(EnumView view, bool hasWaited)
    {
        if (!chain.Any(entry => entry.View == view))
            chain.Enqueue((view, hasWaited));
    }

    private void ShowNextView()
    {
        while (chain.TryDequeue(out (EnumView View, bool HasWaited) next))
        {
            float delay = next.HasWaited || prevView == EnumView.None ? DelayOf(next.View) : 0;
            if (!(next.HasWaited || views.CanShow(next.View)) || !Open(next.View, delay))
                continue;

            lastPopupShowInfo = new PopupShowInfo { enumView = next.View };
            OnPopupShowed?.Invoke(next.View);
            (prevView, currentView) = (currentView, next.View);
            return;
        }

        currentView = prevView = EnumView.None;
    }

    // A pop-up that never opened never closes, and the chain would wait for it for the rest of the run.
    private bool Open(EnumView view, float delay)
    {
        views.Show(view, instantly: false, delay);
        return views.GetViewComponent(view) is not null;
    }

    private float DelayOf(EnumView view) => _delaysShowView.Find(info => info.enumView == view).delay;

    /// <summary>Seconds of game time before a pop-up's panels appear.</summary>
    public readonly record struct DelayInfo(EnumView enumView, float delay);
}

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
    private readonly Queue<(EnumView View, bool HasWaited)> _chain = [];
    private readonly List<EnumView> _waitingForLobby = [];
    private EnumView _currentView;
    private EnumView _prevView;
    private bool _started;
    private ViewFeature _views = null!;
    private LevelsFeature _levels = null!;
    private ConfigGetterFeature _config = null!;

    public Signal<EnumView> OnPopupShowed { get; } = new();
    public Signal<PopupShowInfo> OnPopupClosed { get; } = new();

    public bool CachePopups => _cachePopups;

    [Inject]
    public void Construct(ViewFeature views, LevelsFeature levels, ConfigGetterFeature config)
    {
        _views = views;
        _levels = levels;
        _config = config;
    }

    /// <summary>Orders the pop-ups afresh, dropping those that have not been tried yet.</summary>
    public void TryShowPopUps()
    {
        _chain.Clear();
        RestartDefineOrderShow();
    }

    /// <summary>Orders the pop-ups behind those that are already in the chain.</summary>
    public void RestartDefineOrderShow()
    {
        // While logic classes start, some have yet to register their conditions. The first lobby orders the pop-ups anyway.
        if (!_started)
            return;

        foreach (var view in EnabledPopUpsByPriority())
        {
            if (_showOneByOne)
                Enlist(view);
            else if (_views.CanShow(view) && Open(view, DelayOf(view)))
                return;
        }

        if (_showOneByOne && _currentView == EnumView.None)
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
        Listen(_levels.OnLevelSet, OnLevelSet);
        Listen(_levels.OnAfterStateSet, OnAfterStateSet);
        Listen(_views.OnChangeVisibleView, OnChangeVisibleView);
    }

    protected override void OnStart() => _started = true;

    private void OnAfterStateSet()
    {
        if (_levels.state == EnumLevelState.LevelComplete)
            TryShowPopUps();
    }

    private void OnLevelSet()
    {
        if (_levels.state != EnumLevelState.Lobby)
            return;


        if (_waitingForLobby.Count == 0)
            _chain.Clear();
        _waitingForLobby.ForEach(view => AddToChain(view, hasWaited: true));
        _waitingForLobby.Clear();
        RestartDefineOrderShow();
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (visible || view != _currentView)
            return;

        SetPopupShowReason("default");
        SetPopupShowResult("close");
        OnPopupClosed?.Invoke(lastPopupShowInfo);
        ShowNextView();
    }

    // The counter rule is not applied here: each pop-up's owner makes it part of the opening condition.
    private IEnumerable<EnumView> EnabledPopUpsByPriority() => _config.GetViewPriority
        .OrderByDescending(entry => entry.Value)
        .Select(entry => entry.Key)
        .Where(view => !_ignoringViewsForPopupShowing.Contains(view))
        .Where(view => _config.GetConditionsPopUp.GetValueOrDefault(view) is { enableView: true });

    private void Enlist(EnumView view)
    {
        if (view == _currentView)
            return;

        if (!_cachePopups || _levels.state == EnumLevelState.Lobby)
            AddToChain(view, hasWaited: false);
        else if (_views.CanShow(view) && !_waitingForLobby.Contains(view))
            _waitingForLobby.Add(view);
    }

    private void AddToChain(EnumView view, bool hasWaited)
    {
        if (!_chain.Any(entry => entry.View == view))
            _chain.Enqueue((view, hasWaited));
    }

    private void ShowNextView()
    {
        while (_chain.TryDequeue(out var next))
        {
            var delay = next.HasWaited || _prevView == EnumView.None ? DelayOf(next.View) : 0;
            if (!(next.HasWaited || _views.CanShow(next.View)) || !Open(next.View, delay))
                continue;

            lastPopupShowInfo = new PopupShowInfo { enumView = next.View };
            OnPopupShowed?.Invoke(next.View);
            (_prevView, _currentView) = (_currentView, next.View);
            return;
        }

        _currentView = _prevView = EnumView.None;
    }

    // A pop-up that never opened never closes, and the chain would wait for it for the rest of the run.
    private bool Open(EnumView view, float delay)
    {
        _views.Show(view, instantly: false, delay);
        return _views.GetViewComponent(view) is not null;
    }

    private float DelayOf(EnumView view) => _delaysShowView.Find(info => info.enumView == view).delay;

    /// <summary>Seconds of game time before a pop-up's panels appear.</summary>
    public readonly record struct DelayInfo(EnumView enumView, float delay);
}

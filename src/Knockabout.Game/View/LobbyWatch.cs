namespace Knockabout.Game;

/// <summary>
/// A call whenever what the lobby shows may have changed: an arena has been set, or a window has come or gone. The lobby's
/// buttons and tabs that make way for the windows around them listen through one of these.
/// </summary>
public sealed class LobbyWatch(LevelsFeature levels) : IDisposable
{
    private Action? _changed;
    private Action? _stop;

    /// <summary>Hears of every window but the lobby's own.</summary>
    public void Start(LobbyUIFeature lobby, Action changed)
    {
        Listen(changed);
        lobby.OnChangeVisibleOtherView.Add(OnVisibilityChanged);
        _stop = () => lobby.OnChangeVisibleOtherView.Remove(OnVisibilityChanged);
    }

    /// <summary>Hears of every window.</summary>
    public void Start(ViewFeature views, Action changed)
    {
        Listen(changed);
        views.OnChangeVisibleView.Add(OnVisibilityChanged);
        _stop = () => views.OnChangeVisibleView.Remove(OnVisibilityChanged);
    }

    public void Dispose()
    {
        if (_changed is not null)
            levels.OnLevelSet.Remove(_changed);
        _stop?.Invoke();
        (_changed, _stop) = (null, null);
    }

    private void Listen(Action changed)
    {
        Dispose();
        _changed = changed;
        levels.OnLevelSet.Add(changed);
    }

    private void OnVisibilityChanged(EnumView view, bool visible) => _changed?.Invoke();
}

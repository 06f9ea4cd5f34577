namespace Knockabout.Game;

/// <summary>
/// A call whenever what the lobby shows may have changed: an arena has been set, or a window has come or gone. The lobby's
/// buttons and tabs that make way for the windows around them listen through one of these.
/// </summary>
public sealed class LobbyWatch(LevelsFeature levels) : IDisposable
{
    private readonly Subscriptions _heard = new();
    private Action? _changed;

    /// <summary>Hears of every window but the lobby's own.</summary>
    public void Start(LobbyUIFeature lobby, Action changed)
    {
        Listen(changed);
        _heard.Listen(lobby.OnChangeVisibleOtherView, OnVisibilityChanged);
    }

    /// <summary>Hears of every window.</summary>
    public void Start(ViewFeature views, Action changed)
    {
        Listen(changed);
        _heard.Listen(views.OnChangeVisibleView, OnVisibilityChanged);
    }

    public void Dispose()
    {
        _heard.Dispose();
        _changed = null;
    }

    private void Listen(Action changed)
    {
        Dispose();
        _changed = changed;
        _heard.Listen(levels.OnLevelSet, changed);
    }

    private void OnVisibilityChanged(EnumView view, bool visible) => _changed?.Invoke();
}

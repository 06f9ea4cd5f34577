namespace Knockabout.Game;

/// <summary>Passes each visibility change on as one of a lobby view or one of any other.</summary>
public sealed class LobbyUIFeature : Component
{
    public List<EnumView> _lobbyViews = [];

    private ViewFeature _views = null!;

    public Signal<EnumView, bool> OnChangeVisibleLobbyView { get; } = new();
    public Signal<EnumView, bool> OnChangeVisibleOtherView { get; } = new();

    [Inject]
    public void Construct(ViewFeature views) => _views = views;

    protected override void OnEnable() => Listen(_views.OnChangeVisibleView, Relay);

    private void Relay(EnumView view, bool visible) =>
        (_lobbyViews.Contains(view) ? OnChangeVisibleLobbyView : OnChangeVisibleOtherView)?.Invoke(view, visible);
}

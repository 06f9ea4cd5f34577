namespace Knockabout.Game;

/// <summary>The race's button in the lobby. Its mark pulses until a new race has been looked at.</summary>
public sealed class HeroRaceOpenBtnViewLogic : Component
{
    [Inject] private readonly HeroRaceFeature _race = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ViewFeature _views = null!;
    private LobbyWatch? _lobby;

    private HeroRaceOpenBtnViewRefs Refs => _race.heroRaceOpenBtn;

    protected override void OnEnable()
    {
        Listen(Refs.openBtn.Clicked, Open);
        Listen(_race.OnHeroRaceStateChanged, UpdateNotification);
        (_lobby ??= new(_levels)).Start(_views, ShowOrHide);
    }

    protected override void OnDisable()
    {
        _lobby?.Dispose();
    }

    private void Open()
    {
        // The waiting view's own conditions say when it comes unasked.
        var opened = _race.IsOver
            ? _race.IsLobbyFree && _views.TryShowView(EnumView.HeroRaceWaiting, skipConditions: true)
            : _views.TryShowView(EnumView.HeroRace);

        // Only a window that closes again unlocks the cards.
        if (opened)
            _levels.LockLevelsViewPlayBtn();
    }

    private void ShowOrHide()
    {
        Refs.View.SetVisible(_race.CanShowButton);
        UpdateNotification();
    }

    private void UpdateNotification()
    {
        if (!Refs.View.IsVisible)
            return;

        foreach (var mark in Refs.notificators)
            mark.PulseOrVanish(_race.newRaceStarted);
    }
}

namespace Knockabout.Game;

/// <summary>
/// Opens the settings. In a fight it is the pause button, and Escape or the pad's Start presses it.
/// </summary>
public sealed class OpenSettingsBtnViewLogic : Component
{
    public OpenSettingsViewBtnRefs refs = null!;

    private LevelsFeature _levels = null!;
    private CharactersFeature _characters = null!;
    private PauseGameFeature _pause = null!;
    private ViewFeature _views = null!;

    private bool InFight => _levels.state == EnumLevelState.Running;

    [Inject]
    public void Construct(LevelsFeature levels, CharactersFeature characters, PauseGameFeature pause, ViewFeature views)
    {
        _levels = levels;
        _characters = characters;
        _pause = pause;
        _views = views;
    }

    protected override void OnEnable()
    {
        Listen(refs.btn.Clicked, OpenSettings);
        Listen(_levels.OnStateSet, Refresh);
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (InFight && Input.WasPressed(PadButton.Start) && refs.btn.IsUsable && !_views.IsActiveView(EnumView.Settings))
            OpenSettings();
    }

    private void Refresh()
    {
        refs.btn.Key = InFight ? Key.Escape : Key.None;
        // In a fight it is the pause, which Escape and the pad's Start work; the focus stays off the fight.
        (refs.btn.Node.Get<PointerOnly>() ?? refs.btn.Node.Add<PointerOnly>()).Enabled = InFight;
        refs.pauseIcon.Active = InFight;
        refs.settingsIcon.Active = !InFight;
    }

    private void OpenSettings()
    {
        // The revive window is on its way: if both stopped time, closing either would start it under the other.
        if (InFight && _characters.player is { IsDead: true })
            return;

        if (InFight)
            _pause.ChangeStatePauseGame(true);
        _views.RequestShow(EnumView.Settings);
    }
}

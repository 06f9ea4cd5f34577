/*
 * Shows the get-ready banner after a fight starts and hides it again unprompted. The running state
 * schedules the show request; the report that the banner is visible then schedules the hide, so
 * its time on screen is counted from its actual appearance.
 */
namespace Knockabout.Game;

/// <summary>Flashes the get-ready banner while the rivals are entering.</summary>
public sealed class PrepareToBattleViewShowHideLogic(LevelsFeature levels, CharactersFeature characters, ViewFeature views)
    : Logic, IStart, IDisposable
{
    private const float DELAY_TO_HIDE = 0.3f;

    private readonly RenewableCancellation _lifecycle = new();

    public void Start()
    {
        Listen(levels.OnStateSet, TryShowView);
        Listen(views.OnChangeVisibleView, TryHideView);
    }

    public void Dispose()
    {
        _lifecycle.Dispose();
    }

    private void TryShowView()
    {
        // The controls tutorial gets no banner, nor does a knockout rule with a fight HUD of its
        // own.
        if (levels is not { state: EnumLevelState.Running, isControlsTutorialCompleted: true }
            || levels.KnockoutRule is { HasOwnFightHud: true })
            return;

        var spawnDelays = characters.settings.spawnDelayRange;
        // The middle of the range: spawn delays from 0.5 to 1.5 give a wait of 1.
        var meanDelay = (spawnDelays.X + spawnDelays.Y) / 2;
        AsyncCallUtil.DelayedCall(meanDelay, () => views.RequestShow(EnumView.PrepareToBattle), _lifecycle.Token);
    }

    private void TryHideView(EnumView view, bool visible)
    {
        if (view != EnumView.PrepareToBattle || !visible || views.GetViewComponent(view) is not { } banner)
            return;

        // The slowest panel decides: entrances of 0.2 and 0.5 make the hide request come 0.8 after
        // the banner appears.
        var entrance = banner.ListViews.Max(panel => panel.ShowDuration);
        AsyncCallUtil.DelayedCall(entrance + DELAY_TO_HIDE, () => views.RequestHide(view), _lifecycle.Token);
    }
}

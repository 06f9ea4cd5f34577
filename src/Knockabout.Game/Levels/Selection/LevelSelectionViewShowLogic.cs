/*
 * Keeps the arena selection view in step with one condition: lobby state, finished controls
 * tutorial and nothing that outranks it. The condition is tested at start, after a level state
 * change and when another view appears or goes.
 */
namespace Knockabout.Game;

/// <summary>Shows the arena list in the lobby, whenever no more important window is open.</summary>
public sealed class LevelSelectionViewShowLogic(LevelsFeature levels, ViewFeature views)
    : ViewConditionLogic(EnumView.LevelSelection, views)
{
    public override void Start()
    {
        base.Start();
        Listen(Views.OnChangeVisibleView, ViewChangeVisible);
        Listen(levels.OnStateSet, ShowHideView);
        ShowHideView();
    }

    protected override bool MayOpen() =>
        levels is { state: EnumLevelState.Lobby, isControlsTutorialCompleted: true } && !IsOutranked;

    private void ViewChangeVisible(EnumView view, bool visible)
    {
        // The view's own changes are skipped, so a request made here does not lead back into the
        // check.
        if (view != View)
            ShowHideView();
    }

    private void ShowHideView()
    {
        var wanted = MayOpen();
        if (wanted != Views.IsActiveView(View))
            Views.RequestVisibility(View, wanted);
    }
}

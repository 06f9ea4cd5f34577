namespace Knockabout.Game;

/// <summary>Shows the win counter outside fights, beside the views that have room for it.</summary>
public sealed class WinsCountViewShowLogic(LevelsFeature levels, ViewFeature views)
    : ViewConditionLogic(EnumView.WinsCount, views)
{
    // It hears of every view, because the ones it goes with are lobby views.
    public override void Start()
    {
        base.Start();
        Listen(levels.OnStateSet, TryShowHideView);
        Listen(Views.OnChangeVisibleView, OnChangeVisibleView);
        TryShowHideView();
    }

    protected override bool MayOpen() => levels is { battlesCount: > 0, isControlsTutorialCompleted: true }
        && levels.state is EnumLevelState.Lobby or EnumLevelState.LevelComplete
        && Views.IsActiveAnyViewFrom(View);

    private void OnChangeVisibleView(EnumView view, bool visible) => TryShowHideView();

    private void TryShowHideView()
    {
        var visible = MayOpen();
        if (!Views.HasPendingHideRequest(View) && visible != Views.IsActiveView(View))
            Views.RequestVisibility(View, visible);
    }
}

/*
 * Sets the outcome's title when enabled and fills the ranking table once the window is reported
 * visible. That report and the tab's toggle both lead to OnChangeVisibleBattleLeaderboard, which
 * switches the tab's nodes and, while the window is active, fills the rows. The ranking and the
 * reward come from LevelCompleteViewFeature.
 */
namespace Knockabout.Game;

/// <summary>Fills the result window each time it opens.</summary>
public sealed class LevelCompleteViewLogic : Component
{
    public LeaderboardRefs leaderboardRefs = null!;

    [Inject] private readonly LevelCompleteViewFeature _levelComplete = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUI = null!;
    [Inject] private readonly GlobalLeaderboardFeature _leaderboard = null!;

    private TabLeaderboardRef Tab => leaderboardRefs.tabBattleLeaderboard;

    protected override void OnEnable()
    {
        leaderboardRefs.victoryTitle.Active = _levels.lastLevelWon;
        leaderboardRefs.defeatTitle.Active = !_levels.lastLevelWon;
        Listen(_levels.OnStateSet, TryResetMoneyForLevel);
        Listen(Tab.tabButton.Changed, OnChangeVisibleBattleLeaderboard);
        Listen(_lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);
    }

    private void TryResetMoneyForLevel()
    {
        if (_levels.state == EnumLevelState.Running)
            _shop.moneyForLastGame = 0;
    }

    private void OnChangeVisibleView(EnumView view, bool isVisible)
    {
        if (view != EnumView.LevelComplete || !isVisible)
            return;

        foreach (var labels in leaderboardRefs.synchronizeFontsSizeComponents)
        {
            if (labels.Node.ActiveInWorld)
                labels.Apply();
        }

        Tab.tableRef.needUpdateVisual = true;
        // Set silently and followed by a direct call, so the table is filled once, even if the
        // toggle was on already and would report no change.
        Tab.tabButton.SetSilently(true);
        OnChangeVisibleBattleLeaderboard(true);
    }

    private void OnChangeVisibleBattleLeaderboard(bool visible)
    {
        // The open tab can't be clicked, so the player can't switch it off.
        Tab.tabButton.Interactable = !visible;
        Tab.tab.Active = visible;
        Tab.activeTabObject.Active = visible;
        if (!visible || !_views.IsActiveView(EnumView.LevelComplete))
            return;

        // Without a provider the ranking is null and the table is filled with no fighters.
        var ranking = _levelComplete.GetCharactersSortedByLeaderboard() ?? [];
        // Restored on each fill, so a template chosen by an earlier fight mode doesn't linger. It
        // must precede the filling signal, whose listeners may replace it.
        Tab.tableRef.templateLeaderboardRow = leaderboardRefs.leaderboardEntryTemplate;
        _levelComplete.CallBattleTableFilling(leaderboardRefs);
        _leaderboard.FillBattleLeaderBoard(Tab.tableRef, ranking, _levelComplete.settings, _levelComplete.GetMoneyForLevel);
        _levelComplete.CallBattleTableFilled(leaderboardRefs);
    }
}

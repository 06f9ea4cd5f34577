/*
 * Creates the global table when no save supplied one, and reacts to the events that change the
 * player's row or the window. Start connects everything; after that the class only runs from those
 * events. TryCreateTable adds the rivals and then the player, and the feature puts them in order.
 * Opening the window asks the feature for a fill, which comes back to FillGlobalTable through its
 * event. Data changes merely mark the table, so the next fill rebuilds it.
 */
namespace Knockabout.Game;

/// <summary>Makes up the global table, keeps the player's row true, and runs its window.</summary>
public sealed partial class GlobalLeaderboardLogic(
    GlobalLeaderboardFeature leaderboard, CharactersFeature characters, LevelsFeature levels, ViewFeature views)
    : Logic, IStart, IDisposable
{
    /// <summary>
    /// Cancelled in Dispose, so that a scroll still waiting for the frame's end does not run on a
    /// window that is going away.
    /// </summary>
    private readonly CancellationTokenSource _cancellation = new();

    private GlobalLeaderboardRef Window => leaderboard.globalLeaderBoardRef;

    public void Start()
    {
        Listen(levels.OnLevelSet, TryCreateTable);
        Listen(levels.OnStateSet, HideOutsideLobby);
        Listen(views.OnChangeVisibleView, OnChangeVisibleView);
        Listen(leaderboard.OnStartFillBattleLeaderboard, FillBattleTable);
        Listen(leaderboard.OnStartFillGlobalLeaderboard, FillGlobalTable);
        Listen(leaderboard.OnUpdatedLeaderboard, MarkForRefresh);
        Listen(leaderboard.OnChangedPlayerData, RefreshPlayersRow);
        Listen(characters.OnPlayerCountryCodeSet, OnCountrySet);
        Listen(characters.OnChangedPlayerName, leaderboard.UpdateNameCurrentPlayer);
        Listen(characters.OnPlayerCharacterIdSet, OnFighterSet);
        // The player's row contains a translated word, so its text goes stale when the language
        // changes.
        Listen(Terms.LanguageChanged, MarkForRefresh);
        Listen(Window.buttonPlay.Clicked, Play);
    }

    public void Dispose()
    {
        _cancellation.Cancel();
        _cancellation.Dispose();
    }

    private void TryCreateTable()
    {
        // Rows that are already there, loaded or made earlier, are kept. While the list of names
        // is empty nothing is made, and the next level set tries again.
        if (leaderboard.leaderboard.Count > 0 || characters.namesAndCountryCodes.Length == 0)
            return;

        var names = characters.namesAndCountryCodes.ToList();
        // Each drawn entry is removed, so it is used only once, and the loop ends early if the
        // names run out. The player is added afterwards: a target of 50 with enough names gives 51
        // rows.
        while (leaderboard.leaderboard.Count < leaderboard.CountGenerateEnemy && names.Count > 0)
        {
            var drawn = names.Random();
            names.Remove(drawn);
            AddRival(drawn.name);
        }

        var fighter = characters.settings.GetCharacterTemplateOrDefault(characters.playerCharacterId);
        leaderboard.currentPlayer =
            AddRow(CharactersFeature.NameOrDefault(characters.playerName), characters.playerCountryCode, fighter);
        // This flag is what the saving, the simulation and the table fills go by to tell the
        // player from the rivals.
        leaderboard.currentPlayer.isPlayer = true;
        leaderboard.UpdateOrderInLeaderboard();
    }

    private void AddRival(string name)
    {
        var rival = AddRow(name, characters.settings.DrawCountry(), characters.settings.characters.RandomElement());
        rival.countGoldMedal = leaderboard.GetRandomCountGoldMedal;
        rival.countSilverMedal = leaderboard.GetRandomCountSilverMedal;
        rival.countBronzeMedal = leaderboard.GetRandomCountBronzerMedal;
        // The score is derived from the medals, so the three counts must be set first.
        leaderboard.RecalculateScoreBaseOnMedals(rival);
    }

    private LeaderboardPlayerData AddRow(string name, string country, CharacterRefs fighter)
    {
        var flag = characters.GetCountryFlag(country);
        var row = new LeaderboardPlayerData { name = name, countryCode = country, flag = flag, character = fighter };
        // Appends without sorting; TryCreateTable has the order updated once all the rows are in.
        leaderboard.leaderboard.Add(row);
        return row;
    }

    private void OnCountrySet()
    {
        leaderboard.UpdateFlagCurrentPlayer(characters.playerCountryCode,
            characters.GetCountryFlag(characters.playerCountryCode));
        leaderboard.UpdateNameCurrentPlayer(characters.playerName);
    }

    // A fighter who is only being looked at in the shop does not count.
    private void OnFighterSet()
    {
        if (characters.isPlayerCharacterSelected)
            leaderboard.UpdateCharacterCurrentPlayer(
                characters.settings.GetCharacterTemplateOrDefault(characters.playerCharacterId));
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (view != EnumView.GlobalLeaderboard || !visible)
            return;

        // The fill comes first, since the scroll needs the player's row. The scroll waits for the
        // frame's end because destroyed rows keep their place among the siblings until then.
        leaderboard.FillGlobalLeaderboard(Window.tableRef);
        Window.labelInfo.Text = leaderboard.GetInfoAboutBest();
        AsyncCallUtil.CallAfterFrameEnd(() => leaderboard.SnapToPlayerEntry(Window.tableRef), _cancellation.Token);
    }

    /// <summary>
    /// Redraws nothing by itself; it only lets the next fill through.
    /// </summary>
    private void MarkForRefresh() => Window.tableRef.needUpdateVisual = true;

    private void Play()
    {
        // If the no-internet view can be shown, it takes the place of the fight and no level is
        // started.
        if (views.TryShowView(EnumView.NoInternetNoGame))
            return;

        levels.PlayInLastLevel(
            needShowAds: true, howToPlayLevelTipShow: false, isDailyLevel: false, actionBeforeLoadLevel: null,
            ELevelStartSource.GlobalLeaderboard);
    }

    private void HideOutsideLobby()
    {
        if (levels.state != EnumLevelState.Lobby)
            views.RequestVisibility(EnumView.GlobalLeaderboard, wanted: false);
    }
}

/*
 * Keeps the ranking table, the player's own row and the place shown for them. Adding medals
 * changes a row's counts and score but not its position; UpdateOrderInLeaderboard must run
 * afterwards to sort the table and work out the place. Changes to the player's name, flag or
 * character share ChangePlayer, which signals and then saves. The Fill methods only raise signals,
 * and the listeners do the drawing; GlobalLeaderboardLogic is the one for battle tables.
 */
namespace Knockabout.Game;

/// <summary>
/// The table of simulated rivals with the player among them, and the door through which windows have tables filled.
/// </summary>
public sealed class GlobalLeaderboardFeature : Component
{
    public const int GoldPlace = 1;
    public const int SilverPlace = 2;
    public const int BronzePlace = 3;

    public GlobalLeaderboardLocalConfig _localConfig = null!;
    public OpenGlobalLeaderboardRef openLeaderboard = null!;
    public GlobalLeaderboardRef globalLeaderBoardRef = null!;
    public UpdateLeaderboardConfig updateLeaderboardConfig = null!;
    /// <summary>
    /// While this is null, medals and profile changes for the player are dropped without a save or
    /// a signal.
    /// </summary>
    public LeaderboardPlayerData? currentPlayer;

    /// <summary>The place shown for the player: far below the table's end while theirs is its last row.</summary>
    public int fakePlaceCurrentUser;
    public List<LeaderboardPlayerData> leaderboard = [];
    public DateTime dateLastUpdateLeaderboard;

    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoadDataFeature = null!;
    [Inject] private readonly ConfigGetterFeature _configGetter = null!;

    /// <summary>
    /// The score gap to the rival above at the last sort, or 0 when the player was not last; it
    /// feeds the next GetPlaceBaseOnLag.
    /// </summary>
    private int _prevLagFromLastEnemy;

    public Signal OnLoadedSave { get; } = new();
    public Signal<LeaderboardTableRef> OnStartFillGlobalLeaderboard { get; } = new();
    public readonly Signal<LeaderboardTableRef, CharacterRefs[], LevelCompleteViewSettings, Func<int>>
        OnStartFillBattleLeaderboard = new();
    public Signal OnUpdatedLeaderboard { get; } = new();
    public Signal<LeaderboardPlayerData> OnChangedPlayerData { get; } = new();

    public int CountPlayerShowInLeaderboard => _localConfig.CountPlayersShow;

    public int CountGenerateEnemy => _localConfig.CountGenerateEnemy;

    public int CountPrizePlace => _localConfig.CountPrizePlace;

    public int GetRandomCountGoldMedal => _localConfig.IntervalGenerateFakeGoldMedal.GetRandomValueOnInterval;

    public int GetRandomCountSilverMedal => _localConfig.IntervalGenerateFakeSilverMedal.GetRandomValueOnInterval;

    public int GetRandomCountBronzerMedal => _localConfig.IntervalGenerateFakeBronzeMedal.GetRandomValueOnInterval;

    public int GetPlaceCurrentPlayer => leaderboard switch
    {
        [] => 1,
        [_, .., { isPlayer: true }] => fakePlaceCurrentUser,
        _ => PlayersRowNumber,
    };

    /// <summary>
    /// Rows count from 1; a table without the player gives 0, because FindIndex then returns -1.
    /// </summary>
    private int PlayersRowNumber => leaderboard.FindIndex(row => row.isPlayer) + 1;

    public void UpdateOrderInLeaderboard()
    {
        if (leaderboard.Count == 0)
            return;

        // Sorting builds a new list, so a reference taken earlier keeps the old order.
        leaderboard = [.. leaderboard.Order(new SortRulesGlobalLeaderboard())];
        // A last rival with 120 points above a player with 90 gives a lag of 30. The new place is
        // worked out from this lag, the previous lag and the previous place, so the stored lag may
        // be overwritten only after the call.
        if (leaderboard is [.., var lastRival, { isPlayer: true } player])
        {
            var lag = lastRival.currentScore - player.currentScore;
            fakePlaceCurrentUser = _localConfig.GetPlaceBaseOnLag(lag, _prevLagFromLastEnemy, fakePlaceCurrentUser);
            _prevLagFromLastEnemy = lag;
        }
        else
        {
            fakePlaceCurrentUser = PlayersRowNumber;
            _prevLagFromLastEnemy = 0;
        }

        // Listeners run before the date is stamped, so they still read the time of the previous
        // update.
        OnUpdatedLeaderboard?.Invoke();
        dateLastUpdateLeaderboard = Clock.UtcNow;
        _saveAndLoadDataFeature.SaveData();
    }

    /// <summary>
    /// Saves but does not sort, so the player's row stays where it is until the next
    /// UpdateOrderInLeaderboard.
    /// </summary>
    public void TryAddMedalCurrentPlayer(int place, int countMedal)
    {
        if (currentPlayer is null)
            return;

        TryAddMedalForPlayer(currentPlayer, place, countMedal);
        _saveAndLoadDataFeature.SaveData();
    }

    /// <summary>A place off the podium brings no medal, but scores if the score table lists it.</summary>
    public void TryAddMedalForPlayer(LeaderboardPlayerData row, int place, int countMedal)
    {
        if (place == GoldPlace)
            row.countGoldMedal += countMedal;
        else if (place == SilverPlace)
            row.countSilverMedal += countMedal;
        else if (place == BronzePlace)
            row.countBronzeMedal += countMedal;
        row.currentScore += CalculateScoreFor(place, countMedal);
    }

    /// <summary>
    /// A place worth 5 points counted twice gives 10; a place missing from the score table gives 0.
    /// </summary>
    public int CalculateScoreFor(int playerPlace, int count) =>
        count * _configGetter.GetScoresForPlace.GetValueOrDefault(playerPlace);

    /// <summary>
    /// Replaces the score with what the medals alone are worth, so points added for places off the
    /// podium are not kept.
    /// </summary>
    public void RecalculateScoreBaseOnMedals(LeaderboardPlayerData row) => row.currentScore =
        CalculateScoreFor(GoldPlace, row.countGoldMedal)
        + CalculateScoreFor(SilverPlace, row.countSilverMedal)
        + CalculateScoreFor(BronzePlace, row.countBronzeMedal);

    public void SaveLoaded() => OnLoadedSave?.Invoke();

    /// <summary>The sentence that says which top share of all players the player is in.</summary>
    public string GetInfoAboutBest()
    {
        // The float cast avoids an integer division. Place 250 of 1000 gives 25; place 3 gives
        // 0.3, which rounds to 0 and is raised to 1, so the sentence does not claim the top 0
        // percent.
        var percent = Math.Max(1, (int)MathF.Round((float)GetPlaceCurrentPlayer / _localConfig.FakeMaxCountPlayer * 100));
        var sentence = Terms.Translate(_localConfig.TranslationKeyInfoAboutBest);
        return string.Format(StringHelper.GetRowWithParametersForArabian(sentence), percent);
    }

    public void UpdateFlagCurrentPlayer(string countryCode, Picture? flag) =>
        ChangePlayer(player => (player.countryCode, player.flag) = (countryCode, flag));

    public void UpdateNameCurrentPlayer(string name) =>
        ChangePlayer(player => player.name = CharactersFeature.NameOrDefault(name));

    public void UpdateCharacterCurrentPlayer(CharacterRefs character) => ChangePlayer(player => player.character = character);

    public void FillGlobalLeaderboard(LeaderboardTableRef table) => OnStartFillGlobalLeaderboard?.Invoke(table);

    /// <summary>Fills a table with the fighters of a fight, given in ranking order.</summary>
    public void FillBattleLeaderBoard(
        LeaderboardTableRef table, CharacterRefs[] members, LevelCompleteViewSettings settings,
        Func<int> getPlayersMoneyForLevel) =>
        OnStartFillBattleLeaderboard?.Invoke(table, members, settings, getPlayersMoneyForLevel);

    /// <summary>
    /// Does nothing when the table has no player's row or no scroll area, so the table has to be
    /// filled first.
    /// </summary>
    public void SnapToPlayerEntry(LeaderboardTableRef table)
    {
        if (table.PlayersRow is { } row)
            table.scrollRect?.CenterOn(row.RowRect);
    }

    /// <summary>
    /// The change is made before the signal, so listeners get the updated row, and the save comes
    /// after them.
    /// </summary>
    private void ChangePlayer(Action<LeaderboardPlayerData> change)
    {
        if (currentPlayer is null)
            return;

        change(currentPlayer);
        OnChangedPlayerData?.Invoke(currentPlayer);
        _saveAndLoadDataFeature.SaveData();
    }
}

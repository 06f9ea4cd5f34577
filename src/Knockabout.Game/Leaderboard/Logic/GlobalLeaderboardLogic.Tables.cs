/*
 * Builds table rows from data, for the global table and for a fight's result. Both fills follow
 * the same order: stop unless needUpdateVisual is set, clear the old rows, add the new ones, pad
 * with empty rows, then clear the flag. A caller that wants fresh content must therefore set the
 * flag before it asks for a fill. RefreshPlayersRow goes round this and rewrites the player's
 * name, portrait and flag in the row that already stands.
 */
namespace Knockabout.Game;

// Filling the tables: the global one in its window, and a fight's on the result screen.
public sealed partial class GlobalLeaderboardLogic
{
    private static void ShowUser(ILeaderboardRow row, LeaderboardPlayerData user) =>
        row.UserInfo.Show(user.name, user.isPlayer, user.character.sprite, user.flag);

    private void FillGlobalTable(LeaderboardTableRef table)
    {
        if (!table.needUpdateVisual)
            return;

        table.Clear();
        foreach (var (index, user) in leaderboard.leaderboard.Index())
        {
            var row = table.AddRow<LeaderboardGlobalRowRefs>();
            FillGlobalRow(row, user);
            // Rivals are numbered by their position in the list, while the player's number comes
            // from the feature and may differ from the row's position. Prize badges are off for
            // the whole table.
            FillPlace(row, user.isPlayer ? leaderboard.GetPlaceCurrentPlayer : index + 1, user.isPlayer, ignorePrizePlace: true);
        }

        table.PadTo(leaderboard.CountPlayerShowInLeaderboard);
        table.needUpdateVisual = false;
    }

    private static void FillGlobalRow(LeaderboardGlobalRowRefs row, LeaderboardPlayerData user)
    {
        ShowUser(row, user);
        row.labelScore.Text = NumberText.Grouped(user.currentScore);
        row.labelCountGoldMedal.Text = NumberText.Grouped(user.countGoldMedal);
        row.labelCountSilverMedal.Text = NumberText.Grouped(user.countSilverMedal);
        row.labelCountBronzeMedal.Text = NumberText.Grouped(user.countBronzeMedal);
        row.CurrentUser.Apply(
            user.isPlayer, row.UserInfo.labelName, row.labelScore,
            row.labelCountGoldMedal, row.labelCountSilverMedal, row.labelCountBronzeMedal);
    }

    private void RefreshPlayersRow(LeaderboardPlayerData player)
    {
        // There is no such row before the first fill, and then nothing happens. Scores and medals
        // are left for the next full fill.
        if (Window.tableRef.PlayersRow is { } row)
            ShowUser(row, player);
    }

    /// <summary>
    /// The members must come in finishing order, because a member's index plus one is shown as the
    /// place. The player's money is asked for only when the player's row is built.
    /// </summary>
    private void FillBattleTable(
        LeaderboardTableRef table, CharacterRefs[] members, LevelCompleteViewSettings settings, Func<int> getPlayersMoney)
    {
        if (!table.needUpdateVisual)
            return;

        table.Clear();
        // Starting at -1 keeps index 0 from counting as a gap. For indices 0, 1, 2, 3 and 7, only
        // the step from 3 to 7 adds one.
        var previous = -1;
        foreach (var index in GetShownIndices(members, settings.maxCharacterViewCount))
        {
            if (index > previous + 1)
                table.AddGap();
            previous = index;
            var member = members[index];
            var row = table.AddRow<LeaderboardBattleRowRefs>();
            var money = member.isPlayer ? getPlayersMoney() : settings.GetEarnedMoney(member);
            FillBattleRow(row, member, settings.OrMinimum(money));

            // Coming last wins no medal, however few took part.
            var isLast = index == members.Length - 1;
            // With 3 prize places and 3 fighters, the third gets no badge. With 4 fighters the
            // third keeps it, and the fourth is beyond the prizes anyway.
            FillPlace(row, index + 1, member.isPlayer, ignorePrizePlace: isLast && leaderboard.CountPrizePlace >= members.Length);
        }

        table.PadTo(settings.maxCharacterViewCount);
        table.needUpdateVisual = false;
    }

    // A player who would not fit takes the last row, with their true place.
    private static IEnumerable<int> GetShownIndices(CharacterRefs[] members, int rowCount)
    {
        // With 5 rows and the player at index 7, the result is 0, 1, 2, 3 and 7. Without a player
        // the index is -1, which selects the plain top rows. A player in the list needs a rowCount
        // of at least 1.
        var playerIndex = Array.FindIndex(members, member => member.isPlayer);
        return playerIndex < rowCount
            ? Enumerable.Range(0, Math.Min(rowCount, members.Length))
            : Enumerable.Range(0, rowCount - 1).Append(playerIndex);
    }

    private void FillBattleRow(LeaderboardBattleRowRefs row, CharacterRefs member, int money)
    {
        RepairFlag(member);
        row.UserInfo.Show(member.name, member.isPlayer, member.sprite, member.countryFlag);
        row.Node.Get<LeaderboardEntryRefs>()?.character = member;
        row.Node.Get<LeagueBadge>()?.Show(member);
        row.labelHits.Text = NumberText.Grouped(member.hitsCount);
        row.labelKnockouts.Text = NumberText.Grouped(member.killsCount);
        row.labelCountMoney.Text = NumberText.Grouped(money);
        row.CurrentUser.Apply(member.isPlayer, row.UserInfo.labelName, row.labelHits, row.labelKnockouts, row.labelCountMoney);
    }

    private void FillPlace(ILeaderboardRow row, int place, bool isPlayer, bool ignorePrizePlace)
    {
        row.Place.SetPlace(place, ignorePrizePlace);
        // Runs after SetPlace, which may have set a prize colour; the player's own colour replaces
        // it only where no prize counts.
        if (isPlayer && (ignorePrizePlace || place > leaderboard.CountPrizePlace))
            row.Place.labelPlace.Color = row.CurrentUser.colorFontPlace;
    }

    private void RepairFlag(CharacterRefs member)
    {
        if (member.countryFlag != null)
            return;

        // The code is written back to the member, so a country drawn for a rival stays the same
        // when the flag is looked up again.
        if (member.isPlayer)
            member.countryCode = characters.playerCountryCode;
        else if (string.IsNullOrEmpty(member.countryCode))
            member.countryCode = characters.settings.DrawCountry();
        member.countryFlag = characters.GetCountryFlag(member.countryCode);
    }
}

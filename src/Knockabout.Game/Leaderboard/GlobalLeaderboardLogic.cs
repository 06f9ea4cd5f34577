/*
 * Fills the table of a finished fight whenever the feature raises OnStartFillBattleLeaderboard,
 * listening from Start until Dispose. FillBattleTable chooses which fighters fit, adds a row for
 * each, fills in its figures and its place, and pads the table to its full size. The fighters must
 * arrive in ranking order, because their index is taken as their place.
 */
namespace Knockabout.Game;

/// <summary>Fills leaderboard tables.</summary>
public sealed class GlobalLeaderboardLogic(GlobalLeaderboardFeature leaderboard, CharactersFeature characters) : IStart, IDisposable
{
    public void Start() => leaderboard.OnStartFillBattleLeaderboard += FillBattleTable;

    public void Dispose() => leaderboard.OnStartFillBattleLeaderboard -= FillBattleTable;

    private void FillBattleTable(
        LeaderboardTableRef table, CharacterRefs[] members, LevelCompleteViewSettings settings, Func<int> getPlayersMoney)
    {
        // The flag is lowered at the end of a fill, so repeated requests leave the table alone
        // until something raises it again.
        if (!table.needUpdateVisual)
            return;

        table.Clear();
        foreach (var index in GetShownIndices(members, settings.maxCharacterViewCount))
        {
            var member = members[index];
            var row = table.AddRow<LeaderboardBattleRowRefs>();
            // The player's money is asked for only when their row is filled; rivals' money comes
            // from the settings.
            var money = member.isPlayer ? getPlayersMoney() : settings.GetEarnedMoney(member);
            FillBattleRow(row, member, settings.OrMinimum(money));

            // Coming last wins no medal, however few took part.
            var isLast = index == members.Length - 1;
            // With three prize places and three fighters, the third is last and gets no medal.
            // With four, the last is already off the podium, so nothing has to be ignored.
            FillPlace(row, index + 1, member.isPlayer, ignorePrizePlace: isLast && leaderboard.CountPrizePlace >= members.Length);
        }

        table.PadTo(settings.maxCharacterViewCount);
        table.needUpdateVisual = false;
    }

    // A player who would not fit takes the last row, with their true place.
    private static IEnumerable<int> GetShownIndices(CharacterRefs[] members, int rowCount)
    {
        // With 5 rows and the player at index 7, the indices are 0 to 3 and then 7, which is shown
        // as place 8. Without a player the index is -1, and the first rows are taken as usual.
        var playerIndex = Array.FindIndex(members, member => member.isPlayer);
        return playerIndex < rowCount
            ? Enumerable.Range(0, Math.Min(rowCount, members.Length))
            : Enumerable.Range(0, rowCount - 1).Append(playerIndex);
    }

    private void FillBattleRow(LeaderboardBattleRowRefs row, CharacterRefs member, int money)
    {
        // Must come before Show, which is given the flag.
        RepairFlag(member);
        row.UserInfo.Show(member.name, member.isPlayer, member.sprite, member.countryFlag);
        // Both parts are optional; a row without them still gets its other figures.
        row.Node.Get<LeaderboardEntryRefs>()?.character = member;
        row.Node.Get<LeagueBadge>()?.Show(member);
        row.labelHits.Text = member.hitsCount.ToString();
        row.labelKnockouts.Text = member.killsCount.ToString();
        row.labelCountMoney.Text = money.ToString();
        row.CurrentUser.Apply(member.isPlayer, row.UserInfo.labelName, row.labelHits, row.labelKnockouts, row.labelCountMoney);
    }

    private void FillPlace(ILeaderboardRow row, int place, bool isPlayer, bool ignorePrizePlace)
    {
        row.Place.SetPlace(place, ignorePrizePlace);
        // The player's own colour is used only where no prize place is shown.
        if (isPlayer && (ignorePrizePlace || place > leaderboard.CountPrizePlace))
            row.Place.labelPlace.Color = row.CurrentUser.colorFontPlace;
    }

    private string DrawCountry()
    {
        // Draws a country weighted by its chance; a draw that yields nothing gives an empty code.
        var chances = characters.settings.countryChances;
        return RandomHelper.Random(chances, Array.ConvertAll(chances, entry => entry.chance))?.country ?? "";
    }

    /// <summary>
    /// Writes the country and flag back to the fighter, so a drawn country is kept and not drawn
    /// again for the next table. The player's code is taken from the profile, and a rival's is
    /// drawn only if it has none.
    /// </summary>
    private void RepairFlag(CharacterRefs member)
    {
        if (member.countryFlag != null)
            return;

        if (member.isPlayer)
            member.countryCode = characters.playerCountryCode;
        else if (string.IsNullOrEmpty(member.countryCode))
            member.countryCode = DrawCountry();
        member.countryFlag = characters.GetCountryFlag(member.countryCode);
    }
}

/*
 * Reacts to the change of level state, works out the points for the finished fight, stores them
 * for the result screen and adds them to the player's total. It also answers the feature's query
 * for the points table that suits the number of fighters.
 */
namespace Knockabout.Game;

/// <summary>Pays points for the player's place at the end of each fight.</summary>
public sealed class HeroPathPointsLogic : HeroPathComponent
{
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly LevelCompleteViewFeature _levelComplete = null!;

    /// <summary>The longest table also serves every larger fight, where the places beyond it earn nothing.</summary>
    public List<int> GetCharactersHeroPoints()
    {
        var fighters = _characters.allCharacters.Length;
        if (fighters >= Settings.fivePlayersHeroPointsRewards.Count)
            return Settings.fivePlayersHeroPointsRewards;

        List<int>[] tables =
            [Settings.fourPlayersHeroPointsRewards, Settings.threePlayersHeroPointsRewards, Settings.twoPlayersHeroPointsRewards];
        // Tables are chosen by their length, not their name. If none has one entry per fighter,
        // the empty list means no points.
        return Array.Find(tables, table => table.Count == fighters) ?? [];
    }

    public void AddHeroPointsOnLevelComplete()
    {
        if (_levels.state != EnumLevelState.LevelComplete || !HeroPath.IsHeroPathUnlocked)
            return;

        // Battles 2 and 3 pay a fixed sum whatever the place.
        HeroPath.lastFightPoints = _levels.battlesCount is 2 or 3 ? Settings.playerFirstHeroPathPointsReward : PointsForPlace();
        HeroPath.AddHeroPathPoints(HeroPath.lastFightPoints);
    }

    protected override void OnEnable()
    {
        Listen(_levels.OnBeforeStateSet, AddHeroPointsOnLevelComplete);
        Listen(HeroPath.OnGetCharactersHeroPoints, GetCharactersHeroPoints);
    }

    private int PointsForPlace()
    {
        var place = Array.FindIndex(_levelComplete.GetCharactersSortedByLeaderboard() ?? [], fighter => fighter.isPlayer);
        var table = GetCharactersHeroPoints();
        // Places count from 0, and -1 means the player wasn't found. The debug points are added
        // only to a place that the table covers.
        return place >= 0 && place < table.Count ? table[place] + Settings.debugPlayerHeroPoints : 0;
    }
}

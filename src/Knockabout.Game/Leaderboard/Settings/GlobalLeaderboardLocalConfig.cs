namespace Knockabout.Game;

/// <summary>The authored numbers of the leaderboard tables.</summary>
public sealed class GlobalLeaderboardLocalConfig : Asset
{
    /// <summary>What one medal is worth: place 1 is gold, 2 silver, 3 bronze.</summary>
    public Dictionary<int, int> _scoresForPlace = [];
    public int _countPrizePlace;

    public IReadOnlyDictionary<int, int> ScoresForPlace => _scoresForPlace;

    /// <summary>How many of the top places get a medal.</summary>
    public int CountPrizePlace => _countPrizePlace;
}

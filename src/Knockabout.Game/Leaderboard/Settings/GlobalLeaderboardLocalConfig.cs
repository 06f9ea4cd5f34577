namespace Knockabout.Game;

/// <summary>The authored numbers of the leaderboard tables.</summary>
public sealed class GlobalLeaderboardLocalConfig : Asset
{
    /// <summary>What one medal is worth: place 1 is gold, 2 silver, 3 bronze.</summary>
    public Dictionary<int, int> _scoresForPlace = [];
    public int _countPlayersShow;
    public int _countGenerateEnemy;
    public IntRange _intervalGenerateFakeGoldMedal;
    public IntRange _intervalGenerateFakeSilverMedal;
    public IntRange _intervalGenerateFakeBronzeMedal;
    public LagPlacePair[] _fakeLagPlaceCurrentUser = [];
    public int _fakeMaxCountPlayer;
    public string _translationKeyInfoAboutBest = "";
    public int _countPrizePlace;

    public IReadOnlyDictionary<int, int> ScoresForPlace => _scoresForPlace;

    /// <summary>A shorter table is padded to this many rows.</summary>
    public int CountPlayersShow => _countPlayersShow;

    public int CountGenerateEnemy => _countGenerateEnemy;

    public IntRange IntervalGenerateFakeGoldMedal => _intervalGenerateFakeGoldMedal;

    public IntRange IntervalGenerateFakeSilverMedal => _intervalGenerateFakeSilverMedal;

    public IntRange IntervalGenerateFakeBronzeMedal => _intervalGenerateFakeBronzeMedal;

    /// <summary>The size of the crowd that the player's place is a share of.</summary>
    public int FakeMaxCountPlayer => _fakeMaxCountPlayer;

    public string TranslationKeyInfoAboutBest => _translationKeyInfoAboutBest;

    /// <summary>How many of the top places get a medal.</summary>
    public int CountPrizePlace => _countPrizePlace;

    /// <summary>
    /// The place of a player who is last in the table. It moves only the way that the gap to the row above did.
    /// </summary>
    public int GetPlaceBaseOnLag(int lag, int prevLag, int currentPlace)
    {
        if (lag == prevLag)
            return currentPlace;
        if (_fakeLagPlaceCurrentUser.Length == 0)
            return -1;
        if (Array.Find(_fakeLagPlaceCurrentUser, pair => pair.lags.IsInsideRange(lag)) is not { places: var places })
            return _fakeLagPlaceCurrentUser[^1].places.GetRandomValueOnInterval;

        return lag > prevLag
            ? places.TryGetRandomValueOnIntervalWithMin(currentPlace)
            : places.TryGetRandomValueOnIntervalWithMax(currentPlace);
    }
}

namespace Knockabout.Game;

/// <summary>How busily the leaderboard's rivals seem to play.</summary>
public sealed class UpdateLeaderboardConfig : Asset
{
    /// <summary>Every update saves, so this should not be under a minute.</summary>
    public float _secondsIntervalUpdateLeaderboard;
    public float _maxSecondsInOneGame;

    /// <summary>The weight of finishing first, second and so on.</summary>
    public float[] _weightsPlace = [];
    public long _maxSecondsForOfflineUpdateLeaderboard;
    public GamesStepsPair[] _gamesStepsPairs = [];

    public float SecondsIntervalUpdateLeaderboard => _secondsIntervalUpdateLeaderboard;

    public float MaxSecondsInOneGame => _maxSecondsInOneGame;

    public float[] WeightsPlace => _weightsPlace;

    public long MaxSecondsForOfflineUpdateLeaderboard => _maxSecondsForOfflineUpdateLeaderboard;

    public int GetStep(int countGame) =>
        (Array.Find(_gamesStepsPairs, pair => pair.maxCountGame >= countGame) ?? _gamesStepsPairs.LastOrDefault())?.step ?? 1;
}

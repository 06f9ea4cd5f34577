namespace Knockabout.Game;

/// <summary>The remote score of each finishing place.</summary>
public sealed class GlobalLeaderboardRemoteConfig
{
    public Dictionary<int, int> scoresForPlace = [];
}

namespace Knockabout.Game;

/// <summary>The lobby button of the global leaderboard.</summary>
public sealed class OpenGlobalLeaderboardRef : Component
{
    public Button buttonOpenGlobalLeaderboard = null!;
}

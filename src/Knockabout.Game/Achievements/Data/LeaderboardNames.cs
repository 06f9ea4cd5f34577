/*
 * Names leaderboards; SubmitScoreToLeaderboard sends the member's name as the id.
 */
namespace Knockabout.Game;

public enum LeaderboardNames
{
    TopWinner = 0,
}

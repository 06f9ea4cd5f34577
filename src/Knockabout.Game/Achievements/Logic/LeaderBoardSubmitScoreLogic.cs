namespace Knockabout.Game;

/// <summary>Keeps the platform's leaderboard up with the player's wins.</summary>
public sealed class LeaderBoardSubmitScoreLogic(AchievementFeature achievements, LevelsFeature levels) : Logic, IStart
{
    public void Start()
    {
        Listen(levels.OnWinsCountSet, SubmitScore);
        // The saved wins were loaded before this class started.
        SubmitScore();
    }

    private void SubmitScore() => achievements.SubmitScoreToLeaderboard(LeaderboardNames.TopWinner, levels.WinsCount);
}

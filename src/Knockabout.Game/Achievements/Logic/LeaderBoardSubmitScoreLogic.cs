namespace Knockabout.Game;

/// <summary>Keeps the platform's leaderboard up with the player's wins.</summary>
public sealed class LeaderBoardSubmitScoreLogic(AchievementFeature achievements, LevelsFeature levels) : IStart, IDisposable
{
    public void Start()
    {
        levels.OnWinsCountSet.Add(SubmitScore);
        // The saved wins were loaded before this class started.
        SubmitScore();
    }

    public void Dispose() => levels.OnWinsCountSet.Remove(SubmitScore);

    private void SubmitScore() => achievements.SubmitScoreToLeaderboard(LeaderboardNames.TopWinner, levels.WinsCount);
}

/*
 * Opens the platform's leaderboards when the button is clicked, after logging the win count and
 * fight state. Listening starts each time the component is enabled.
 */
namespace Knockabout.Game;

/// <summary>Opens the platform's leaderboards.</summary>
public sealed class LeaderBoardBtnLogic : Component
{
    public Button leaderboardBtn = null!;

    [Inject] private readonly AchievementFeature _achievements = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    protected override void OnEnable() => Listen(leaderboardBtn.Clicked, Show);

    private void Show()
    {
        Log.Info($"[Leaderboard] Show UI requested: wins={_levels.WinsCount}, state={_levels.state}");
        _achievements.ShowLeaderboardUI();
    }
}

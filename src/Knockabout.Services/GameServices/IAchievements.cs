namespace Knockabout.Services;

/// <summary>The platform's achievements and leaderboards. Every request is answered, perhaps before the call returns.</summary>
public interface IAchievements
{
    void Unlock(string id, Action<bool>? answer = null);

    void Increment(string id, int steps, Action<bool>? answer = null);

    /// <summary>The board keeps the best score it was given.</summary>
    void SubmitScore(string board, long score, Action<CloudStatus> answer);

    /// <summary>Answers with nothing when the list cannot be had.</summary>
    void Load(Action<IReadOnlyList<AchievementState>?> answer);

    void ShowAchievements();

    void ShowLeaderboards();
}

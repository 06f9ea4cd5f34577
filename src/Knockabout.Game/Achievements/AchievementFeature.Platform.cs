/*
 * Sends unlocks, progress and scores to the platform, and keeps a copy of what the platform
 * reports. Progress normally enters through AddAchievementToSubmit, which queues it and starts
 * SendQueue; the Submit methods send at once and are also what the queue itself uses.
 * LoadServiceAchievements fills serviceAchievements before it runs its callback. Both directions
 * translate between names and platform ids through settings.gameServicesSettings.
 */
namespace Knockabout.Game;

// What passes between the achievements and the platform's game services.
public sealed partial class AchievementFeature
{
    /// <summary>
    /// Entries not yet handed to the platform. AchievementsSaveLoadLogic replaces this list with
    /// the saved one at start, so unsent entries outlast a session.
    /// </summary>
    public List<AchievementSubmissionEntry> achievementsToSubmit = [];
    public List<ServiceAchievement> serviceAchievements = [];
    public Routine? submissionRoutine;

    [Inject] private readonly IGameServices _account = null!;
    [Inject] private readonly IAchievements _platform = null!;

    public void AddAchievementToSubmit(AchievementSubmissionEntry entry)
    {
        // One entry waits per achievement: 3 steps queued and 2 more added become a single entry
        // of 5.
        if (achievementsToSubmit.Find(queued => queued.achievementName == entry.achievementName) is { } waiting)
            waiting.steps += entry.steps;
        else
            achievementsToSubmit.Add(entry);

        // Starts a sender only if none was started or the last one has finished, so two never
        // drain the queue together.
        if (submissionRoutine is not { IsDone: false })
            submissionRoutine = StartRoutine(SendQueue());
    }

    public void SubmitAchievement(AchievementNames name, Action<bool>? completion = null)
    {
        Log.Info($"Submit AchievementNames <color=yellow>{name} </color>");
        _platform.Unlock(IdOf(name), completion);
    }

    public void SubmitIncrementalAchievement(AchievementNames name, int steps, Action<bool>? completion = null)
    {
        Log.Info($"Submit AchievementNames <color=yellow>{name} with step {steps} </color>");
        _platform.Increment(IdOf(name), steps, completion);
    }

    public void SubmitScoreToLeaderboard(LeaderboardNames leaderboard, long score) =>
        _platform.SubmitScore($"{leaderboard}", score, status => Log.Info($"Score submission result {status}"));

    public void ShowAchievementsUI() => _platform.ShowAchievements();

    public void ShowLeaderboardUI() => _platform.ShowLeaderboards();

    public void AddServiceAchievement(ServiceAchievement entry)
    {
        // Keeps one entry per platform id, so loading again replaces the old state instead of
        // adding a second copy.
        if (serviceAchievements.FindIndex(known => known.id == entry.id) is >= 0 and var index)
            serviceAchievements[index] = entry;
        else
            serviceAchievements.Add(entry);
    }

    /// <summary>Reads the platform's state into <see cref="serviceAchievements"/>, and goes on only if there was any.</summary>
    public void LoadServiceAchievements(Action loaded) => _platform.Load(entries =>
    {
        if (entries is null)
            return;

        Log.Info(entries.Count == 0 ? "No achievements returned" : $"Got {entries.Count} achievement instances");
        foreach (var entry in entries)
        {
            // An id missing from the settings is still stored, under the name NONE.
            var name = settings.gameServicesSettings.Find(known => known.idGoogle == entry.Id)?.name
                ?? $"{AchievementNames.NONE}";
            AddServiceAchievement(new(name, entry.Id, entry.Percent, entry.Completed, entry.LastReported));
        }
        if (entries.Count > 0)
            loaded();
    });

    /// <summary>
    /// Falls back to an empty string when the settings do not list the name.
    /// </summary>
    private string IdOf(AchievementNames name) =>
        settings.gameServicesSettings.Find(known => known.name == $"{name}")?.idGoogle ?? "";

    // One at a time, and never again after a failure: the next sign-in makes up for what was lost.
    private IEnumerator<Wait> SendQueue()
    {
        // Signing out ends the loop and leaves the rest queued; the next AddAchievementToSubmit
        // starts a new sender.
        while (achievementsToSubmit is [var entry, ..] && _account.IsSignedIn)
        {
            bool? accepted = null;
            // Removed before sending, so steps added while the answer is pending form a new entry
            // instead of changing one already sent.
            achievementsToSubmit.RemoveAt(0);
            if (entry.incremental)
                SubmitIncrementalAchievement(entry.achievementName, entry.steps, answer => accepted = answer);
            else
                SubmitAchievement(entry.achievementName, answer => accepted = answer);

            // Any answer, true or false, lets the next entry go; a refused one is not put back.
            yield return Wait.Until(() => accepted is not null);
            Log.Info($"Submit AchievementNames <color=yellow>{entry.achievementName} with state {accepted} </color>");
        }
    }
}

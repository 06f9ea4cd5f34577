using System.Text.Json;

namespace Knockabout.Services;

/// <summary>Keeps the player's steps and scores in cloud/achievements.json, and asks whoever listens to show them.</summary>
public sealed class LocalAchievements(DataFolder folder, IGameServices account) : IAchievements
{
    private readonly OrderedDictionary<string, (string Title, int Steps)> _catalogue = [];
    private Ledger? _ledger;
    private bool _changed;
    private bool _fileIsUnread;
    private Task? _writing;

    public Signal<IReadOnlyList<AchievementState>> AchievementsShown { get; } = new();

    public Signal<IReadOnlyDictionary<string, long>> LeaderboardsShown { get; } = new();

    private string FilePath => folder.PathOf("cloud", "achievements.json");

    private Ledger Books => _ledger ??= Read();

    /// <summary>Does the job of the store's console, where achievements would be set up.</summary>
    public void Define(string id, string title, int steps) => _catalogue[id] = (title, steps);

    public void Unlock(string id, Action<bool>? answer = null) => Increment(id, int.MaxValue, answer);

    public void Increment(string id, int steps, Action<bool>? answer = null)
    {
        var accepted = account.IsSignedIn && _catalogue.ContainsKey(id);
        if (accepted && steps > 0)
        {
            var total = (long)Books.Achievements.GetValueOrDefault(id).Steps + steps;
            Books.Achievements[id] = new((int)Math.Min(total, _catalogue[id].Steps), Clock.UtcNow);
            _changed = true;
        }
        answer?.Invoke(accepted);
    }

    public void SubmitScore(string board, long score, Action<CloudStatus> answer)
    {
        if (account.IsSignedIn && score > Books.Scores.GetValueOrDefault(board))
            (Books.Scores[board], _changed) = (score, true);
        answer(account.IsSignedIn ? CloudStatus.Success : CloudStatus.Unreachable);
    }

    public void Load(Action<IReadOnlyList<AchievementState>?> answer) => answer(account.IsSignedIn ? States() : null);

    public void ShowAchievements() => AchievementsShown?.Invoke(States());

    public void ShowLeaderboards() => LeaderboardsShown?.Invoke(Books.Scores);

    /// <summary>
    /// Starts writing what this frame has changed. The disk can take many frames, so that happens in the background, but
    /// never more than one write behind.
    /// </summary>
    public void Flush()
    {
        if (_changed || _writing is { IsCompleted: true })
            FinishWriting();
        if (!_changed)
            return;

        _changed = false;
        try
        {
            Directory.CreateDirectory(folder.PathOf("cloud"));
            if (_fileIsUnread && File.Exists(FilePath))
                Log.Warning($"[Game services] The unreadable achievements were kept as {DamagedData.KeepFile(FilePath)}.");
            _fileIsUnread = false;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Warn(problem);
            return;
        }

        var (json, path) = (JsonSerializer.Serialize(Books, JsonSerializerOptions.Web), FilePath);
        _writing = Task.Run(() =>
        {
            File.WriteAllText($"{path}.new", json);
            File.Move($"{path}.new", path, overwrite: true);
        });
    }

    /// <summary>Waits for the write that is under way. A failure is logged, and the next change tries again.</summary>
    public void FinishWriting()
    {
        try
        {
            _writing?.GetAwaiter().GetResult();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Warn(problem);
        }

        _writing = null;
    }

    private static void Warn(Exception problem) =>
        Log.Warning($"[Game services] The achievements could not be written: {problem.Message}");

    private List<AchievementState> States() =>
    [
        .. from entry in _catalogue
           let reported = Books.Achievements.GetValueOrDefault(entry.Key)
           select new AchievementState(entry.Key, entry.Value.Title, reported.Steps, entry.Value.Steps, reported.At),
    ];

    // The game holds the same progress and sends it again after signing in, so a damaged file loses nothing.
    private Ledger Read()
    {
        try
        {
            var read = JsonSerializer.Deserialize<Ledger>(StrictText.Read(FilePath), JsonSerializerOptions.Web);
            if (read is { Achievements: not null, Scores: not null })
                return read;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException
            or System.Text.DecoderFallbackException)
        {
            Log.Info("[Game services] No achievements are on file.");
        }
        _fileIsUnread = true;
        return new([], []);
    }

    private readonly record struct Report(int Steps, DateTime At);

    private sealed record Ledger(Dictionary<string, Report> Achievements, Dictionary<string, long> Scores);
}

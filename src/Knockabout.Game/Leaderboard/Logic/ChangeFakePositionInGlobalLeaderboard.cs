/*
 * Simulates fights for the rows that are not the player's. Two paths lead to Simulate: a timer in
 * OnUpdate, and a catch-up at a frame's end once the save is loaded. Simulate draws a number of
 * games for each rival, Play splits them into batches, and DrawMedals turns each batch into one
 * weighted place. The table is reordered once, after the rivals have played.
 */
namespace Knockabout.Game;

/// <summary>Lets the leaderboard's rivals win medals as time passes, the time that the game was closed included.</summary>
public sealed class ChangeFakePositionInGlobalLeaderboard : Component
{
    [Inject] private readonly GlobalLeaderboardFeature _globalLeaderboard = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoadDataFeature = null!;

    /// <summary>
    /// Counts up from zero to the interval, despite its name.
    /// </summary>
    private float _secondsLeftFromLastUpdate;
    private float? _sumWeight;

    private UpdateLeaderboardConfig Config => _globalLeaderboard.updateLeaderboardConfig;

    protected override void OnEnable()
    {
        Listen(_globalLeaderboard.OnLoadedSave, ScheduleCatchUp);
        if (_saveAndLoadDataFeature.dataLoaded)
            ScheduleCatchUp();
    }

    protected override void OnUpdate()
    {
        _secondsLeftFromLastUpdate += Clock.Delta;
        if (_secondsLeftFromLastUpdate < Config.SecondsIntervalUpdateLeaderboard)
            return;

        _secondsLeftFromLastUpdate = 0;
        Simulate(Config.SecondsIntervalUpdateLeaderboard);
    }

    private void ScheduleCatchUp() => this.CallAfterFrameEnded(TryUpdateLeaderboardAfterOffline);

    private void TryUpdateLeaderboardAfterOffline()
    {
        var seconds = (Clock.UtcNow - _globalLeaderboard.dateLastUpdateLeaderboard).TotalSeconds;
        Log.Info($"ХАЛЯВА TryUpdateLeaderboardAfterOffline leftSeconds = {seconds}");
        // An absence beyond the cap counts as the cap. One shorter than a single game, or negative
        // because the clock went back, simulates nothing.
        seconds = Math.Min(seconds, Config.MaxSecondsForOfflineUpdateLeaderboard);
        if (seconds >= Config.MaxSecondsInOneGame)
            Simulate((float)seconds);
    }

    private void Simulate(float seconds)
    {
        var mostGames = (int)(seconds / Config.MaxSecondsInOneGame);
        foreach (var row in _globalLeaderboard.leaderboard)
        {
            if (!row.isPlayer)
                Play(row, Rng.Range(0, mostGames + 1));
        }

        _globalLeaderboard.UpdateOrderInLeaderboard();
    }

    // A long absence is drawn in batches, so that it costs no more than a short one.
    private void Play(LeaderboardPlayerData rival, int games)
    {
        // A step below 1 would keep the loop from ending. With 25 games and a step of 10, the
        // batches are 10, 10 and 5.
        var step = Math.Max(1, Config.GetStep(games));
        for (var left = games; left > 0; left -= step)
            DrawMedals(rival, Math.Min(step, left));
    }

    private void DrawMedals(LeaderboardPlayerData rival, int count)
    {
        var weights = Config.WeightsPlace;
        // With weights 5, 3 and 2 the sum is 10; a draw of 6 leaves 1, then -2, so the place is 2.
        // The sum is computed once and then kept.
        var rest = Rng.Range(0, _sumWeight ??= weights.Sum());
        for (var i = 0; i < weights.Length; i++)
        {
            rest -= weights[i];
            if (rest > 0)
                continue;

            _globalLeaderboard.TryAddMedalForPlayer(rival, place: i + 1, count);
            return;
        }
    }
}

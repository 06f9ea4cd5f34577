/*
 * Shows the state of the football match and never changes it. OnUpdate polls the clock, while
 * goals, overtime, revives and the view's appearance arrive as signals. Refresh is the common
 * reset, used both when the view appears and after a revive, and it lets the clock text run again
 * after overtime has frozen it.
 */
namespace Knockabout.Game;

/// <summary>Keeps the scoreboard up to date, and announces the goals of the player's team and overtime.</summary>
public sealed class SoccerLevelViewLogic : Component
{
    private static readonly Color OvertimeYellow = Color.Hex(0xFFEB04);

    private LevelsFeature _levels = null!;
    private CharactersFeature _characters = null!;
    private ViewFeature _views = null!;
    private SoccerLevelViewRefs _refs = null!;
    private SoccerLevelRef? _match;
    [Transient] private Routine? _bannerTimer;
    /// <summary>
    /// No clock value is negative once clamped, so -1 makes the first update write the text.
    /// </summary>
    private int _shownSeconds = -1;

    [Inject]
    public void Construct(LevelsFeature levels, CharactersFeature characters, ViewFeature views) =>
        (_levels, _characters, _views) = (levels, characters, views);

    protected override void OnEnable()
    {
        _refs = Node.Require<SoccerLevelViewRefs>();
        _match = _levels.FightMarker<SoccerLevelRef>();
        Listen(_levels.OnSoccerLevelScoreChanged, ShowGoal);
        Listen(_levels.OnStateSet, HideGoalBanner);
        Listen(_levels.OnSoccerLevelOvertimeStarted, ShowOvertime);
        Listen(_characters.OnPlayerRevivedSet, Refresh);
        Listen(_views.OnChangeVisibleView, Begin);
    }

    protected override void OnUpdate()
    {
        if (_match is null || !_refs.updateMatchTimerText)
            return;

        // Fractions are cut off, so 59.9 shows as 59, and the text is rewritten only when the
        // whole second changes.
        var seconds = (int)MathF.Max(_match.matchTimer, 0);
        if (seconds != _shownSeconds)
            _refs.matchTimerText.Text = StringHelper.GetMinutesAndSeconds(_shownSeconds = seconds);
        if (!_match.overtime)
            return;

        _refs.matchTimerText.Color = OvertimeYellow;
        // The last time is written and coloured once, then the updates stop until Refresh.
        _refs.updateMatchTimerText = false;
    }

    private void Begin(EnumView view, bool visible)
    {
        if (view != EnumView.SoccerLevel)
            return;

        _refs.HideAllViews(instant: true);
        Refresh();
    }

    private void Refresh()
    {
        _refs.overtimeView.Hide();
        _refs.matchTimerText.Color = Color.White;
        _refs.updateMatchTimerText = true;
        ShowScores();
        _refs.scoreView.SetVisible(_match is not null && _levels.state == EnumLevelState.Running);
    }

    private void ShowScores()
    {
        _refs.allieScoreText.Text = $"{_match?.teamsScores[SoccerLevelRef.HomeTeam]}";
        _refs.enemiesScoreText.Text = $"{_match?.teamsScores[SoccerLevelRef.AwayTeam]}";
    }

    private void ShowGoal(int team)
    {
        ShowScores();
        // Both scores are updated for any goal, but the banner is only for the player's team.
        if (team != _characters.player?.teamId)
            return;

        // The earlier timer would cut the new banner short: with a delay of 2 seconds, a goal 1.5
        // seconds after another would show for only half a second.
        _bannerTimer?.Stop();
        _refs.goalView.Hide(instantly: true);
        _refs.goalView.Show();
        _bannerTimer = this.DelayedCall(_refs.delayToHide, HideGoalBanner);
    }

    private void HideGoalBanner() => _refs.goalView.Hide();

    private void ShowOvertime() => _refs.overtimeView.Show();
}

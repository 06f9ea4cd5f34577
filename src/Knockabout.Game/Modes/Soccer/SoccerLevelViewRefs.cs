namespace Knockabout.Game;

/// <summary>The scoreboard of a football match and its two banners.</summary>
public sealed class SoccerLevelViewRefs : ViewRefs
{
    public Panel scoreView = null!;
    public Label matchTimerText = null!;
    public Label allieScoreText = null!;
    public Label enemiesScoreText = null!;
    public bool updateMatchTimerText;
    public Panel goalView = null!;
    public float delayToHide = 2;
    public Panel overtimeView = null!;
}

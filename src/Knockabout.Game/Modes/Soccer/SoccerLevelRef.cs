namespace Knockabout.Game;

/// <summary>On the root of a football pitch: its goals and balls, and the state of the match.</summary>
public sealed class SoccerLevelRef : Component, IBallStock
{
    public const int HomeTeam = 1;
    public const int AwayTeam = 2;

    public List<SoccerGoalRefs> soccerGoals = [];
    public Node arenaCenter = null!;

    /// <summary>New balls and revived team mates are put within this distance of the centre.</summary>
    public float ballsSpawnRadius;
    public LevelObjectRefs ballTemplate = null!;
    public float ballMagnitudeToDisableTrail = 1.5f;

    // Shown at the ball: a goal for the player's team, a goal against it, and a ball that was lost.
    public Node allieTeamGoalVFX = null!;
    public Node enemyTeamGoalVFX = null!;
    public Node neutralGoalVFX = null!;

    public List<LevelObjectRefs> balls = [];
    public float matchTimer;

    /// <summary>Time ran out on a tie, so the next goal decides.</summary>
    public bool overtime;
    public Dictionary<int, int> teamsScores = [];
    public Dictionary<CharacterRefs, int> charactersGoals = [];

    public List<LevelObjectRefs> Balls => balls;

    public bool IsMatch => true;

    public bool IsTied => teamsScores[HomeTeam] == teamsScores[AwayTeam];

    public void FindComponents() => soccerGoals = Node.FindAllBelow<SoccerGoalRefs>();
}

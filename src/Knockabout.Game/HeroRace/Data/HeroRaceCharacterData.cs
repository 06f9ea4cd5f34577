namespace Knockabout.Game;

/// <summary>One row of the race table; also the authored template of a rival.</summary>
public sealed class HeroRaceCharacterData
{
    public bool isPlayer;
    public Vector2 maxRaceScoreByPercentRange;
    public bool canAheadPlayerScores;
    public float chanceToIncreaseScoresAfterLevelComplete;
    public int startScore;
    public string name = "";
    public string countryCode = "";
    public string characterID = "";
    public float score;
    public float maxScore;
    public int place;
}

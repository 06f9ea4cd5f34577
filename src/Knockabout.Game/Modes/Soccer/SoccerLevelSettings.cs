namespace Knockabout.Game;

/// <summary>The clock of a football match, in seconds.</summary>
public sealed class SoccerLevelSettings
{
    public float matchTime = 120;
    public float additionalSecondsOnRevive = 60;
}

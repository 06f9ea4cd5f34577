namespace Knockabout.Game;

/// <summary>The tuning of the football match, under its key in LevelsSettings.json.</summary>
public sealed partial class LevelsSettings
{
    public SoccerLevelSettings soccerLevelSettings = new();
}

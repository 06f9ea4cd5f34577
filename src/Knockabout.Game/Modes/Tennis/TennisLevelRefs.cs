namespace Knockabout.Game;

/// <summary>On the root of an arena where everybody is handed a racket in the colour of their side.</summary>
public sealed class TennisLevelRefs : Component
{
    public WeaponRefs blueTeamRacketTemplate = null!;
    public WeaponRefs redTeamRacketTemplate = null!;
}

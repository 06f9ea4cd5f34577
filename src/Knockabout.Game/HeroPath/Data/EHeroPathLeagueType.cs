namespace Knockabout.Game;

/// <summary>The leagues of the hero path, lowest first.</summary>
public enum EHeroPathLeagueType
{
    None = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Platinum = 4,
    Emerald = 5,
    Diamond = 6,
    Ruby = 7,
}

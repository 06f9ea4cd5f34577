namespace Knockabout.Game;

/// <summary>One stop of the hero path.</summary>
public sealed class HeroPathStep
{
    /// <summary>The key that progress is saved under, so it must be unique and never change.</summary>
    public string stepName = "";
    public int pointsToUnlock;

    /// <summary>Set on the first step of a league or division only.</summary>
    public EHeroPathLeagueType leagueType;
    public int leagueDivision;
    public List<HeroPathStepReward> heroPathStepRewards = [];

    /// <summary>Used by the window's copies of the steps only.</summary>
    public bool unlocked;

    public bool StartsLeague => leagueType != EHeroPathLeagueType.None;
}

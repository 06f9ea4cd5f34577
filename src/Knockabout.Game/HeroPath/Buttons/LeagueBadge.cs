namespace Knockabout.Game;

/// <summary>The emblem of a fighter's league on a row of the fight's ranking.</summary>
public sealed class LeagueBadge : HeroPathComponent
{
    public Image emblem = null!;

    public void Show(CharacterRefs fighter)
    {
        // This very fight may have promoted the player.
        var league = fighter.isPlayer ? HeroPath.playerLeague : fighter.leagueType;
        var shown = HeroPath.IsHeroPathUnlocked && league != EHeroPathLeagueType.None;
        emblem.Picture = shown ? Settings.FindLeague(league)?.leagueIconWithoutFlag : null;
    }
}

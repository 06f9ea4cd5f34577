/*
 * Runs when all characters are set, and writes a league and division to every fighter. The player
 * always gets their own, while each rival draws separately.
 */
namespace Knockabout.Game;

/// <summary>Puts each rival of a new roster into the player's league or, with even chance, the next one up.</summary>
public sealed class CharactersHeroPathLeagueSetupLogic : HeroPathComponent
{
    [Inject] private readonly CharactersFeature _characters = null!;

    /// <summary>
    /// Max throws if no step carries the league.
    /// </summary>
    public int GetLeagueMaxDivision(EHeroPathLeagueType leagueType) =>
        Settings.heroPathSteps.Where(step => step.leagueType == leagueType).Max(step => step.leagueDivision);

    protected override void OnEnable() => Listen(_characters.OnAllCharactersSet, SetupCharactersLeaguesSettings);

    private void SetupCharactersLeaguesSettings()
    {
        var (league, division) = (HeroPath.playerLeague, HeroPath.playerLeagueDivision);
        // The step up is by league and division together. Past the end of the list this is null,
        // and rivals then stay level with the player.
        var next = Settings.heroLeaguesSettings.ElementAtOrDefault(Settings.IndexOfLeague(league, division) + 1);
        foreach (var fighter in _characters.allCharacters)
        {
            (fighter.leagueType, fighter.leagueDivision) = !fighter.isPlayer && Rng.Value >= 0.5f && next is not null
                ? (next.leagueType, next.leagueDivision)
                : (league, division);
        }
    }
}

/*
 * Reacts to each level that reaches LevelComplete. FindMatch caches the football pitch when a
 * level is set, or null for another fight, in which case the player's goals are skipped but the
 * rivals still move.
 */
namespace Knockabout.Game;

/// <summary>Moves the race on when a fight ends: the player by the goals of a match, then the rivals by chance.</summary>
public sealed class SoccerGoalsRaceLogic : Component
{
    [Inject] private readonly HeroRaceFeature _race = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    private SoccerLevelRef? _soccerLevel;

    protected override void OnEnable()
    {
        Listen(_levels.OnLevelSet, FindMatch);
        Listen(_levels.OnStateSet, OnStateSet);
    }

    private void FindMatch() => _soccerLevel = _levels.FightMarker<SoccerLevelRef>();

    private void OnStateSet()
    {
        if (_levels.state != EnumLevelState.LevelComplete)
            return;

        // If the player is not in the goal table, the default pair supplies 0 goals.
        if (_soccerLevel is not null && _race.settings.logicEnabled)
            _race.AddPlayerScores(_soccerLevel.charactersGoals.FirstOrDefault(scorer => scorer.Key.isPlayer).Value);
        if (_race.GetPlayerRaceData() is { } player)
            MoveRivals(player);
    }

    private void MoveRivals(HeroRaceCharacterData player)
    {
        foreach (var row in _race.heroRaceCharactersData)
        {
            if (!RandomHelper.Random(row.chanceToIncreaseScoresAfterLevelComplete) || row.isPlayer)
                continue;

            var raised = row.score + 1;
            // A rival that may not lead can only draw level: with the player at 5, a rival goes
            // from 4 to 5 but not from 5 to 6. The result is kept between 0 and maxScore.
            if (row.canAheadPlayerScores || raised <= player.score)
                row.score = Math.Max(0, Math.Min(raised, row.maxScore));
        }

        _race.UpdateCharactersPlacesByScores();
    }
}

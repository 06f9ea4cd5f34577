/*
 * When all characters are set, each fighter without a weapon is handed a racket spawned under the
 * arena's node. The template is chosen by comparing the fighter's team with the player's.
 */
namespace Knockabout.Game;

/// <summary>Hands out the rackets: blue ones to the player's side, red ones to the rest.</summary>
public sealed class TennisLevelLogic(LevelsFeature levels, CharactersFeature characters, CharactersWeaponsFeature weapons)
    : ArenaLogic<TennisLevelRefs>(levels)
{
    protected override bool WakesEarly => true;

    protected override void Enter(TennisLevelRefs arena) => ListenUntilLeave(characters.OnAllCharactersSet, HandOutRackets);

    private void HandOutRackets()
    {
        // Sides are told apart by the player's team, so without an arena and a living player
        // nobody is armed.
        if (Arena is not { } court || characters.player is not { IsDestroyed: false } player)
            return;

        foreach (var fighter in characters.allCharacters.Where(fighter => !fighter.weapon.Exists()))
        {
            var racket = fighter.teamId == player.teamId ? court.blueTeamRacketTemplate : court.redTeamRacketTemplate;
            weapons.CallCharacterWantToEquipWeapon(fighter, racket.Spawn(court.Node));
        }
    }
}

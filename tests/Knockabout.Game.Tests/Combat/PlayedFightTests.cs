/*
 * Lets a bot play up to twelve fights and strikes each awaited event off a list as the state
 * callback sees it, so the test passes once the list is empty and nothing was thrown.
 */
namespace Knockabout.Game.Tests;

public sealed class PlayedFightTests
{
    [Fact]
    public void TheKeysAloneLeadToALevelASuperAttackThatLandsAndALostHelm()
    {
        using var game = Shortcuts.ReturningPlayer(data => data.clothesIdsOnPlayer = ["cardboard_box"]);
        HashSet<string> awaited = ["level", "super attack", "cracked helm", "lost helm"];
        game.Characters.OnCharacterStateSet.Add(fighter =>
        {
            // The attacker must still be in its super attack when the victim goes down.
            if (fighter is { IsDown: true, lastAttackedByCharacter: { isPlayer: true, state: EnumCharacterState.SuperAttack } })
                awaited.Remove("super attack");
            if (fighter is { isPlayer: true, level: > 0 })
                awaited.Remove("level");
            if (fighter is { isPlayer: true, WornHelm.helm: { broken.Active: true } helm })
                awaited.Remove(helm.isBroken ? "lost helm" : "cracked helm");
        });

        // The limit turns an event that never comes into a failure, not an endless loop.
        for (var fights = 0; fights < 12 && awaited.Count > 0; fights++)
        {
            game.StartFight("checkers").Bot = new Bot(game);
            game.FinishFight();
        }

        Assert.Empty(awaited);
        Assert.Empty(game.Exceptions);
    }
}

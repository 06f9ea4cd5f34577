/*
 * Checks who wins when deaths come close together, while the controls hint is up, during a
 * tutorial step or after a revival. Most tests set deaths directly in a Bout, and one drives a
 * Playthrough from its opening. The level state, lastLevelWon and WinsCount are then read, often
 * after a wait, because a result can follow the deciding death with a delay.
 */
using static Knockabout.Game.EnumCharacterState;

namespace Knockabout.Game.Tests;

public sealed class OutcomeTests
{
    [Fact]
    public void TheLastRivalsDeathWinsEvenIfThePlayerFallsJustAfter()
    {
        using var bout = new Bout();
        bout.Player.inTeam = true;
        // Rivals[0] is left out of team 1 and stays alive, so the win must come from the death of
        // the others alone.
        foreach (var rival in bout.Rivals[1..])
        {
            Assert.Equal(0, bout.Levels.WinsCount);
            rival.teamId = 1;
        }
        foreach (var rival in bout.Rivals[1..])
        {
            // A step between deaths keeps them apart in time, while the player's death below
            // follows the last one with no step between.
            bout.Game.Step();
            bout.Set(rival, Dead);
        }
        bout.Set(bout.Player, Dead);
        Assert.Equal(EnumLevelState.Running, bout.Levels.state);

        bout.Game.Wait(1.1f);
        Assert.Equal(
            (EnumLevelState.LevelComplete, true, 1), (bout.Levels.state, bout.Levels.lastLevelWon, bout.Levels.WinsCount));
        // Places are given from the bottom up: with five rivals, the four that die here would come
        // 5th, 4th, 3rd and 2nd.
        Assert.Equal((2, bout.Rivals.Length), (bout.Rivals[^1].placeAtLeaderboard, bout.Rivals[1].placeAtLeaderboard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeathUnderTheControlsHintIsJudgedWhenTheHintGoes(bool playerDies)
    {
        using var game = new Playthrough().Open();
        game.Wait(1);
        // Kills either the player alone or everyone else, depending on the case.
        foreach (var fighter in game.Characters.allCharacters.Where(each => each.isPlayer == playerDies))
            game.Do(() => game.Characters.SetCharacterState(fighter, Dead));
        game.Wait(2);
        Assert.Equal(EnumLevelState.Running, game.Levels.state);

        game.Press(Key.S);
        Assert.True(game.FinishFight(seconds: 20));
        Assert.Equal(!playerDies, game.Levels.lastLevelWon);
    }

    [Fact]
    public void AFightCanEndAfterAWinWhileATutorialStepIsCurrent()
    {
        using var bout = new Bout();
        for (var wins = 1; wins <= 2; wins++)
        {
            bout.Game.Get<TutorialFeature>().currentTutorial = EnumTutorialStep.HowToPlayLevel;
            foreach (var rival in bout.Rivals)
                bout.Set(rival, Dead);
            bout.Game.Until(() => bout.Levels.state == EnumLevelState.LevelComplete);
            Assert.Equal(wins, bout.Levels.WinsCount);
            // Back through the lobby, so that the next pass fights a fresh bout with the win count
            // carried over.
            bout.Game.Do(() => bout.Levels.SetState(EnumLevelState.Lobby));
            bout.Start();
        }
    }

    [Fact]
    public void AWatchedVideoPutsAFallenPlayerBackProtectedAndOnlyOnce()
    {
        using var bout = new Bout();
        var (player, ads) = (bout.Player, bout.Game.Get<AdsFeature>());
        bout.Levels.isControlsTutorialCompleted = false;
        bout.Place(player, new(12, 0, -12));
        bout.Game.Until(() => player.IsDead);

        (ads.lastAdType, ads.lastAdPlacement) = (EnumAdType.Rewarded, EnumAdPlacementType.Revive);
        // No video is played: the two ad fields set above tell the handler that this reward is for
        // a revival.
        bout.Game.Do(() => ads.OnWatched.Invoke(true));
        bout.Game.Wait(2);
        bout.Levels.isControlsTutorialCompleted = true;
        bout.Hit(bout.Rivals[0], player);
        Assert.True(player.IsIdle);
        // A hip at this height means that the player is back on the arena and not still falling.
        Assert.InRange(player.hipRagdollPart.Node.Position.Y, 0.3f, 1.2f);

        bout.Game.Until(() => !player.nonDamageable, seconds: 2);
        // The second death must end the level at once, with no wait for another offer.
        bout.Set(player, Dead);
        Assert.Equal((EnumLevelState.LevelComplete, false), (bout.Levels.state, bout.Levels.lastLevelWon));
    }
}

/*
 * Plays the game from a fresh start with clicks and a bot, so each test begins inside the tutorial
 * fight and not in the lobby. The long test chains fights through FightAndCollect, which returns
 * to the lobby with the reward taken, then quits and relaunches to compare the saved totals with
 * its own tally. The two short tests cover a first fight that is lost, or left, before its hint is
 * dismissed.
 */
namespace Knockabout.Game.Tests;

public sealed class FirstSessionTests
{
    [Fact]
    public void ANewPlayerFightsCollectsPicksAnArenaAndKeepsTheirProgress()
    {
        using var game = new Playthrough().Open();
        var steps = new List<EnumTutorialStep>();
        game.Get<TutorialFeature>().OnTutorialStepCompleted.Add(steps.Add);
        var startMoney = game.Shop.money;
        Assert.Equal((EnumLevelState.Running, "sky_garden"), (game.Levels.state, game.Levels.currentLevel.id));
        Assert.True(game.Get<ViewFeature>().IsActiveView(EnumView.TutorialControlsHint));
        Assert.False(game.Get<ViewFeature>().IsActiveView(EnumView.MoneyHUD));

        var fights = new List<(bool Won, int Reward)> { FightAndCollect(game) };
        Assert.Equal(EnumTutorialStep.HowToPlayLevel, game.Get<TutorialFeature>().currentTutorial);
        game.StartFight("checkers");
        fights.Add(FightAndCollect(game));

        // The bot is no champion, and the saved wins should be put to the test with at least one.
        while (!fights.Exists(fight => fight.Won) && fights.Count < 10)
            fights.Add(FightAndCollect(game.StartFight("checkers")));
        // The exact list also shows that the extra fights of the loop complete no step a second
        // time.
        Assert.Equal([EnumTutorialStep.Controls, EnumTutorialStep.End, EnumTutorialStep.HowToPlayLevel], steps);

        game.Quit();
        game.Launch();
        game.ReachLobby();

        // The tally comes from the rewards read off each result screen, so money paid twice, or
        // lost on quitting, breaks the sum.
        var money = startMoney + fights.Sum(fight => fight.Reward);
        Assert.Contains(fights, fight => fight.Won);
        Assert.Equal(fights.Count(fight => fight.Won), game.Levels.WinsCount);
        Assert.Equal(game.Levels.WinsCount, game.Levels.levelStoredDatas.Sum(arena => arena.winsCount));
        Assert.Equal((fights.Count, "checkers"), (game.Levels.battlesCount, game.Levels.currentLevel.id));
        Assert.Equal((money, money.ToString()), (game.Shop.money, game.Shop.moneyView!.moneyText.Text));
        Assert.Empty(game.Exceptions);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFallBeforeTheHintIsDismissedStillEndsTheFight()
    {
        using var game = new Playthrough().Open();
        // The player dies with the hint still up; two seconds later the fall is recorded but the
        // fight has not ended.
        game.Do(() => game.Characters.SetCharacterState(game.Characters.player!, EnumCharacterState.Dead));
        game.Wait(2);
        Assert.Equal(EnumTutorialStep.Fall, game.Get<TutorialFeature>().lastCompleteStep);
        Assert.Equal(EnumLevelState.Running, game.Levels.state);

        game.Click("Dismiss Hint");

        Assert.True(game.FinishFight(seconds: 15));
        game.Until(() => game.CanClick("Collect"));
        Assert.False(game.Levels.lastLevelWon);
        Assert.False(game.CanClick("Restart") || game.CanClick("Next"));
        Assert.Equal("0/2", game.Get<LevelCompleteBtnsViewRefs>().labelCountToUnlockNext.Text);
    }

    [Fact]
    public void StartsThatNeverGetPastTheHintDoNotAddUp()
    {
        using var game = new Playthrough().Open();
        for (var start = 0; start < 3; start++)
        {
            game.Restart();
        }

        // One opening and three restarts leave the count at 2, where counting each start would
        // push it higher.
        Assert.Equal((2, ELevelStartSource.Tutorial), (game.Levels.battlesCount, game.Levels.lastLevelStartSource));
    }

    private static (bool Won, int Reward) FightAndCollect(Playthrough game)
    {
        // The bot plays only until the fight is finished, so the clicks on the result screen are
        // the test's own.
        game.Bot = new Bot(game);
        Assert.True(game.FinishFight());
        game.Bot = null;
        game.Until(() => game.CanClick("Collect"));
        // Read before Collect is clicked, while the screen still shows this fight's reward.
        var outcome = (game.Levels.lastLevelWon, int.Parse(game.Get<LevelCompleteBtnsViewRefs>().moneyText.Text));
        game.ClickWhenReady("Collect");
        game.UntilState(EnumLevelState.Lobby);
        return outcome;
    }
}

/*
 * Checks the record that LevelRunContextFeature keeps of each fight, as its fields are filled by
 * the start, the result, a revive, a restart and a loss of focus. A restart puts a new object in
 * CurrentRun, so a test that compares two fights has to hold on to the first record before it
 * clicks.
 */
namespace Knockabout.Game.Tests;

public sealed class RunRecordTests
{
    [Fact]
    public void AFightAndItsRestartEachLeaveTheirRecord()
    {
        using var game = Shortcuts.ReturningPlayer().StartFight("checkers");
        var context = game.Get<LevelRunContextFeature>();
        game.WinWith(hits: 5, knockouts: 2);
        var first = context.CurrentRun!;
        game.Click("Restart");
        game.UntilState(EnumLevelState.Running);
        var second = context.CurrentRun!;

        Assert.Equal(("02_checkers", "level_selection", "rookie"), (first.location, first.startSource, first.hero));
        Assert.Equal(("win", 1, 5, 2, game.Shop.money), (first.result, first.place, first.hits, first.ko, first.rewardSoft));
        Assert.Equal((1, 1, 0), (first.startNum, first.locationNumber, first.isRestart));
        // The click on Restart is noted in the fight it ended, while isRestart marks the one it
        // began.
        Assert.True(first.isRestartLevelByBtnAtLevelCompleteView);
        Assert.Equal((2, 2, 1, "level_restart"), (second.startNum, second.locationNumber, second.isRestart, second.startSource));
    }

    [Fact]
    public void AReviveStaysInTheRecordWhenItsFlagIsCleared()
    {
        using var game = Shortcuts.ReturningPlayer().StartFight("checkers");

        // The flag goes up and down in separate steps, and the count must keep the revive after
        // the flag is gone.
        game.Do(() => game.Characters.PlayerRevived = true);
        game.Do(() => game.Characters.PlayerRevived = false);

        Assert.Equal(1, game.Get<LevelRunContextFeature>().CurrentRun!.continueCount);
    }

    [Fact]
    public void AFightLeftInTheBackgroundIsSavedAtOnceAndTakenUpAgainOnReturn()
    {
        using var game = Shortcuts.ReturningPlayer().StartFight("checkers");
        var run = game.Get<LevelRunContextFeature>().CurrentRun!;

        game.Do(() => App.Current.SetFocus(false));
        // Read while the game is still in the background, since focus coming back changes the run
        // again.
        var stored = game.Get<IPreferences>().ReadText(SaveAndLoadDataFeature.playerPrefsKey);
        var saved = SavedJson.Read<StoredData>(stored).levelRunContext!;
        game.Do(() => App.Current.SetFocus(true));

        // The stored copy is closed and due to be sent, in case the game never returns; the live
        // run is open again and not due.
        Assert.Equal(("game_closed", true), (saved.result, saved.NeedToSend));
        Assert.Equal(("error", false), (run.result, run.NeedToSend));
    }
}

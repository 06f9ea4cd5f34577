/*
 * Follows a boost from the lobby button through its video and a restart of the game into one
 * fight, which uses it up whether it is won or left early.
 */
namespace Knockabout.Game.Tests;

public sealed class BoostTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWatchedVideoRaisesThePlayerForOneFight(bool leaveEarly)
    {
        using var game = Shortcuts.ReturningPlayer(data => data.battlesCount = 3);
        game.ClickWhenReady("Boost");
        game.ClickWhenReady("Video card/Close");
        game.Wait(0.5f);
        // A reward for another placement, arriving after the card was closed, must not grant the
        // boost.
        game.CloseVideo(EnumAdPlacementType.Revive, rewarded: true);
        Assert.False(game.Characters.playerHasBoost);

        game.ClickWhenReady("Boost");
        game.Until(() => game.Find("Boost Active").Node.ActiveInWorld);
        Assert.False(game.CanClick("Boost"));

        // Quitting between the reward and the fight shows that the boost is kept across launches.
        game.Quit();
        game.Launch();
        game.StartFight("checkers");
        Assert.Equal(game.Characters.settings.playerBoostBonusLevels, game.Characters.player!.level);

        if (leaveEarly)
        {
            game.ClickWhenReady("OpenSettings");
            game.ClickWhenReady("Pause/Home");
        }
        else
        {
            game.WinWith(hits: 1, knockouts: 1);
        }

        game.ReachLobby();
        Assert.True(game.CanClick("Boost") && !game.Characters.playerHasBoost);
        Assert.Empty(game.Exceptions);
    }
}

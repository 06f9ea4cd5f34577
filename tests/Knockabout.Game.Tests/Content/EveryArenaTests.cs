/*
 * Plays a fight in each arena through to the lobby, then lets a seeded monkey play for 600
 * seconds, expecting no exceptions.
 */
namespace Knockabout.Game.Tests;

public sealed class EveryArenaTests
{
    public static TheoryData<string> ArenaIds()
    {
        using var world = new World();
        // Only the ids are handed out, because the world is disposed on return.
        return [.. Arenas.All.Select(arena => arena.id)];
    }

    [Theory]
    [MemberData(nameof(ArenaIds))]
    public void AFightEndsCleanlyAndLeadsBackToTheLobby(string arena)
    {
        using var game = new Playthrough();

        var report = Fights.Play(game, arena);
        game.ReachLobby();

        Assert.NotEqual("timeout", report.Result);
        Assert.Empty(game.Exceptions);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AMonkeyBreaksNothing()
    {
        using var game = new Playthrough();

        new Monkey(game, seed: 1).Play(seconds: 600);

        Assert.Empty(game.Exceptions);
    }
}

namespace Knockabout.Game.Tests;

/// <summary>The real game played from the first start without a mouse: once by the keys alone, once by a pad alone.</summary>
public sealed class OneHandTests
{
    [Theory]
    [InlineData("keys-only.txt", InputDevice.Keys)]
    [InlineData("pad-only.txt", InputDevice.Pad)]
    public void ANewPlayerAcceptsFightsCollectsBuysAFighterAndFightsAgain(string script, InputDevice hand)
    {
        using var game = new Playthrough("StoredData.money=4000");
        var output = new StringWriter();
        new Script(game, output).Play(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Hands", script)));

        Assert.Equal(2, game.Levels.battlesCount);
        Assert.Contains("blue", game.Shop.boughtSkins);
        Assert.True(game.Shop.money < 4000 + 2 * 200, $"{game.Shop.money} coins: nothing was paid for.");
        Assert.Empty(game.Exceptions);
        // The second fight, the last thing played, was fought by that hand too.
        Assert.Equal(hand, Input.LastDevice);
    }
}

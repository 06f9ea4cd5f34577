/*
 * Sinks a rival 3 m below its place and brings it back, watching its badge. Veiling may lag, as
 * the badge still shows after 0.05 seconds and is hidden by 0.2, but showing it again must take no
 * longer than 0.05.
 */
namespace Knockabout.Game.Tests;

public sealed class BadgeSightTests
{
    [Fact]
    public void ABadgeIsVeiledWhileItsFighterIsUnderTheFloorAndShownAgainWhenItIsBack()
    {
        using var bout = new Bout();
        var rival = bout.Rivals[0];
        var badge = rival.levelView!.Node.Get<WorldCanvas>()!;
        var home = rival.Position;
        Assert.False(badge.Veiled);

        bout.Place(rival, home + Vector3.Down * 3);
        bout.Game.Wait(0.05f);
        Assert.False(badge.Veiled);
        bout.Game.Wait(0.15f);
        Assert.True(badge.Veiled);

        bout.Place(rival, home);
        bout.Game.Wait(0.05f);
        Assert.False(badge.Veiled);
    }
}

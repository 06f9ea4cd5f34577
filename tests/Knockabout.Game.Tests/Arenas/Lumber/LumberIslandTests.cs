/*
 * Tests the cannon, the log piles and the water of the lumber island. The constructor clears away
 * any cannonballs and sets the shot timer to 600, so that a shot comes when a test sets the timer
 * to zero, mostly through Fire. Tests then move the ball or the fighters to where the outcome is
 * wanted and wait for it. The water test also runs on the beach.
 */
namespace Knockabout.Game.Tests;

public sealed class LumberIslandTests : IDisposable
{
    private readonly Bout _bout = new();

    public LumberIslandTests()
    {
        _bout.Restart("lumber_island");
        _bout.Game.Do(() => Island.cannonballs.ForEach(ball => ball.Node.Destroy()));
        Island.cannonballs.Clear();
        (Island.delayToStartShoot, Island.shootTimer, Island.shootRate) = (0, 600, 600);
        // Sets the fighters 60 degrees apart on a small ring round the centre, so up to six have a
        // place of their own.
        foreach (var (index, fighter) in _bout.Characters.allCharacters.Index())
            _bout.Place(fighter, Vector3.OnCircle(index * 60, 1.1f));
    }

    private LumberIslandLevelRefs Island => _bout.Levels.currentLevel.Node.Require<LumberIslandLevelRefs>();

    private int Splashes => Island.Node.Children.Count(child => child.Name == "Splash");

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void ABlastSinksItsPileAndFloorsTheLivingButNotTheDead()
    {
        var ball = Fire();
        var pile = Island.lumbers.MinBy(each => Vector3.Distance(each.Node.Position, ball.Node.Position))!;
        // The place is noted now because the pile sinks, and the last check asks about the spot
        // where it stood.
        var (near, dead, place) = (_bout.Rivals[0], _bout.Rivals[1], pile.Node.Position);
        // The fighters are put beside the pile in the last 0.2 s of the fuse, which leaves them
        // hardly any time to move off.
        _bout.Game.Until(() => ball.timerToExplode < 0.2f);
        _bout.Place(near, pile.Node.ToWorld(Vector3.Right));
        _bout.Place(dead, pile.Node.ToWorld(Vector3.Left));
        _bout.Set(dead, EnumCharacterState.Dead);
        _bout.Game.Until(() => !ball.Node.Active);

        Assert.True(near is { state: EnumCharacterState.KnockedOut, damageSource: EnumDamageSourceType.Dynamite });
        Assert.True(dead.IsDead && _bout.Player.IsIdle);
        Assert.Same(pile, Assert.Single(Island.lumbers, each => each.destroyed));
        // The dead rival isn't knocked out again, but has to go down once the pile under it sinks.
        _bout.Game.Until(() => pile.Node.Position.Y < -2 && dead.Position.Y < -1);
        _bout.Game.Do(() => Assert.False(Navigation.FindNearest(place, 1, out _)));
    }

    [Fact]
    public void ACannonballInTheWaterSplashesAndGoesOut()
    {
        var ball = Fire();
        ball.body.Teleport(new(0, 0, -9), Quaternion.Identity);
        _bout.Game.Until(() => Splashes == 1);
        _bout.Game.Until(() => !ball.Node.Active);
        // Time left on the fuse shows that the water put the ball out and that it didn't blow up.
        Assert.True(ball.timerToExplode > 0 && !ball.readyToExplode);
    }

    [Fact]
    public void WithNothingToAimAtTheShotIsSkipped()
    {
        Island.lumbers.ForEach(pile => pile.destroyed = true);
        foreach (var fighter in _bout.Characters.allCharacters)
            fighter.state = EnumCharacterState.Dead;
        Island.shootTimer = 0;
        _bout.Game.Wait(0.1f);
        // A timer above zero shows that the shot came due and was set again; without that, an
        // empty list could just mean that nothing had been tried.
        Assert.True(Island.shootTimer > 0 && Island.cannonballs.Count == 0);
    }

    [Theory]
    [InlineData("lumber_island")]
    [InlineData("beach")]
    public void TheWaterFlowsAndAFighterSplashesOnceHoweverManyLimbsItHas(string arena)
    {
        _bout.Restart(arena);
        var level = _bout.Levels.currentLevel;
        _bout.Place(_bout.Rivals[0], new(0, 0, -9));
        _bout.Game.Until(() => _bout.Rivals[0].IsDead);
        // Gives the remaining limbs time to reach the water, where a second splash would show.
        _bout.Game.Wait(0.3f);
        Assert.Single(level.Node.Children, child => child.Name == "Splash");
        Assert.NotEqual(Vector2.Zero, level.waterMeshRenderer!.Material.PictureOffset);
    }

    private CannonballRefs Fire()
    {
        Island.shootTimer = 0;
        // The pattern matches a list of exactly one ball, ready to explode, so Fire relies on the
        // constructor having emptied the list and works once per test.
        _bout.Game.Until(() => Island.cannonballs is [{ readyToExplode: true }]);
        return Island.cannonballs[0];
    }
}

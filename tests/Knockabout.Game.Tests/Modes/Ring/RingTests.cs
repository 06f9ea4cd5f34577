/*
 * Tests the ring arena, where the player's punches charge a bar until one of them kills, and a
 * referee stands among the characters without taking part in the fight. The constructor starts a
 * new fight in the ring for each test. The referee is found by its dummy flag, which also sets it
 * apart from the fighters shown in the layouts.
 */
namespace Knockabout.Game.Tests;

public sealed class RingTests : IDisposable
{
    private readonly Bout _bout = new();

    public RingTests() => _bout.Restart("ring");

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void BothLayoutsFillTowardsTheKillingPunchAndLeaveTheRefereeOut()
    {
        var hud = _bout.Game.Get<SuperPunchViewRefs>();
        SuperPunchLayoutRefs[] layouts = [hud.horizontalLayout, hud.verticalLayout];
        // Makes sure a referee is present at all, or its absence from the avatars would prove
        // nothing.
        Assert.Contains(_bout.Characters.allCharacters, each => each.dummy);
        Assert.All(
            layouts, layout => Assert.Equal([_bout.Player, .. _bout.Rivals], layout.avatars.Select(each => each.character)));

        // Each hit adds a third, so the bar goes 1/3, 2/3, 1, and the ready icon appears with the
        // third. Both layouts are kept up to date, although only one is active at a time.
        foreach (var (index, rival) in _bout.Rivals.Index())
        {
            _bout.Hit(_bout.Player, rival);
            var icon = index == 2 ? hud.superPunchReadySprite : hud.superPunchEmptySprite;
            Assert.All(layouts, layout => Assert.Equal(
                ((index + 1) / 3f, icon), (layout.avatars[0].progress.Fill, layout.avatars[0].superPunchStateIcon.Picture)));
        }

        _bout.Levels.isPortraitOrientation = true;
        _bout.Game.Until(() => _bout.Rivals[0].IsIdle);
        Assert.Equal([false, true], layouts.Select(layout => layout.Node.Active));
        // The same rival survived the first punch; with the bar full, one is enough.
        _bout.Hit(_bout.Player, _bout.Rivals[0]);
        Assert.True(_bout.Rivals[0].IsDead);
    }

    [Fact]
    public void TheRefereeWalksToItsPlaceCountsOverTheFallenAndGoesWithTheArena()
    {
        var referee = _bout.Characters.allCharacters.Single(each => each.dummy);
        // A direction of zero means that the referee has stopped walking.
        _bout.Game.Until(() => referee.movementDirection == Vector3.Zero);
        var place = _bout.Levels.FightMarker<LevelWithRefereeRef>()!.pointForReferee.Position;
        Assert.InRange(referee.FlatDistanceTo(place), 0, 0.3f);

        _bout.Set(_bout.Rivals[0], EnumCharacterState.KnockedOut);
        _bout.Game.Until(() => referee.animator.State == "Count");
        Assert.Same(_bout.Rivals[0].mainBody.Node, referee.lookAtTarget);
        // The count ends when the fallen fighter is up again, so both are awaited together.
        _bout.Game.Until(() => _bout.Rivals[0].IsIdle && referee.animator.State == "Idle");

        // The new fight has neither this referee nor the punch display, so both must go with the
        // old arena.
        _bout.Restart();
        Assert.False(referee.Exists());
        Assert.False(_bout.Game.Get<ViewFeature>().IsActiveView(EnumView.SuperPunch));
    }
}

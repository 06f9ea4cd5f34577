/*
 * Follows one meteorite at a time through the space arena, from its mark on the ground to its
 * blast and the scorch it leaves. The constructor starts the arena and then narrows its meteorite
 * settings, and both tests wait for the list of meteorites to fill and empty again. Fighters are
 * placed about the centre, where the meteorite is expected.
 */
namespace Knockabout.Game.Tests;

public sealed class MeteoriteTests : IDisposable
{
    private readonly Bout _bout = new();

    public MeteoriteTests()
    {
        _bout.Restart("space");
        Space.meteoritesHitRadius = 0;
        // The tests wait for the count to reach one and return to zero, which a second meteorite
        // soon after the first would upset.
        Space.meteoritesSpawnDelayRange = new(60);
    }

    private LevelSpaceRefs Space => _bout.Levels.currentLevel.Node.Require<LevelSpaceRefs>();

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void AMeteoriteShowsItsMarkThenFloorsTheLivingWithinReachAndLeavesNothing()
    {
        var (near, dead) = (_bout.Rivals[0], _bout.Rivals[1]);
        _bout.Place(near, Vector3.Right);
        _bout.Place(dead, Vector3.Left);
        _bout.Set(dead, EnumCharacterState.Dead);
        _bout.Game.Until(() => Space.meteorites.Count == 1);
        var mark = Space.meteorites[0].hitZone.Node;
        // Waits until the mark has grown to nine tenths of its full scale; the fighter beside it
        // must still be idle, as the mark itself harms nobody.
        _bout.Game.Until(() => mark.LocalScale.X > Space.hitZoneMinMaxScale.Y * 0.9f);
        Assert.True(near.IsIdle);

        _bout.Game.Until(() => Space.meteorites.Count == 0);
        Assert.True(near is { state: EnumCharacterState.KnockedOut, damageSource: EnumDamageSourceType.Dynamite });
        Assert.True(dead.IsDead && _bout.Player.IsIdle && !mark.Exists());
        Assert.NotNull(Space.Node.Find("Scorch"));

        _bout.Game.Wait(Space.explosionDecalFadeDelay + Space.explosionDecalFadeTime + 0.1f);
        // It was placed at X = 1, so standing beyond 2 shows that the blast threw it outwards.
        Assert.True(near.Position.X > 2);
        Assert.Null(Space.Node.Find("Scorch"));
    }

    [Fact]
    public void OneRivalWearsTheHelmetAndAMeteoriteAfterTheFightHurtsNobody()
    {
        Assert.False(Assert.Single(_bout.Characters.allCharacters, fighter => fighter.WornHelm?.id == "space_helm").isPlayer);

        _bout.Place(_bout.Rivals[0], Vector3.Right);
        // The fight ends while the meteorite is below 3 m but still in the list, so its impact
        // falls after LevelComplete.
        _bout.Game.Until(() => Space.meteorites is [{ body.Position.Y: < 3 }]);
        _bout.Game.Do(() => _bout.Levels.SetState(EnumLevelState.LevelComplete));
        _bout.Game.Until(() => Space.meteorites.Count == 0);

        Assert.False(_bout.Rivals[0].IsDown);
    }
}

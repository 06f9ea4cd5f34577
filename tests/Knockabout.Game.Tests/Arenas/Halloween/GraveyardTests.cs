/*
 * Drops fighters off the graveyard's roof and follows them through death, grave, revival and
 * victory, then tests the hands that come out of the ground. The constructor restarts the bout
 * before it reads the level's parts, and sets the hands' timer to 99 so that none disturbs a test
 * about falling. The hand test sets that timer back to zero itself.
 */
using static Knockabout.Game.EnumCharacterState;

namespace Knockabout.Game.Tests;

public sealed class GraveyardTests : IDisposable
{
    private static readonly Vector3 OffTheRoof = new(7, 0, -2);

    private readonly Bout _bout = new();
    private readonly LevelHalloweenRefs _graveyard;
    private readonly HalloweenLevelHandsFromGroundRefs _hands;

    public GraveyardTests()
    {
        _bout.Restart("graveyard");
        _graveyard = _bout.Levels.currentLevel.Node.Require<LevelHalloweenRefs>();
        _hands = _graveyard.Node.Require<HalloweenLevelHandsFromGroundRefs>();
        _hands.spawnTimer = 99;
    }

    private Playthrough Game => _bout.Game;

    public void Dispose() => _bout.Dispose();

    [Theory]
    [InlineData(0.15f)]
    [InlineData(-1)]
    public void AFallenFighterGetsAGraveAndDiesEvenIfItNeverSlowsEnough(float slowEnough)
    {
        // A speed is never below -1, so that case can't be met by slowing down; the grave and the
        // death must come all the same.
        _graveyard.minCharacterChestVelocityToSpawnGrave = slowEnough;
        var rival = _bout.Rivals[0];
        _bout.Place(rival, OffTheRoof);
        Game.Until(() => rival.state == DeathAnimation, 2);
        Game.Until(() => rival.IsDead, 6);

        var grave = Assert.Single(_graveyard.gravesParent.Children);
        Assert.Equal(-2.4f, grave.Position.Y, 0.01f);
        Assert.InRange((grave.Position - rival.chestRagdollPart.Node.Position).Flat.Length(), 0, 0.2f);
        Assert.InRange(rival.chestRagdollPart.Node.Position.Y, -4.8f, -3.3f);
    }

    [Fact]
    public void ARevivedPlayerIsWholeAgainAndCanBeBuriedASecondTime()
    {
        var (player, camera) = (_bout.Player, Game.Get<CamerasFeature>().runningCameras[0]);
        _bout.Place(player, OffTheRoof);
        Game.Until(() => player.IsDead);
        // At death the camera watches the grave and follows nothing. The revival must undo this,
        // so the follow target is checked again below.
        Assert.Equal((_graveyard.gravesParent.Children[0], null), (camera.LookAt, camera.Follow));

        Game.ClickWhenReady("Offer/Revive");
        Game.WatchVideo();
        Game.Until(() => player.IsIdle);
        Game.Wait(1);
        Assert.Equal((EnumCharacterState.None, player.mainBody.Node), (player.state, camera.Follow));
        Assert.InRange(player.chestRagdollPart.Node.Position.Y, 0.6f, 1.6f);
        Assert.DoesNotContain(player.allRenderers, renderer => renderer.Material.Shading == Shading.Dissolve);

        // The second fall shows that nothing from the first death blocks another one.
        _bout.Place(player, OffTheRoof);
        Game.Until(() => player.IsDead);
    }

    [Fact]
    public void ThePlayerIsSparedOnceEveryRivalIsDying()
    {
        // Spaced 1.5 m apart, so that the rivals don't start inside each other.
        foreach (var (index, rival) in _bout.Rivals.Index())
            _bout.Place(rival, OffTheRoof + Vector3.Forward * index * 1.5f);
        Game.Until(() => _bout.Rivals.All(rival => rival.IsDoomed));
        // Mirrored to x = -7, away from the falling rivals. The player goes over after they are
        // all doomed, and must still be alive when the level is won.
        _bout.Place(_bout.Player, OffTheRoof * new Vector3(-1, 1, 1));
        Game.UntilState(EnumLevelState.LevelComplete);
        Assert.True(_bout.Levels.lastLevelWon && !_bout.Player.IsDoomed);
    }

    [Fact]
    public void AHandWarnsFirstThenKnocksOutAndIsClearedAway()
    {
        var rival = _bout.Rivals[0];
        // The rival's own model is the spawn point, so the hand comes up under it. A timer of 0
        // brings the hand now, and a delay of 99 holds off the next.
        _hands.handsSpawnPoints = [new() { point = rival.model }];
        (_hands.spawnTimer, _hands.spawnDelay) = (0, 99);
        // Stops 0.1 s short of the hand's move, when the rival must still be unhurt.
        Game.Wait(_hands.handDelayToMove - 0.1f);
        Assert.True(rival.IsIdle);

        Game.Until(() => rival.state == KnockedOut, 0.5f);
        Assert.Equal(EnumDamageSourceType.Dynamite, rival.damageSource);
        Game.Until(() => _hands.Node.FindBelow<HandFromGroundRefs>() is null, 2.2f);
    }
}

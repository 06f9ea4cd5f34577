/*
 * Exercises the moving and breakable parts of several arenas: cannons, timed props, a ram, a
 * railing and a mill wheel. Each test restarts its Bout in the arena it needs, then takes the
 * parts from the new level, because Restart replaces them. Most then wait for a state within a
 * time limit, so the limits are part of what is checked. The Bout belongs to one test and is ended
 * by Dispose.
 */
namespace Knockabout.Game.Tests;

public sealed class MachineryTests : IDisposable
{
    /// <summary>
    /// Puts the cannon balls that come by timer a minute away, so a ball seen earlier was fired by
    /// the plate.
    /// </summary>
    private readonly Bout _bout = new("LevelsSettings.cannonBallSpawnTimeRange=[60,60]");

    private Playthrough Game => _bout.Game;

    private LevelRefs Arena => _bout.Levels.currentLevel;

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void APlateFiresItsCannonAndAgainForWhoeverStaysOnIt()
    {
        _bout.Restart("fort");
        var plate = Arena.levelInteractionButtons[0];
        Assert.False(plate.inAction);

        _bout.Place(_bout.Player, plate.Node.Position);
        Game.Until(() => plate.inAction, seconds: 0.2f);
        Assert.All(plate.interactObjectsRefs, cannon => Assert.True(cannon.activated));

        Game.Until(() => Arena.bigBalls.Count == 1, seconds: 2);
        Assert.True(Arena.bigBalls[0] is { activated: true, body.Velocity.Z: < -5 });
        // Clears the ball away so that it cannot disturb the player, who has to stay on the plate
        // for the second shot.
        Game.Do(Arena.bigBalls[0].Node.Destroy);

        Game.Until(() => !plate.inAction);
        // The player has not moved, so the plate must fire again without being left and stepped on
        // anew.
        Game.Until(() => plate.inAction, seconds: 1);
    }

    [Fact]
    public void ATimedPropSwitchesItselfOnAndOffUntilItsArenaGoes()
    {
        // Added to the level in the settings, not to the running arena, so it appears only after
        // the restart.
        _bout.Levels.settings.GetLevel("checkers")!.Node.Add(new LevelObjectRefs
        {
            activatedType = EnumActivateType.RandomFromRange,
            activateDelayRange = new(0.4f, 0.5f),
            activatedDuration = 0.3f,
        });
        _bout.Restart();
        var prop = Assert.Single(Arena.levelObjects);

        // The delay of at most 0.5 plus 0.2 of activity fits into one second; about 0.1 of the 0.3
        // active time then remains.
        Game.Until(() => prop.activeStateTime > 0.2f, seconds: 1);
        Game.Until(() => !prop.activated, seconds: 0.2f);
        _bout.Restart();

        // One second is longer than the longest delay, so a timer that outlived its arena would
        // show here.
        Assert.False(Game.TryUntil(() => prop.activated, seconds: 1));
    }

    [Fact]
    public void TheRamWarnsBeforeItFloorsWhoeverStandsOnIt()
    {
        _bout.Restart("junkyard");
        var ram = Arena.levelObjects.Single(prop => prop.activatedType == EnumActivateType.RandomFromRange);
        // Waits for the very start of an activation, so the warning time below is measured from
        // its beginning.
        Game.Until(() => ram.activated && ram.activeStateTime < 0.1f);
        _bout.Place(_bout.Player, ram.Node.Position);

        // For 0.9 seconds the player must stay untouched, then fall within the next 0.5.
        Assert.False(Game.TryUntil(() => !_bout.Player.IsIdle, seconds: 0.9f));
        Game.Until(() => _bout.Player.state == EnumCharacterState.KnockedOut, seconds: 0.5f);
        Assert.Same(ram, _bout.Player.lastAttackedByLevelObject);
    }

    [Fact]
    public void ARailingHoldsAStandingFighterButFallsWithItsPanelsForAThrownOne()
    {
        _bout.Restart("bridge");
        // Picks a post with two dependent panels, so that the fall of its neighbours can be
        // checked too.
        var post = Arena.Node.Require<KinematicLevelObjectsHolder>().kinematicLevelObjects
            .First(prop => prop.dependentKinematicLevelObjects.Count == 2);
        var head = _bout.Player.Part(EnumBodyPart.Head);
        var bump = new Contact(head.colliders[0], post.Node.Require<Collider>(), default, Vector3.Up, default);

        // The same contact is sent twice and only the fighter's state changes in between, so that
        // state alone decides whether the railing gives way.
        Game.Do(() => head.collisionCatcher.OnContactEnter(bump));
        Assert.True(post.body!.IsKinematic);

        _bout.Set(_bout.Player, EnumCharacterState.KnockedOut);
        Game.Do(() => head.collisionCatcher.OnContactEnter(bump));
        Assert.All(post.dependentKinematicLevelObjects.Append(post), prop => Assert.False(prop.body!.IsKinematic));
        Assert.False(post.meshObstacle!.Carves);
    }

    [Fact]
    public void TheMillWheelTurnsBackAtTheEndOfItsShaftAndStopsForAWinner()
    {
        _bout.Restart("bridge");
        var carriage = Arena.Node.Require<BridgeRotatorRefs>().toMove;
        // Starts beyond the end of the shaft. A second later it must be back between -4.8 and -4,
        // so it has turned round instead of running on.
        carriage.LocalPosition = carriage.LocalPosition with { X = -5.3f };
        Game.Wait(1);
        Assert.InRange(carriage.LocalPosition.X, -4.8f, -4);

        // With every rival dead the player wins, which completes the level and must stop the
        // wheel.
        foreach (var rival in _bout.Rivals)
            _bout.Set(rival, EnumCharacterState.Dead);
        Game.Until(() => _bout.Levels.state == EnumLevelState.LevelComplete);
        var stopped = carriage.LocalPosition;
        Game.Wait(0.5f);
        Assert.Equal(stopped, carriage.LocalPosition);
    }
}

/*
 * Tests balls as weapons and as physical objects in a small fight. A new Bout is made for each
 * test, since xUnit creates the class anew every time, and Dispose ends it. Put spawns a ball into
 * the current arena and Touch reports a foot contact without waiting for physics, so the rules on
 * who falls can be checked apart from the movement. The remaining tests let the simulation run and
 * watch positions, speeds and the spawner's lists.
 */
using Knockabout.Content;
using static Knockabout.Game.EnumCharacterState;

namespace Knockabout.Game.Tests;

public sealed class BallTests : IDisposable
{
    private readonly Bout _bout = new();

    private Playthrough Game => _bout.Game;

    /// <summary>
    /// Read anew each time, because Restart replaces the current level.
    /// </summary>
    private LevelRefs Arena => _bout.Levels.currentLevel;

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void AKickedBallFloorsARivalForTheKickerAndThenCalmsDown()
    {
        var (player, rival) = (_bout.Player, _bout.Rivals[0]);
        _bout.Place(player, new(0, 0, -2));
        _bout.Place(rival, new(0, 0, 1.5f), heading: 180);
        var ball = Put(Balls.Football, new(0, 0.4f, -0.8f));
        Game.Step();

        _bout.Swing(player);
        // Turns the player back to heading zero, towards the rival, so that the kick sends the
        // ball along the line between them.
        player.mainBody.Teleport(player.Position, Quaternion.Identity);
        Touch(player, ball);
        Game.Until(() => rival.state == KnockedOut, seconds: 1);

        // The knockout names the ball as its cause, yet the hit is credited to the player who
        // kicked it.
        Assert.Equal((EnumDamageSourceType.LevelObject, ball, 1),
            (rival.damageSource, rival.lastAttackedByLevelObject, player.hitsCount));
        Game.Until(() => !ball.activated, seconds: 3);
    }

    /// <summary>
    /// A ball must be both active and of a kind that hurts: the big one does nothing even when
    /// active. Fighters who are dying or dead keep their state.
    /// </summary>
    [Fact]
    public void OnlyADangerousBallFloorsAndNeverTheDead()
    {
        (LevelObjectRefs Ball, bool Active, EnumCharacterState Before, EnumCharacterState After)[] cases =
        [
            (Balls.Beach, false, None, None),
            (Balls.Big, true, None, None),
            (Balls.Beach, true, None, KnockedOut),
            (Balls.Beach, true, DeathAnimation, DeathAnimation),
            (Balls.Beach, true, Dead, Dead),
        ];
        var rival = _bout.Rivals[0];
        foreach (var (template, active, before, after) in cases)
        {
            var ball = Put(template, new(30, 0, 0));
            ball.activated = active;
            // Set for every case, because an earlier one leaves the rival knocked out.
            _bout.Set(rival, before);
            Touch(rival, ball);
            Assert.Equal(after, rival.state);
        }
    }

    [Fact]
    public void FastBallsDoNotPassThroughTheFloor()
    {
        var pellet =
            Balls.Make("Pellet", EnumLevelObjectType.TennisBall, 0.2f, mass: 0.5f, bounce: 0.7f, Balls.TennisSkin);
        LevelObjectRefs[] templates = [pellet, Balls.Football, Balls.Beach, Balls.Big];
        foreach (var template in templates)
        {
            // Speeds of 15, 25, 35, 45 and 55. Even the slowest covers the 4 metres down in under
            // 0.3 seconds, so 0.4 is long enough to see a ball fall through.
            for (float speed = 15; speed <= 55; speed += 10)
            {
                var ball = Put(template, new(0, 4, 0));
                ball.body!.Velocity = Vector3.Down * speed;
                Assert.False(Game.TryUntil(() => ball.Node.Position.Y < -0.5f, 0.4f), $"{ball.Node} at {speed} m/s");
                // Removed so that the next ball does not land on it.
                Game.Do(ball.Node.Destroy);
            }
        }
    }

    [Fact]
    public void ABallThatLeavesPlayIsReplacedAndLaterClearedAway()
    {
        _bout.Restart("ball_park");
        var stock = Arena.Node.Require<BallsSpawnerRefs>();
        var lost = stock.activeBalls[^1];

        lost.body!.Teleport(new(15, 0, 0), Quaternion.Identity);
        Game.Until(() => !stock.activeBalls.Contains(lost), seconds: 2);

        Assert.Equal(stock.maxBallsToSpawn, stock.activeBalls.Count);
        Assert.Contains(stock.activeBalls[^1], Arena.levelObjects);
        // A lost ball leaves the active list at once but stays in the full list until it is
        // destroyed later, so the two lists differ for a while.
        Assert.Contains(lost, stock.allBalls);
        Game.Until(() => !stock.allBalls.Contains(lost), seconds: 3);
        Assert.False(lost.Exists());
    }

    [Fact]
    public void ARainBallStartsFromRestHoweverLongItWaited()
    {
        _bout.Restart("beach");
        var waiting = Arena.levelObjects.First(ball => !ball.Node.Active);

        Game.Until(() => waiting.Node.Active);
        Game.Wait(0.1f);

        // A tenth of a second of gravity gives about -1. A ball that had gathered speed while
        // waiting would fall faster than -1.6.
        Assert.InRange(waiting.body!.Velocity.Y, -1.6f, -0.5f);
    }

    /// <summary>
    /// The arena has to be told of the spawn, as it is for its own balls. The assignment happens
    /// inside Do, so the variable is filled before it is returned.
    /// </summary>
    private LevelObjectRefs Put(LevelObjectRefs template, Vector3 place)
    {
        LevelObjectRefs ball = null!;
        Game.Do(() => _bout.Levels.CallLevelObjectSpawned(ball = template.Spawn(place, parent: Arena.Node)));
        return ball;
    }

    /// <summary>
    /// Builds the contact by hand from the right foot's first collider and hands it to the foot's
    /// catcher, so no real collision is needed.
    /// </summary>
    private void Touch(CharacterRefs fighter, LevelObjectRefs ball)
    {
        var foot = fighter.Part(EnumBodyPart.FootRight);
        var contact = new Contact(foot.colliders[0], ball.colliders[0], default, Vector3.Up, default);
        Game.Do(() => foot.collisionCatcher.OnContactEnter(contact));
    }
}

/*
 * Checks arenas whose floor turns, tilts or vanishes, and one whose lamps pulse. Each test
 * restarts the bout in the arena it needs, overrides timers or speeds on that arena's component,
 * and lets the game run. Riders are judged by `Wander`, which compares a fighter with a spot fixed
 * to the floor, and the vanishing tiles by `TilesChosenIn`, which counts those picked in a given
 * time.
 */
namespace Knockabout.Game.Tests;

public sealed class MovingFloorTests : IDisposable
{
    private readonly Bout _bout = new();

    private Playthrough Game => _bout.Game;

    private Node Arena => _bout.Levels.currentLevel.Node;

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void ARiderKeepsItsSpotOnATurningPlatformUntilTheFightEnds()
    {
        _bout.Restart("circles");
        var circles = Arena.Require<LevelCirclePlatformsRefs>();
        var middle = circles.allCirclePlatforms.Single(platform => platform.Node.Position == Vector3.Zero);
        Assert.Equal(5, circles.activeRotationCirclePlatforms.Count);

        (circles.platformRotationTimer, circles.platformActivateTimer, middle.rotationSpeed) = (99, 0, 80);
        // With the middle platform alone in the active list and 99 on the rotation timer, nothing
        // else is picked to turn during the ride.
        circles.activeRotationCirclePlatforms = [middle];
        _bout.Place(_bout.Player, new(1.5f, 0, 0));
        Game.Wait(0.5f);
        var start = _bout.Player.Position;
        Assert.InRange(Wander(_bout.Player, middle.Node, seconds: 2), 0, 0.03f);
        // Shows that the rider was really carried: 80 degrees a second for 2 s is 160 degrees, and
        // at a radius of 1.5 that is a chord of 2 × 1.5 × sin 80° ≈ 2.95.
        Assert.InRange(Vector3.Distance(start, _bout.Player.Position), 2.8f, 3.1f);

        Game.Do(() => _bout.Levels.SetState(EnumLevelState.LevelComplete));
        Game.Wait(0.1f);
        // Taken 0.1 s after the fight ends and compared 0.3 s later, so the platform has a moment
        // to stop but must then stay still.
        var stopped = middle.Node.Rotation;
        Game.Wait(0.3f);
        Assert.InRange(stopped.AngleTo(middle.Node.Rotation), 0, 0.2f);
    }

    [Fact]
    public void ARiderKeepsItsSpotOnTheTiltingFloorWhichLevelsAfterTheFight()
    {
        _bout.Restart("triangle");
        var triangle = Arena.Require<TriangleLevelRefs>();
        Assert.InRange(Wander(_bout.Rivals[0], triangle.rotatePart, seconds: 8), 0, 0.06f);
        // The part's forward axis points up when the floor is level, so this angle is the tilt. At
        // least 1 degree proves that the ride above wasn't on a flat floor.
        Assert.InRange(triangle.rotatePart.Forward.AngleTo(Vector3.Up), 1, 19);

        Game.Do(() => _bout.Levels.SetState(EnumLevelState.LevelComplete));
        Game.Wait(triangle.rotateTime + 0.2f);
        Assert.InRange(triangle.rotatePart.Forward.AngleTo(Vector3.Up), 0, 0.2f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2.5f, false)]
    public void TheTrianglesRimHoldsAFighterUnlessItDipsPastTheArenasLimit(float lean, bool holds)
    {
        _bout.Restart("triangle");
        var triangle = Arena.Require<TriangleLevelRefs>();
        triangle.rotationDelay = 0;
        _bout.Place(_bout.Player, new(0, -0.1f, 4));
        // A lean of 0 keeps the target over the centre, while 2.5 draws it towards the side where
        // the player stands at z = 4. The tween takes 1 s, which leaves 1.2 s of the wait for a
        // fall below -2.
        Game.Do(() => triangle.rotationTarget.TweenPosition(new(0, triangle.height, lean), 1));
        Game.Wait(2.2f);
        Assert.Equal(holds, _bout.Player.Position.Y > -2);
    }

    [Fact]
    public void EveryTileButTheRespawnsGoesAndARestartBringsThemBackAtTheSamePace()
    {
        _bout.Restart("hexagons");
        // Measured before the delay is shortened, to be compared with the same count after the
        // restart.
        var pace = TilesChosenIn(seconds: 2.5f);
        _bout.Place(_bout.Player, Vector3.Zero);
        _bout.Place(_bout.Rivals[0], new(0, 5, 0));
        // A kinematic body hangs in the air at height 5, so this rival outlives the floor while
        // the others fall.
        _bout.Rivals[0].mainBody.IsKinematic = true;
        var (level, settings) = (_bout.Levels.currentLevel, _bout.Levels.settings);
        (var delay, settings.hexagonDisappearDelay) = (settings.hexagonDisappearDelay, 0.02f);
        Game.Wait(6);

        var last = Assert.Single(level.hexagons, tile => tile.Node.Active);
        Assert.Equal(level.FindSpawnPoint(EnumSpawnPointType.Respawn)!.Node.Position, last.Node.Position);
        Assert.False(Navigation.FindNearest(new(3, 0, 0), 1, out _));
        Assert.All(_bout.Rivals[1..], rival => Assert.True(rival.IsDead));

        // The delay sits in the level settings and not on the arena, so it has to be put back
        // before the restart or the second count would be taken at the fast pace.
        settings.hexagonDisappearDelay = delay;
        Game.Do(() => _bout.Levels.OnRestartedGame.Invoke());
        _bout.Restart("hexagons");
        Assert.Equal(37, Arena.FindAllBelow<HexagonRefs>().Count);
        Assert.Equal((2, 2), (pace, TilesChosenIn(seconds: 2.5f)));
    }

    [Fact]
    public void LampsPulseInTheLobbyEachAtItsOwnPace()
    {
        _bout.Restart("winter_village");
        Game.Do(() => _bout.Levels.SetState(EnumLevelState.Lobby));
        var lamps = Arena.Require<ChristmasLampsRefs>().lamps;
        var view = lamps[0].meshRenderer;
        Game.Until(() => lamps[0] is { glowUp: true, glowDelayTimer: > 0 });
        Assert.Equal(lamps[0].targetMeshColor.ToString(), view.Material.BaseColor.ToString());
        Game.Until(() => !lamps[0].glowUp);
        Assert.Equal(lamps[0].startMeshColor, view.Material.BaseColor);
        // The first lamp has just gone down, so any lamp found here is a different one on its own
        // timing.
        Assert.Contains(lamps, lamp => lamp.glowUp);
    }

    private int TilesChosenIn(float seconds)
    {
        Game.Wait(seconds);
        return _bout.Levels.currentLevel.hexagons.Count(tile => tile.isStartedDisappearing);
    }

    /// <summary>The furthest that a fighter strays from its spot on a floor, in any frame.</summary>
    private float Wander(CharacterRefs fighter, Node floor, float seconds)
    {
        var (spot, furthest) = (floor.ToLocal(fighter.Position), 0f);
        // The distance starts at 0 and can only grow, so the condition is never met: the call runs
        // for the whole time and serves to sample each frame.
        Game.TryUntil(() =>
            (furthest = MathF.Max(furthest, Vector3.Distance(floor.ToWorld(spot), fighter.Position))) < 0, seconds);
        return furthest;
    }
}

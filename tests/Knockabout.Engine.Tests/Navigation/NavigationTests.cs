/*
 * Builds ground, walls and ramps from physics blocks, bakes them into a NavigationSurface and
 * checks the paths found on it. The order matters: colliders are placed first, then Bake reads
 * them, and only then does FindPath succeed. Later changes to colliders count after another bake,
 * while a NavigationObstacle takes effect without one. All queries of a test fill the same _path,
 * so its corners belong to the latest call.
 */
namespace Knockabout.Engine.Tests;

public sealed class NavigationTests : PhysicsScene
{
    private static readonly Vector3 West = new(-4, 0, 0);
    private static readonly Vector3 East = new(4, 0, 0);

    private readonly NavigationPath _path = new();
    private readonly NavigationSurface _surface;

    public NavigationTests() => _surface = Root.AddChild("surface").Add<NavigationSurface>();

    [Fact]
    public void OpenGroundIsCrossedStraightWhateverLiesAboveBelowOrLooseOnIt()
    {
        Floor(12);
        // None of these may bend the path: a slab overhead, ground far below, a trigger, and a
        // loose crate standing right on the line.
        Block(new(0, 3, 0), new(2, 0.5f, 12));
        Block(new(0, -4, 0), new(30, 1, 30));
        Block(default, new(2)).IsTrigger = true;
        Crate(new(2, 0.5f, 0));
        Assert.False(Navigation.FindPath(West, East, _path));

        _surface.Bake();
        Assert.True(Navigation.FindPath(West, East, _path) && _path.IsComplete);
        Assert.Equal(2, _path.Corners.Count);
        Near(East, _path.Corners[1]);
        // A target off the ground fails and also empties the path, so corners from the query
        // before cannot be mistaken for an answer.
        Assert.False(Navigation.FindPath(West, new(30, 0, 0), _path));
        Assert.Empty(_path.Corners);

        // From x = 7 the edge of the floor lies within the reach of 2. From x = 9 it is about 3
        // away.
        Assert.True(Navigation.FindNearest(new(7, 0, 0), 2, out var nearest));
        Near(new(5.75f, 0, 0), nearest, 0.25f);
        Assert.False(Navigation.FindNearest(new(9, 0, 0), 2, out _));
        _surface.Node.Destroy();
        Assert.False(Navigation.FindPath(West, East, _path));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void AWallIsRoundedWithRoomToSpare(float thickness)
    {
        Floor(12);
        // Reaches from z = -6 to 2, so the way round it is on the positive side.
        Block(new(0, 0.5f, -2), new(thickness, 1, 8));
        _surface.Bake();

        Assert.True(Navigation.FindPath(West, East, _path) && _path.IsComplete);
        Assert.InRange(_path.Corners.Count, 3, 5);
        // Sweeps a sphere of radius 0.35 along each leg, half a unit up. Touching nothing proves
        // that the corners keep at least that distance from the wall.
        foreach (var (from, to) in _path.Corners.Zip(_path.Corners.Skip(1)))
            Assert.False(Physics.CastSphere(from + Vector3.Up / 2, 0.35f, to - from, (to - from).Length(), LayerMask.All, out _));
    }

    [Fact]
    public void CracksAreBridgedAndABakeAfterATileHasGoneStopsAtTheGap()
    {
        // Tiles 1.9 wide stand 2 apart, which leaves cracks of 0.1. Without the middle one the gap
        // runs from -1.05 to 1.05.
        var tiles = Enumerable.Range(-2, 5).Select(i => Block(new(2 * i, -0.5f, 0), new(1.9f, 1, 1.2f))).ToArray();
        _surface.Bake();
        Assert.True(Navigation.FindPath(West, East, _path) && _path.IsComplete);

        tiles[2].Node.Active = false;
        _surface.Bake();
        Assert.True(Navigation.FindPath(West, East, _path));
        // An unreachable target still gives a path, to the nearest point that can be reached: here
        // just short of the edge at -1.05.
        Assert.False(_path.IsComplete);
        Assert.InRange(_path.Corners[^1].X, -1.7f, -1.1f);
    }

    [Fact]
    public void ALedgeIsReachedByItsRamp()
    {
        Floor(12);
        Block(new(4, 0.5f, 0), new(4, 1, 12));
        // Tilted by 14 degrees, a length of 4.2 rises by about 1, the height of the ledge. It lies
        // between z = 3 and 5, so a path that uses it has a corner beyond 3.
        Block(new(0.1f, 0.3f, 4), new(4.2f, 0.4f, 2)).Node.EulerAngles = new(0, 0, 14);
        _surface.Bake();

        Assert.True(Navigation.FindPath(West, East + Vector3.Up, _path) && _path.IsComplete);
        Assert.Contains(_path.Corners, corner => corner.Z > 3);
    }

    [Fact]
    public void AnObstacleCarvesWhereItStandsOnlyWhileItCarves()
    {
        Floor(12);
        var obstacle = Block(new(0, 1, 0), new(2)).Node.Add(new NavigationObstacle { Size = new(2) });
        _surface.Bake();
        // Asks again without baking, so each answer shows the obstacle as it is now. A straight
        // path has two corners, and any more mean a detour.
        bool Detours() => Navigation.FindPath(West, East, _path) && _path.Corners.Count > 2;

        Assert.True(Detours());
        obstacle.Carves = false;
        Assert.False(Detours());
        obstacle.Carves = true;
        Assert.True(Detours());
        // Now covers z from 3 to 5, clear of the straight line at z = 0.
        obstacle.Node.Position = new(0, 1, 4);
        Assert.False(Detours());
    }
}

/*
 * Steps a bare world at 60 frames a second to check spline movers, waypoint walkers and swaying
 * ropes. The helpers build the scene under the root and add to one finish counter, which the tests
 * compare with the arrivals they expect. Distances follow from speed and time on a square with
 * sides of 4.
 */
namespace Knockabout.Game.Tests;

public sealed class PathMoverTests : IDisposable
{
    private static readonly Vector3[] Square = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 4), new(0, 0, 4)];

    private readonly World _world = new();
    private int _finishes;

    private Node Root => _world.Scenes.Root;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnOpenSplineIsFollowedAtItsSpeedAndItsEndReportedOnceForEachArrival()
    {
        var mover = Mover(new Spline { Points = Square });
        // At speed 2 this covers just over 4 units and so reaches the second point, at 14 with the
        // route's offset of 10. The curve heads there along the line from the first point to the
        // third.
        Run(2.02f);
        Assert.Equal(1, mover.NumberPoint);
        Assert.True(Vector3.Distance(new(14, 0, 0), mover.Body!.Position) < 0.1f);
        Assert.True(mover.Node.Forward.AngleTo(new(1, 0, 1)) < 3);

        Run(3.8f);
        Assert.Equal(0, _finishes);
        Run(1);
        Assert.Equal(1, _finishes);

        // Stepping back from the end and onto it again is a new arrival, so the count goes to two.
        mover.NumberPoint = 2;
        Run(0.5f);
        mover.NumberPoint = 3;
        Run(0.5f);
        Assert.Equal(2, _finishes);
        // Indexes outside the points give the first one, and positions leave out the route's
        // offset.
        Assert.Equal([Square[0], Square[3], Square[0]], new[] { -1, 3, 4 }.Select(mover.GetPositionPoint));
    }

    [Fact]
    public void ALoopIsLappedWithoutAJumpAndARepeatedPointIsSkipped()
    {
        // The fourth point is doubled, and the last one repeats the first where the loop closes,
        // which gives stretches of no length.
        var mover = Mover(new Spline { Points = [.. Square, Square[3], Square[0]], IsLoop = true });
        Run(0.1f);
        for (var frame = 0; frame < 60 * 11; frame++)
        {
            var before = mover.Node.Position;
            _world.Frame(1 / 60f);
            Assert.InRange(Vector3.Distance(before, mover.Node.Position), 0, 0.05f);
        }

        Assert.Equal((1, 0), (mover.NumberPoint, _finishes));
    }

    [Theory]
    [InlineData(false, 3, 1)]
    [InlineData(true, 1, 0)]
    public void WaypointsAreWalkedInTurn(bool cycle, int headingFor, int reports)
    {
        var path = Root.Add(
            new PathComponent { Points = [.. Square.Select(point => Root.AddChild("point", point))], IsCycle = cycle });
        var mover = Root.AddChild("mover").Add(new MoveToPath { path = path, SpeedMove = 4, distanceForPoint = 0.01f });
        mover.OnFinishedPath.Add(() => _finishes++);
        // At speed 4 this is 18 units: past the open path's end at 12, or 2 units into a second
        // lap of 16.
        Run(4.5f);

        Assert.Equal((headingFor, reports), (mover.numberPoint, _finishes));
        Assert.True(mover.Node.Forward.AngleTo(Square[headingFor] - mover.Node.Position) < 1);
    }

    [Fact]
    public void ARopeIsNudgedNowAndThenUntilItIsSwitchedOff()
    {
        var bone = Root.AddChild("bone").Add(new Body { HasGravity = false });
        var rope = Root.AddChild("rope").Add(new RopeSwaying { rbBones = [bone] });
        Root.Add<RopeSwaying>();
        Run(0.15f);
        Assert.Equal(Vector3.Zero, bone.Velocity);
        Run(3);
        Assert.NotEqual(Vector3.Zero, bone.Velocity);

        (rope.Enabled, rope.Enabled) = (false, true);
        Run(0.1f);
        bone.Velocity = Vector3.Zero;
        Run(4);
        // Switching the rope back on does not resume the nudges. The rope without bones must not
        // have thrown either.
        Assert.Equal((Vector3.Zero, 0), (bone.Velocity, _world.ExceptionCount));
    }

    private MoveToPathSpline Mover(Spline spline)
    {
        Root.AddChild("route", new(10, 0, 0)).Add(spline);
        var body = Root.AddChild("car").Add(new Body { IsKinematic = true });
        var mover = body.Node.Add(new MoveToPathSpline { spline = spline, Body = body, SpeedMove = 2 });
        mover.OnFinishedPath.Add(() => _finishes++);
        return mover;
    }

    private void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            _world.Frame(1 / 60f);
    }
}

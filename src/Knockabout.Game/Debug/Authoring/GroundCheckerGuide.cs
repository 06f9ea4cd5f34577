namespace Knockabout.Game;

/// <summary>The cast of the ground checker beside it: a wire ball at either end.</summary>
public sealed class GroundCheckerGuide : Guide
{
    protected override Color Ink => Color.Hex(0xFFEB04);

    protected override void Trace(List<Vector3> points)
    {
        var checker = Node.Require<GroundChecker>();
        TraceBall(points, checker.Origin, checker.checkRaius);
        TraceBall(points, checker.Origin + Vector3.Down * checker.checkDistance, checker.checkRaius);
    }
}

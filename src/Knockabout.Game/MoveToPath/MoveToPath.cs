namespace Knockabout.Game;

/// <summary>Goes straight from waypoint to waypoint, a little in every frame.</summary>
public sealed class MoveToPath : Component
{
    public PathComponent? path;

    /// <summary>When there is one it is moved in the node's stead.</summary>
    public Body? body;

    /// <summary>How close counts as having reached a waypoint.</summary>
    public float distanceForPoint;

    /// <summary>The waypoint being approached.</summary>
    public int numberPoint;

    public bool isStop;

    public Signal OnFinishedPath { get; } = new();

    public float SpeedMove { get; set; } = 10;

    private Vector3 Position => body.Exists() ? body.Position : Node.Position;

    protected override void OnUpdate()
    {
        if (path is not { Points.Length: > 0 })
            return;

        var wasStopped = isStop;
        isStop = !path.IsCycle && numberPoint >= path.Points.Length - 1;
        if (!isStop)
            Approach(path);
        else if (!wasStopped)
            OnFinishedPath?.Invoke();
    }

    private void Approach(PathComponent route)
    {
        var waypoint = route.Points[numberPoint].Position;
        var position = Position.MovedTowards(waypoint, SpeedMove * Clock.Delta);
        if (body.Exists())
            body.MoveTo(position);
        else
            Node.Position = position;

        if (Vector3.Distance(waypoint, position) > distanceForPoint)
            return;

        numberPoint = (numberPoint + 1) % route.Points.Length;
        Face(route.Points[numberPoint].Position);
    }

    private void Face(Vector3 waypoint)
    {
        if (body.Exists())
            body.TurnTo(Quaternion.LookAlong(waypoint - Position));
        else
            Node.LookAt(waypoint);
    }
}

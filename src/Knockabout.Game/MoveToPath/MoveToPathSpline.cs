namespace Knockabout.Game;

/// <summary>Follows a spline at an even speed, a little in every physics step.</summary>
public sealed class MoveToPathSpline : Component, IMoveToPath
{
    public Spline? spline;

    /// <summary>Shorter segments are skipped.</summary>
    public float minDistance = 0.001f;

    /// <summary>The whole part is the point just passed, the fraction the way to the next.</summary>
    public float rate;

    public bool isStop;

    public Signal OnFinishedPath { get; } = new();

    /// <summary>When there is one it is moved in the node's stead, so that it hits what is in the way.</summary>
    public Body? Body { get; init; }

    public float SpeedMove { get; set; }

    public int NumberPoint
    {
        get => Maths.FloorToInt(rate);
        set => rate = value;
    }

    /// <summary>In the spline's own space. An index out of range reads the first point.</summary>
    public Vector3 GetPositionPoint(int index) =>
        spline is { Points: { Length: > 0 } points } ? points[index >= 0 && index < points.Length ? index : 0] : Vector3.Zero;

    protected override void OnFixedUpdate()
    {
        if (!spline.Exists() || spline.Points.Length == 0)
            return;

        if (!spline.IsLoop && rate >= spline.Points.Length - 1)
        {
            Finish();
            return;
        }

        isStop = false;
        if (Advance(spline))
            Place(spline.Sample(rate));
    }

    private void Finish()
    {
        if (isStop)
            return;

        isStop = true;
        OnFinishedPath?.Invoke();
    }

    /// <summary>False when there is no new place to go to in this step.</summary>
    private bool Advance(Spline route)
    {
        var last = route.Points.Length - 1;
        var next = NumberPoint >= last ? 0 : NumberPoint + 1;
        var length = Vector3.Distance(GetPositionPoint(next), GetPositionPoint(NumberPoint));
        var seconds = length / SpeedMove;
        if (length < minDistance || seconds <= 0)
        {
            rate = next;
            return false;
        }

        rate += Clock.FixedStep / seconds;
        if (rate > last && !route.IsLoop)
            return false;

        rate = MathF.Min(rate > last ? rate - last : rate, next);
        return true;
    }

    private void Place(Pose pose)
    {
        if (Body.Exists())
        {
            Body.MoveTo(pose.Position);
            Body.TurnTo(pose.Rotation);
        }
        else
        {
            Node.SetPose(pose.Position, pose.Rotation);
        }
    }
}

namespace Knockabout.Game;

/// <summary>A line that helps to author a scene. It is drawn only in debug mode.</summary>
public abstract class Guide : Component
{

    [Inject] private readonly DebugSettings _debug = null!;
    private LineView? _line;

    protected virtual Color Ink => Color.Hex(0xFF2FA0);

    /// <summary>Adds two rings at right angles, which begin and end at the same point.</summary>
    protected static void TraceBall(List<Vector3> points, Vector3 centre, float radius)
    {
        for (var angle = 0; angle <= 720; angle += 30)
        {
            Vector3 level = Vector3.OnCircle(angle, radius);
            points.Add(centre + (angle <= 360 ? level : new Vector3(0, level.X, level.Z)));
        }
    }

    /// <summary>Adds the line's points, in the world.</summary>
    protected abstract void Trace(List<Vector3> points);

    protected override void OnEnable()
    {
        if (_debug.debugMode)
        {
            _line = Node.Add(
                new LineView { InWorld = true, StartWidth = 0.04f, EndWidth = 0.04f, StartColor = Ink, EndColor = Ink });
        }
    }

    protected override void OnDisable() => _line?.Remove();

    protected override void OnLateUpdate()
    {
        if (_line is null)
            return;

        _line.Points.Clear();
        Trace(_line.Points);
    }
}

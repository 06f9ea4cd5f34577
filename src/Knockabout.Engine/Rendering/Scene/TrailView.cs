namespace Knockabout.Engine;

/// <summary>A streak that follows its node. Its start is the end at the node.</summary>
public sealed class TrailView : RibbonView
{
    private const float Spacing = 0.05f;

    private readonly List<(Vector3 Position, float Time)> _marks = [];

    /// <summary>How long a point of the trail lasts, in game seconds.</summary>
    public float Seconds { get; set; } = 0.3f;

    public bool Emitting { get; set; } = true;

    public void Clear() => _marks.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        while (_marks.Count > 0 && Clock.Time - _marks[0].Time > Seconds)
            _marks.RemoveAt(0);

        if (Emitting && (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, Node.Position) > Spacing))
            _marks.Add((Node.Position, Clock.Time));
    }

    internal override void Draw(DrawList list, in Matrix4x4 toWorld)
    {
        Span<Vector3> points = stackalloc Vector3[_marks.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = _marks[^(i + 1)].Position;

        DrawThrough(list, points);
    }
}

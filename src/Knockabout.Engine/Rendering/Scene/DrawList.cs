namespace Knockabout.Engine;

/// <summary>
/// Everything there is to see in a frame, gathered from live nodes or from a template. Reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private OutlineStyle? _currentOutline;
    private int _currentLayer;
    private bool _showsXRayOutlines;
    private bool _showsHidden;
    private SeenThrough? _currentHidden;
    private int _figures;

    public Viewpoint Viewpoint { get; private set; }
    public List<DrawItem> Items { get; } = [];
    public List<(Light Light, Matrix4x4 ToWorld)> Lights { get; } = [];
    public List<Ribbon> Ribbons { get; } = [];
    public List<Vertex> RibbonVertices { get; } = [];

    /// <summary>The most figures that can show through in one frame; those gathered after them do not.</summary>
    public const int MostSeenThrough = 127;

    /// <param name="seeThrough">Whether hidden figures show through what hides them (see <see cref="Outline.ShowsThrough"/>).</param>
    public void Begin(Viewpoint viewpoint, bool xRayOutlines = true, bool seeThrough = false)
    {
        (Viewpoint, _showsXRayOutlines, _showsHidden, _figures) = (viewpoint, xRayOutlines, seeThrough, 0);
        Items.Clear();
        Lights.Clear();
        Ribbons.Clear();
        RibbonVertices.Clear();
    }

    /// <summary>Adds what is switched on at and below a node.</summary>
    public void Gather(Node node, OutlineStyle? outline = null) => Gather(node, outline, null);

    private void Gather(Node node, OutlineStyle? outline, SeenThrough? hidden)
    {
        if (!node.Active)
            return;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Outline { Enabled: true } own)
                continue;
            if (_showsXRayOutlines || !own.Style.ThroughWalls)
                outline = own.Style;
            if (_showsHidden && own.ShowsThrough is { } colour && _figures < MostSeenThrough)
                hidden = new SeenThrough(++_figures, colour);
        }

        (_currentOutline, _currentHidden, _currentLayer) = (outline, hidden, node.Layer);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { Enabled: true } visual && Viewpoint.Layers.Contains(node.Layer))
                visual.Draw(this, node.WorldMatrix);
            else if (components[i] is Light { Enabled: true } light)
                Lights.Add((light, node.WorldMatrix));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], outline, hidden);
    }

    /// <summary>The view from a direction that just holds every item, with a small margin.</summary>
    public Viewpoint Fit(float yaw, float pitch, float aspect)
    {
        const float FieldOfView = 20, Margin = 1.1f;
        var rotation = Viewpoint.Orbiting(default, 1, yaw, pitch).Rotation;
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var points = Items
            .SelectMany(item =>
                item.Mesh.Data.Vertices.Select(vertex => Vector3.Transform(vertex.Position, item.ToWorld * toView)))
            .DefaultIfEmpty()
            .ToList();
        var center = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / Margin;
        var distance = MathF.Max(0.01f, points.Select(point => point - center)
            .Max(point => MathF.Max(MathF.Abs(point.X) / aspect, MathF.Abs(point.Y)) / slope - point.Z));
        return Viewpoint.Orbiting(Vector3.Transform(center, rotation), distance, yaw, pitch, FieldOfView) with
        {
            Near =
            distance / 20
        };
    }

    /// <param name="hidesNothing">Laid over what lies behind, however solid: a figure behind it does not show through it.</param>
    internal void Add(
        Mesh mesh, in Matrix4x4 toWorld, Material material, Vector4 tint, bool castsShadow, bool outlined,
        bool hidesNothing = false)
    {
        var data = mesh.Data;
        var radius = data.Radius * MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        if (radius > 0 && tint.W * material.Look.Tint.W > 0)
        {
            var center = Vector3.Transform(data.Center, toWorld);
            var outline = outlined ? _currentOutline : null;
            Items.Add(new DrawItem(mesh, toWorld, material, tint, outline, castsShadow, center, radius, _currentLayer)
            {
                Hidden = _currentHidden,
                HidesNothing = hidesNothing,
            });
        }
    }

    /// <summary>
    /// Adds a strip that faces the camera, its width and colour running evenly from the first point to the last.
    /// </summary>
    internal void AddRibbon(
        ReadOnlySpan<Vector3> points, Material material, (float Start, float End) width, (Color Start, Color End) color)
    {
        if (points.Length < 2)
            return;

        Ribbons.Add(new Ribbon(material, RibbonVertices.Count, points.Length * 2));
        for (var i = 0; i < points.Length; i++)
        {
            var share = i / (points.Length - 1f);
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(along, Viewpoint.Position - points[i]);
            side *= float.Lerp(width.Start, width.End, share) / 2 / MathF.Max(side.Length(), 1e-9f);
            var vertex = new Vertex { Normal = Vector3.UnitY, Color = Color.Lerp(color.Start, color.End, share) };
            RibbonVertices.Add(vertex with { Position = points[i] - side });
            RibbonVertices.Add(vertex with { Position = points[i] + side });
        }
    }
}

using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>
/// Turns a draw list into sorted strokes: culls it, picks each mesh's detail and uploads what the strokes need.
/// </summary>
internal sealed class FramePlanner
{
    private const int TriangleBudget = 345_000;

    // The width of the line round a figure that shows through, in metres.
    private const float HiddenLine = 0.045f;

    // A crowded frame gives up detail step by step: outlines before bodies, small meshes before large ones.
    private static readonly Detail[] Details =
        [new(0.008f, 0.008f), new(0.008f, 0.06f), new(0.016f, 0.12f), new(0.03f, 0.25f), new(0.06f, 0.5f), new(1000, 1000)];

    private readonly GeometryPool _pool = new();
    private readonly RibbonStore _ribbons = new();
    private readonly ItemTable _table = new();
    private readonly List<Sighting> _sightings = [];
    private readonly List<Stroke> _strokes = [];
    private readonly Dictionary<Color, OutlineStyle> _hiddenStyles = [];

    // Figures that are drawn see-through somewhere this frame, as one between the camera and the player is: their own
    // parts leave no mark in the stencil there, so they would show through themselves.
    private readonly bool[] _faded = new bool[DrawList.MostSeenThrough + 1];
    private LayerMask _sunlitLayers;

    /// <summary>How many vertices the last plan sent to the graphics card.</summary>
    public int VerticesSent { get; private set; }

    /// <summary>Rows of the item table in the last plan.</summary>
    public int ItemRows { get; private set; }

    public VertexStore StoreFor(Pass pass) => pass == Pass.Ribbon ? _ribbons.Store : _pool.Store;

    public ReadOnlySpan<Stroke> Plan(DrawList list, scoped in Frustum view, scoped in Frustum? sun, LayerMask sunlit, bool hasSky)
    {
        _sunlitLayers = sunlit;
        _pool.BeginFrame(list.Items);
        _strokes.Clear();
        Cull(list, view, sun);

        var step = 0;
        while (step < Details.Length - 1 && CountTriangles(list, Details[step]) > TriangleBudget)
            step++;

        foreach (var sighting in _sightings)
            AddStrokes(list.Items[sighting.Index], sighting, Details[step]);

        if (hasSky)
            _strokes.Add(new Stroke { Pass = Pass.Sky });

        VerticesSent = _pool.Upload();
        AddRibbons(list);
        ItemRows = _pool.SlotCount + list.Ribbons.Count;
        _table.Upload(ItemRows);
        _strokes.Sort();
        return CollectionsMarshal.AsSpan(_strokes);
    }

    private void Cull(DrawList list, in Frustum view, in Frustum? sun)
    {
        _sightings.Clear();
        Array.Clear(_faded);
        var heightPerMetre = 2 * MathF.Tan(float.DegreesToRadians(list.Viewpoint.FieldOfView / 2));
        for (var i = 0; i < list.Items.Count; i++)
        {
            var item = list.Items[i];
            var seen = view.Touches(item.Center, item.Radius);
            var solid = !item.IsBlended && item.Material.Shading != Shading.XRay && item.Material.Look.Accent.W < 0.3f;
            var casts = solid && item.CastsShadow && IsInSun(item) && sun?.Touches(item.Center, item.Radius) == true;
            var distance = Vector3.Distance(item.Center, list.Viewpoint.Position);
            var outlined = seen && solid && item.Outline is not null && item.Material.Look.Accent.W == 0;
            if (seen && item is { Hidden: { } hidden, Outline: not null }
                && (item.IsBlended || item.Material.Shading is Shading.XRay or Shading.Film))
                _faded[hidden.Figure] = true;
            if (seen || casts)
                _sightings.Add(new Sighting(i, seen, casts, outlined, distance, item.Radius / (distance * heightPerMetre)));
        }
    }

    private int CountTriangles(DrawList list, Detail detail)
    {
        var triangles = 0;
        foreach (var sighting in _sightings)
        {
            var mesh = list.Items[sighting.Index].Mesh;
            triangles += sighting.Seen ? (sighting.Size < detail.BodiesBelow ? mesh.Coarse : mesh).Data.TriangleCount : 0;
            triangles += sighting.Outlined ? (sighting.Size < detail.OutlinesBelow ? mesh.Coarse : mesh).Data.TriangleCount : 0;
            triangles += sighting.Casts ? mesh.Coarse.Data.TriangleCount : 0;
            triangles += sighting.Outlined && list.Items[sighting.Index].Hidden is { } hidden && !_faded[hidden.Figure]
                ? 2 * mesh.Coarse.Data.TriangleCount : 0;
        }

        return triangles;
    }

    private void AddStrokes(in DrawItem item, in Sighting sighting, Detail detail)
    {
        Placement? coarse = null;
        if (sighting.Casts)
            _strokes.Add(new Stroke { Pass = Pass.Shadow, At = coarse ??= Place(item.Mesh.Coarse, item) });

        if (!sighting.Seen)
            return;

        var body = sighting.Size < detail.BodiesBelow ? coarse ??= Place(item.Mesh.Coarse, item) : Place(item.Mesh, item);
        var haloed = sighting.Outlined && item.Outline!.IsHalo;
        var pass = item.Material.Shading == Shading.XRay ? Pass.XRay
            : item.Material.Shading == Shading.Film ? Pass.Film
            : item.IsBlended ? Pass.Blended
            : haloed ? Pass.Haloed : Pass.Solid;

        // Solids go near and small first, so that the depth test saves shading the floor behind them.
        var order = (sighting.Distance + item.Radius) * (pass == Pass.Blended ? -1 : 1);
        var figure = pass is Pass.Solid or Pass.Haloed ? item.Hidden?.Figure ?? 0 : 0;
        _strokes.Add(new Stroke(pass, ShaderFor(item.Material.Shading), item.Material.Picture, null, order, body, figure));
        if (sighting.Outlined && item.Hidden is { } hidden && !_faded[hidden.Figure])
        {
            // Coarse meshes draw the same shape at a glance, and only a shape is drawn.
            var shape = coarse ??= Place(item.Mesh.Coarse, item);
            _strokes.Add(new Stroke(Pass.Behind, default, null, HiddenStyle(hidden.Color), 0, shape, hidden.Figure));
        }

        if (sighting.Outlined)
        {
            var hull = sighting.Size < detail.OutlinesBelow ? coarse ?? Place(item.Mesh.Coarse, item) : body;
            var hullPass = item.Outline!.ThroughWalls ? Pass.XRayHalo : haloed ? Pass.Halo : Pass.Ink;
            _strokes.Add(new Stroke(hullPass, default, null, item.Outline, item.Outline.GetHashCode(), hull));
        }
    }

    private void AddRibbons(DrawList list)
    {
        _ribbons.BeginFrame(list);
        var slot = _pool.SlotCount;
        foreach (var ribbon in list.Ribbons)
        {
            _table.Set(slot, Matrix4x4.Identity, ribbon.Material, Vector4.One);
            _strokes.Add(new Stroke { Pass = Pass.Ribbon, Shading = Shading.Unlit, At = _ribbons.Add(list, ribbon, slot++) });
        }
    }

    private Placement Place(Mesh mesh, in DrawItem item)
    {
        var placement = _pool.Claim(mesh);
        _table.Set(placement.Slot, item.ToWorld, item.Material, item.Tint, IsInSun(item));
        return placement;
    }

    private OutlineStyle HiddenStyle(Color color)
    {
        if (!_hiddenStyles.TryGetValue(color, out var style))
            _hiddenStyles[color] = style = new OutlineStyle(color, HiddenLine);
        return style;
    }

    private bool IsInSun(in DrawItem item) => _sunlitLayers.Contains(item.Layer);

    /// <summary>Shadings that differ only in their row of the item table share a shader, and so a call.</summary>
    private static Shading ShaderFor(Shading shading) => shading switch
    {
        Shading.Faded or Shading.XRay => Shading.Lit,
        Shading.Glow or Shading.Film or Shading.Flat => Shading.Unlit,
        _ => shading,
    };

    private readonly record struct Sighting(int Index, bool Seen, bool Casts, bool Outlined, float Distance, float Size);

    /// <summary>The sizes below which meshes are drawn coarsely. A size is a radius as a share of the view's height.</summary>
    private readonly record struct Detail(float BodiesBelow, float OutlinesBelow);
}

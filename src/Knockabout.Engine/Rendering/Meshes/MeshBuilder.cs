namespace Knockabout.Engine;

/// <summary>
/// Describes a mesh shape by shape. <see cref="At(Vector3)"/>, <see cref="Turn(float, float, float)"/> and
/// <see cref="Scale(float)"/> place the next shape only, each within the one before it, like nested objects;
/// <see cref="Group"/> keeps a placement for several shapes. Angles are degrees.
/// <code>
/// static readonly Mesh Mushroom = new(m => m
///     .Cylinder(0.15f, 0.4f, 0xFFF4DC)
///     .At(0, 0.35f, 0).Scale(1, 0.7f, 1).Dome(0.45f, Paint.Glossy(0xE8404A))
///     .Around(5, _ => m.At(0, 0.57f, 0.28f).Ball(0.07f, 0xFFFFFF)));
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private const float Radians = MathF.PI / 180;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly float _detail;
    private Matrix4x4 _group = Matrix4x4.Identity;
    private Matrix4x4 _next = Matrix4x4.Identity;
    private Func<Vector3, Color, Color>? _recolor;
    private Scatter _scatter = new(1);
    private int _firstVertex;
    private int _firstIndex;

    internal MeshBuilder(float detail) => _detail = detail;

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Place(Matrix4x4.CreateTranslation(position));

    /// <summary>Euler angles, as on a node: z first, then x, then y.</summary>
    public MeshBuilder Turn(float x = 0, float y = 0, float z = 0) =>
        Place(Matrix4x4.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians));

    public MeshBuilder Turn(Quaternion rotation) => Place(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scale(float scale) => Scale(scale, scale, scale);

    public MeshBuilder Scale(float x, float y, float z) => Place(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Points the next shape's y axis along a direction.</summary>
    public MeshBuilder Toward(Vector3 direction)
    {
        var up = Unit(direction);
        var right = Perpendicular(up);
        return Place(Matrix4x4.Create(new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), Vector4.UnitW));
    }

    /// <summary>Moves onto a sphere, z pointing out of it. Yaw 0 is +z (a face); positive pitch is up.</summary>
    public MeshBuilder OnSphere(float radius, float yaw, float pitch) => Turn(x: -pitch, y: yaw).At(0, 0, radius);

    public MeshBuilder Place(Matrix4x4 placement)
    {
        _next = placement * _next;
        return this;
    }

    /// <summary>Applies the pending placement to every shape that <paramref name="shapes"/> adds.</summary>
    public MeshBuilder Group(Action shapes)
    {
        var outer = _group;
        _group = _next;
        shapes();
        _next = _group = outer;
        return this;
    }

    /// <summary>Repeats shapes evenly around the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> shapes) =>
        Repeat(count, i => Turn(y: 360f * i / count).Group(() => shapes(i)));

    public MeshBuilder Repeat(int count, Action<int> shapes) => Group(() =>
    {
        for (var i = 0; i < count; i++)
            shapes(i);
    });

    /// <summary>Adds shapes as described and once more mirrored in x.</summary>
    public MeshBuilder Mirrored(Action shapes) => Group(() => Group(shapes).Scale(-1, 1, 1).Group(shapes));

    /// <summary>Recolours the vertices of some shapes by their position in the mesh: baked shade, mottling, stripes.</summary>
    public MeshBuilder Shaded(Func<Vector3, Color, Color> shade, Action shapes)
    {
        var outer = _recolor;
        _recolor = outer is null ? shade : (position, color) => outer(position, shade(position, color));
        Group(shapes);
        _recolor = outer;
        return this;
    }

    /// <summary>Adds the shapes of another mesh.</summary>
    public MeshBuilder Add(Mesh mesh) => Group(() => mesh.Describe(this));

    public MeshBuilder Seed(int seed)
    {
        _scatter = new Scatter(seed);
        return this;
    }

    /// <summary>A number in a range; the sequence is the same each time the recipe runs.</summary>
    public float Random(float min, float max) => _scatter.Between(min, max);

    internal MeshData ToData() => new([.. _vertices], [.. _indices]);

    private int Segments(int wanted) => Math.Max(Math.Min(wanted, 6), (int)(wanted * _detail));

    private int Corner(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(new Vertex { Position = position, Normal = normal, U = Vertex.ToByte(uv.X), V = Vertex.ToByte(uv.Y) });
        return _vertices.Count - 1;
    }

    // Shapes need not mind their winding: each triangle is turned to agree with its normals.
    private void Face(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        var agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    private void Facet(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Unit(Vector3.Cross(b - a, c - a));
        Face(Corner(a, normal), Corner(b, normal), Corner(c, normal));
    }

    private void Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> corner)
    {
        var first = _vertices.Count;
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var (position, normal) = corner(column, row);
            Corner(position, Unit(normal), new(column / (columns - 1f), 1 - row / (rows - 1f)));
            if (row == 0 || column == 0)
                continue;

            Face(first + i - columns - 1, first + i - columns, first + i - 1);
            Face(first + i - columns, first + i, first + i - 1);
        }
    }

    /// <summary>Paints and places the shape just added. The gradient follows <paramref name="level"/>, or else y.</summary>
    private MeshBuilder Finish(Paint paint, Func<Vertex, float>? level = null)
    {
        level ??= vertex => vertex.Position.Y;
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var i = _firstVertex; i < _vertices.Count; i++)
            (low, high) = (MathF.Min(low, level(_vertices[i])), MathF.Max(high, level(_vertices[i])));

        Matrix4x4.Invert(_next, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        for (var i = _firstVertex; i < _vertices.Count; i++)
        {
            var vertex = _vertices[i];
            var color = Color.Lerp(paint.Bottom, paint.Top, high > low ? (level(vertex) - low) / (high - low) : 1);
            vertex.Position = Vector3.Transform(vertex.Position, _next);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, normals));
            vertex.Color = _recolor?.Invoke(vertex.Position, color) ?? color;
            (vertex.Gloss, vertex.Unlit) = (Vertex.ToByte(paint.Gloss), Vertex.ToByte(paint.Unlit));
            _vertices[i] = vertex;
        }

        // A mirror turns triangles inside out; reading the list backwards turns them back.
        if (_next.GetDeterminant() < 0)
            _indices.Reverse(_firstIndex, _indices.Count - _firstIndex);

        (_firstVertex, _firstIndex, _next) = (_vertices.Count, _indices.Count, _group);
        return this;
    }

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private static Vector3 Perpendicular(Vector3 axis) =>
        Unit(Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY));

    private static Vector3 Outward(float yaw, float pitch = 0) =>
        new(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
}

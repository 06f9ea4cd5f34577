using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>The convex hull of some points. Every point costs time in every contact, so keep them to a few dozen.</summary>
public sealed class HullCollider : Collider
{
    public Vector3[] Points { get; set => Reshape(ref field, value); } = [Vector3.Zero];

    internal override float InertiaShare => 0.7f;

    /// <summary>
    /// A hull that is close to that of a mesh: its farthest corners towards the faces, edges and corners of a cube.
    /// </summary>
    public static HullCollider Around(MeshData mesh)
    {
        var cloud = new Cloud([.. mesh.Vertices.Select(vertex => vertex.Position)]);
        var directions = Enumerable.Range(0, 27).Select(i => new Vector3(i % 3, i / 3 % 3, i / 9) - Vector3.One);
        return new HullCollider
        {
            Points =
            [.. directions.Where(each => each != Vector3.Zero).Select(cloud.Farthest).Distinct()]
        };
    }

    private protected override RigidBodyShape CreateForm() => new Cloud(Points);

    /// <summary>The library's own point cloud tessellates itself to find its mass, which is too slow for fragments.</summary>
    private sealed class Cloud : RigidBodyShape
    {
        private readonly Vector3[] _points;
        private readonly Vector3 _center;

        public Cloud(Vector3[] points)
        {
            _points = points;
            foreach (var point in points)
                _center += point / points.Length;
        }

        public override void GetCenter(out JVector point) => point = _center;

        public override void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

        public Vector3 Farthest(Vector3 along)
        {
            var farthest = _center;
            var reach = float.MinValue;
            foreach (var point in _points)
            {
                var distance = Vector3.Dot(point, along);
                if (distance > reach)
                    (farthest, reach) = (point, distance);
            }

            return farthest;
        }
    }
}

using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using static Knockabout.Engine.PhysicsWorld;

namespace Knockabout.Engine;

/// <summary>Casts and overlap tests against the library's tree, with filters that are allocated once.</summary>
internal sealed class PhysicsQueries
{
    private readonly DynamicTree tree;
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.SweepCastFilterPre sweepFilter;
    private readonly List<IDynamicTreeProxy> nearby = [];

    public PhysicsQueries(DynamicTree tree)
    {
        this.tree = tree;
        rayFilter = Accepts;
        sweepFilter = Accepts;
    }

    public LayerMask Mask { get; set; }
    public bool IncludesTriggers { get; set; }

    public bool CastRay(Vector3 origin, Vector3 direction, float distance, out CastHit hit)
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero || !tree.RayCast(
                origin, direction, distance, rayFilter, static result => result.Lambda > 0,
                out var proxy, out var normal, out var reach))
        {
            return false;
        }

        hit = new CastHit(ColliderOf(proxy!), origin + direction * reach, normal, reach);
        return true;
    }

    public bool CastSphere(Vector3 origin, float radius, Vector3 direction, float distance, out CastHit hit)
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero || !tree.SweepCastSphere(
                radius, origin, direction, distance, sweepFilter, static result => result.Lambda > 0,
                out var proxy, out _, out _, out var inward, out var reach))
        {
            return false;
        }

        var normal = -((Vector3)inward).Normalized;
        hit = new CastHit(ColliderOf(proxy!), origin + direction * reach - normal * radius, normal, reach);
        return true;
    }

    public void CastRayThrough(Vector3 origin, Vector3 direction, float distance, List<CastHit> hits)
    {
        hits.Clear();
        nearby.Clear();
        direction = direction.Normalized;
        if (direction != Vector3.Zero)
            tree.Query(nearby, origin, direction);

        foreach (var proxy in nearby)
        {
            if (Accepts(proxy) && ((Shape)proxy).RayCast(origin, direction, out var normal, out var reach)
                && reach > 0 && reach <= distance)
            {
                hits.Add(new CastHit(ColliderOf(proxy), origin + direction * reach, normal, reach));
            }
        }

        hits.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
    }

    public void FindInSphere(Vector3 center, float radius, List<Collider> found)
    {
        FindNear(center - new Vector3(radius), center + new Vector3(radius), found);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (!Reaches(found[i], center, radius))
                found.RemoveAt(i);
        }
    }

    /// <summary>Lists the colliders whose bounds may reach into a box, oldest first.</summary>
    public void FindNear(Vector3 min, Vector3 max, List<Collider> found)
    {
        found.Clear();
        nearby.Clear();
        tree.Query(nearby, new JBoundingBox(min, max));
        nearby.Sort(static (a, b) => ColliderOf(a).Serial.CompareTo(ColliderOf(b).Serial));
        foreach (var proxy in nearby)
        {
            if (Accepts(proxy))
                found.Add(ColliderOf(proxy));
        }
    }

    private static bool Reaches(Collider collider, Vector3 center, float radius)
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        var rigid = collider.Rigid!;
        return NarrowPhase.Overlap(sphere, collider.Shape!, JQuaternion.Identity, rigid.Orientation, center, rigid.Position);
    }

    private bool Accepts(IDynamicTreeProxy proxy)
    {
        var collider = ColliderOf(proxy);
        return Mask.Contains(collider.Layer) && (IncludesTriggers || !collider.IsTrigger);
    }
}

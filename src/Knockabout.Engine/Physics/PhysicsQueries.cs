/*
 * Answers ray, sphere and box questions from the library's tree. PhysicsWorld.Queries brings the
 * tree up to date and sets Mask and IncludesTriggers on one shared instance before handing it out,
 * so a query must run before the next one is configured. The single-hit casts gather their answer
 * in _nearest through Consider, while the others collect candidates in _nearby and then test them
 * one by one. Results are put in an order that does not depend on the tree's.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using static Knockabout.Engine.PhysicsWorld;

namespace Knockabout.Engine;

/// <summary>Casts and overlap tests against the library's tree, with filters that are allocated once.</summary>
internal sealed class PhysicsQueries
{
    private readonly DynamicTree _tree;
    private readonly DynamicTree.RayCastFilterPre _rayFilter;
    private readonly DynamicTree.SweepCastFilterPre _sweepFilter;
    private readonly List<IDynamicTreeProxy> _nearby = [];
    private readonly DynamicTree.RayCastFilterPost _rayResults;
    private readonly DynamicTree.SweepCastFilterPost _sweepResults;
    private CastHit _nearest;
    private float _reach;

    public PhysicsQueries(DynamicTree tree)
    {
        _tree = tree;
        // The delegates are bound to this object and read Mask and IncludesTriggers when called,
        // so new settings need no new delegates.
        _rayFilter = Accepts;
        _sweepFilter = Accepts;
        _rayResults = result => Consider(result.Entity!, result.Normal, result.Lambda);
        // The sweep's normal is turned round to point from the collider back at the sphere, as
        // CastSphere needs for its contact point.
        _sweepResults = result => Consider(result.Entity!, -((Vector3)result.Normal).Normalized, result.Lambda);
    }

    public LayerMask Mask { get; set; }
    public bool IncludesTriggers { get; set; }

    public bool CastRay(Vector3 origin, Vector3 direction, float distance, out CastHit hit)
    {
        (_nearest, _reach) = (default, distance);
        direction = direction.Normalized;
        // The out results are discarded because Consider refuses each hit; the answer is in
        // _nearest. A zero direction casts nothing and counts as a miss.
        if (direction != Vector3.Zero)
            _tree.RayCast(origin, direction, distance, _rayFilter, _rayResults, out _, out _, out _);

        hit = _nearest with { Point = origin + direction * _nearest.Distance };
        return hit.Collider is not null;
    }

    public bool CastSphere(Vector3 origin, float radius, Vector3 direction, float distance, out CastHit hit)
    {
        (_nearest, _reach) = (default, distance);
        direction = direction.Normalized;
        if (direction != Vector3.Zero)
            _tree.SweepCastSphere(radius, origin, direction, distance, _sweepFilter,
                _sweepResults, out _, out _, out _, out _, out _);

        // Distance is how far the centre travelled. A sphere of radius 1 dropped from height 5
        // onto a floor at 0 travels 4, and stepping back along the normal from height 1 gives 0.
        hit = _nearest with { Point = origin + direction * _nearest.Distance - _nearest.Normal * radius };
        return hit.Collider is not null;
    }

    public void CastRayThrough(Vector3 origin, Vector3 direction, float distance, List<CastHit> hits)
    {
        hits.Clear();
        _nearby.Clear();
        direction = direction.Normalized;
        if (direction != Vector3.Zero)
            _tree.Query(_nearby, origin, direction);

        foreach (var proxy in _nearby)
        {
            // The tree query is given no length, so the limit is applied here.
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
        // The box's corners lie outside the sphere, so Reaches then tests the real shapes.
        FindNear(center - new Vector3(radius), center + new Vector3(radius), found);
        // Going backwards, a removal shifts only entries that were already checked, and the order
        // by age survives.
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
        _nearby.Clear();
        _tree.Query(_nearby, new JBoundingBox(min, max));
        _nearby.Sort(static (a, b) => ColliderOf(a).Serial.CompareTo(ColliderOf(b).Serial));
        foreach (var proxy in _nearby)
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

    /// <summary>
    /// Keeps the nearest hit, and of equally near ones the oldest collider's. The library would take whichever its tree
    /// meets first, and that order differs from run to run, so it is told to go on looking.
    /// </summary>
    private bool Consider(IDynamicTreeProxy proxy, Vector3 normal, float distance)
    {
        var collider = ColliderOf(proxy);
        // The first hit may lie exactly at the cast's limit. After that, with serial 7 best at
        // distance 2, serial 4 at distance 2 replaces it and serial 9 does not.
        var isBest = _nearest.Collider is { } best
            ? (distance, collider.Serial).CompareTo((_nearest.Distance, best.Serial)) < 0
            : distance <= _reach;
        if (distance > 0 && isBest)
            _nearest = new CastHit(collider, default, normal, distance);
        return false;
    }

    private bool Accepts(IDynamicTreeProxy proxy)
    {
        var collider = ColliderOf(proxy);
        return Mask.Contains(collider.Layer) && (IncludesTriggers || !collider.IsTrigger);
    }
}

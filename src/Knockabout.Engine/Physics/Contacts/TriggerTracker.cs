/*
 * Rebuilds the list of collider pairs inside triggers on each Report and compares it with the list
 * from the call before. Bounding boxes pick the candidates, Notices and Overlap decide which
 * count, and ReportMissing queues the differences as exits and enters. PhysicsWorld calls Report
 * in its step, after the library has moved the bodies.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Knockabout.Engine;

/// <summary>Finds what is inside each trigger after a step and reports the difference from the step before.</summary>
internal sealed class TriggerTracker(PhysicsWorld physics)
{
    private readonly List<Collider> _triggers = [];
    private readonly List<IDynamicTreeProxy> _nearby = new(256);
    private List<ColliderPair> _inside = new(64);
    private List<ColliderPair> _wasInside = new(64);

    public void Add(Collider trigger) => _triggers.Add(trigger);

    /// <summary>
    /// Pairs recorded for this trigger stay in the last list, so the next Report queues exits for
    /// them.
    /// </summary>
    public void Remove(Collider trigger) => _triggers.Remove(trigger);

    public void Report(TouchQueue queue)
    {
        (_inside, _wasInside) = (_wasInside, _inside);
        _inside.Clear();
        foreach (var trigger in _triggers)
            FindVisitors(trigger, trigger.Shape!);

        // ReportMissing walks both lists by ascending key; the older one was sorted by the
        // previous call.
        CollectionsMarshal.AsSpan(_inside).Sort();
        ReportMissing(_wasInside, _inside, TouchQueue.Kind.TriggerExit, queue);
        ReportMissing(_inside, _wasInside, TouchQueue.Kind.TriggerEnter, queue);
    }

    private void FindVisitors(Collider trigger, RigidBodyShape shape)
    {
        _nearby.Clear();
        physics.Library.DynamicTree.Query(_nearby, shape.WorldBoundingBox);
        foreach (var proxy in _nearby)
        {
            var other = PhysicsWorld.ColliderOf(proxy);
            if (Notices(trigger, other) && Overlap(shape, (RigidBodyShape)proxy))
                _inside.Add(new ColliderPair(trigger, other));
        }
    }

    private bool Notices(Collider trigger, Collider other)
    {
        // Zones are sunk into the scenery all the time, and that is no event.
        var isScenery = trigger.Body is null && other.Body is null && !other.IsTrigger;
        // Comparing rigid bodies leaves out the trigger itself and its siblings on the same body.
        return !isScenery && other.Rigid != trigger.Rigid && physics.Meet(trigger, other);
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b) => NarrowPhase.Overlap(
        a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position);

    /// <summary>Reports, once each, the pairs of one sorted list that the other lacks.</summary>
    private static void ReportMissing(List<ColliderPair> pairs, List<ColliderPair> others, TouchQueue.Kind kind, TouchQueue queue)
    {
        var next = 0;
        long last = 0;
        foreach (var pair in pairs)
        {
            // With keys 3, 5, 5, 9 against 3, 9, only 5 is reported, and once: next moves on to 9
            // and waits there, and last stops the repeat.
            while (next < others.Count && others[next].Key < pair.Key)
                next++;
            if (pair.Key != last && (next == others.Count || others[next].Key != pair.Key))
                queue.Add(kind, pair);
            last = pair.Key;
        }
    }
}

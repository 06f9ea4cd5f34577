/*
 * Gathers the begin and end events of watched bodies, then sorts them and hands them to a
 * TouchQueue, pair by pair. Shape ids lead from an arbiter to its colliders, so a collider must be
 * remembered before its shape joins a body and forgotten only after the shape has left. Begin also
 * sets friction and rebound on the new contact; Refresh mixes materials again, or drops the
 * contact, when settings change later.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Knockabout.Engine;

/// <summary>
/// Turns the library's events, which come in no fixed order, into ordered events per collider pair.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld physics)
{
    private const float SlowestBounce = 1;

    private readonly Dictionary<ulong, Collider> _collidersByShape = [];
    private readonly List<Change> _changes = new(256);
    private readonly List<Arbiter> _dropped = [];

    public void Remember(ulong shapeId, Collider collider) => _collidersByShape[shapeId] = collider;

    public void Forget(ulong shapeId) => _collidersByShape.Remove(shapeId);

    public void Watch(RigidBody rigid)
    {
        // Both bodies hear of each contact; one report is enough.
        rigid.BeginCollide += arbiter =>
        {
            if (arbiter.Body1 == rigid)
                Begin(arbiter);
        };
        rigid.EndCollide += arbiter =>
        {
            if (arbiter.Body1 == rigid)
                _changes.Add(new Change(PairOf(arbiter), false, 0, default));
        };
    }

    /// <summary>Applies changed materials and filters to the contacts a body already has.</summary>
    public void Refresh(RigidBody rigid)
    {
        foreach (var arbiter in rigid.Contacts)
        {
            var pair = PairOf(arbiter);
            if (physics.Collide(pair.First, pair.Second))
                MixMaterials(arbiter, pair);
            else
                _dropped.Add(arbiter);
        }

        // Removing an arbiter alters the set walked above, so it waits until here. Both bodies are
        // woken, or one asleep on the other would stay hanging.
        foreach (var arbiter in _dropped)
        {
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
            physics.Library.Remove(arbiter);
        }

        _dropped.Clear();
    }

    public void Report(TouchQueue queue)
    {
        var sorted = CollectionsMarshal.AsSpan(_changes);
        // Sorts the list itself through the span, so nothing may be added to it until the loop is
        // done.
        sorted.Sort();
        while (!sorted.IsEmpty)
        {
            var count = 1;
            while (count < sorted.Length && sorted[count].Pair.Key == sorted[0].Pair.Key)
                count++;
            ReportPair(sorted[..count], queue);
            sorted = sorted[count..];
        }

        _changes.Clear();
    }

    private void ReportPair(ReadOnlySpan<Change> group, TouchQueue queue)
    {
        var begun = 0;
        foreach (var change in group)
            begun += change.Begins ? 1 : 0;
        var ended = group.Length - begun;

        // A touch that came and went within one step is told as both.
        var pair = group[0].Pair;
        // The sort puts begins first, so group[0] carries a filled contact here. Two begins and
        // one end give only an enter, one of each gives both, and a lone end gives only an exit.
        if (begun >= ended)
            queue.Add(TouchQueue.Kind.ContactEnter, pair, group[0].Contact);
        if (ended >= begun)
            queue.Add(TouchQueue.Kind.ContactExit, pair);
    }

    private void Begin(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var pair = PairOf(arbiter);
        // Has to precede Rebound, which reads the restitution stored here.
        MixMaterials(arbiter, pair);

        Vector3 point = arbiter.Body1.Position + data.Contact0.RelativePosition1;
        var (one, two) = pair.First.Rigid == arbiter.Body1 ? (pair.First, pair.Second) : (pair.Second, pair.First);
        var contact = new Contact(two, one, point, data.Contact0.Normal, one.VelocityAt(point) - two.VelocityAt(point));
        Rebound(ref data, Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        // The contact is seen from the collider on Body2, so it is mirrored unless that is the
        // pair's first: Own must match pair.First.
        _changes.Add(new Change(pair, true, data.Key.Key1 + data.Key.Key2, two == pair.First ? contact : contact.Mirrored));
    }

    /// <summary>The library has already set the speed of the rebound, from its bodies, which know nothing of materials.</summary>
    private static void Rebound(ref ContactData data, float approach)
    {
        // Approach is positive while the sides close in. At 3 with a restitution of 0.5 the bias
        // becomes 1.5; at 1 or less the library's own value stays.
        if (data.Restitution > 0 && approach > SlowestBounce)
            data.Contact0.Bias = data.Contact1.Bias = data.Contact2.Bias = data.Contact3.Bias = data.Restitution * approach;
    }

    private ColliderPair PairOf(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        return new ColliderPair(_collidersByShape[key.Key1], _collidersByShape[key.Key2]);
    }

    private static void MixMaterials(Arbiter arbiter, ColliderPair pair)
    {
        var a = pair.First.Material ?? PhysicsMaterial.Standard;
        var b = pair.Second.Material ?? PhysicsMaterial.Standard;
        ref var data = ref arbiter.Handle.Data;
        var slides = pair.First.Body is { IsFrictionless: true } || pair.Second.Body is { IsFrictionless: true };
        // The lower friction and the higher bounce win: frictions 0.2 and 0.8 give 0.2, bounces 0
        // and 0.5 give 0.5.
        data.Friction = slides ? 0 : MathF.Min(a.Friction, b.Friction);
        data.Restitution = MathF.Max(a.Bounce, b.Bounce);
    }

    private readonly record struct Change(ColliderPair Pair, bool Begins, ulong ShapeOrder, Contact Contact) : IComparable<Change>
    {
        /// <summary>
        /// False sorts before true, hence the negation to put begins first. ShapeOrder then ranks
        /// begins by their shapes and not by arrival.
        /// </summary>
        public int CompareTo(Change other) =>
            (Pair.Key, !Begins, ShapeOrder).CompareTo((other.Pair.Key, !other.Begins, other.ShapeOrder));
    }
}

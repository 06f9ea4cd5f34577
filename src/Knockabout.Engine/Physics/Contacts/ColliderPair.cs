namespace Knockabout.Engine;

/// <summary>Two colliders in the order they joined the world, which is the order their events are raised in.</summary>
internal readonly struct ColliderPair : IComparable<ColliderPair>
{
    public readonly Collider First;
    public readonly Collider Second;
    public readonly long Key;

    public ColliderPair(Collider a, Collider b)
    {
        (First, Second) = a.Serial < b.Serial ? (a, b) : (b, a);
        Key = KeyOf(First, Second);
    }

    /// <summary>False once either collider has left the world, even if it has come back since.</summary>
    public bool IsCurrent => Key == KeyOf(First, Second);

    public int CompareTo(ColliderPair other) => Key.CompareTo(other.Key);

    private static long KeyOf(Collider first, Collider second) => ((long)first.Serial << 32) | (uint)second.Serial;
}

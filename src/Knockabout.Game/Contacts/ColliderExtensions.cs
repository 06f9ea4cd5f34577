namespace Knockabout.Game;

/// <summary>Pair-ignores between one collider and many.</summary>
public static class ColliderExtensions
{
    public static void IgnoreAll(this Collider collider, List<Collider> others, bool ignore = true)
    {
        foreach (var other in others)
            collider.Ignore(other, ignore);
    }
}

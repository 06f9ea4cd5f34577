namespace Knockabout.Engine;

/// <summary>Questions to the walkable surface that was baked last. Without one, every answer is no.</summary>
public static class Navigation
{
    /// <summary>
    /// Refills <paramref name="path"/> with the corners of a walk between the walkable points nearest to both ends.
    /// A goal that is cut off gives a path to the closest place that can be reached.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        return World.Current.Local<NavigationWorld>().Surface?.FindPath(from, to, path) ?? false;
    }

    public static bool FindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        return World.Current.Local<NavigationWorld>().Surface?.FindNearest(point, maxDistance, out nearest) ?? false;
    }
}

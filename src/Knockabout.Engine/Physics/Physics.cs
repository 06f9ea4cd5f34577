namespace Knockabout.Engine;

/// <summary>Questions to the current world's colliders. Casts skip whatever they start inside of.</summary>
public static class Physics
{
    public static PhysicsWorld Current => World.Current.Local<PhysicsWorld>();

    public static bool CastRay(
        Vector3 origin, Vector3 direction, float distance, LayerMask layers, out CastHit hit, bool triggers = false) =>
        Current.Queries(layers, triggers).CastRay(origin, direction, distance, out hit);

    public static bool CastSphere(
        Vector3 origin, float radius, Vector3 direction, float distance, LayerMask layers,
        out CastHit hit, bool triggers = false) =>
        Current.Queries(layers, triggers).CastSphere(origin, radius, direction, distance, out hit);

    /// <summary>Refills <paramref name="hits"/> with one hit for each collider on the ray, nearest first.</summary>
    public static void CastRayThrough(
        Vector3 origin, Vector3 direction, float distance, LayerMask layers, List<CastHit> hits, bool triggers = false) =>
        Current.Queries(layers, triggers).CastRayThrough(origin, direction, distance, hits);

    /// <summary>Refills <paramref name="found"/> with the colliders that reach into a sphere, oldest first.</summary>
    public static void FindInSphere(
        Vector3 center, float radius, LayerMask layers, List<Collider> found, bool triggers = false) =>
        Current.Queries(layers, triggers).FindInSphere(center, radius, found);
}

namespace Knockabout.Engine;

/// <summary>Splits a convex solid into the cells around scattered sites.</summary>
public static class Voronoi
{
    /// <summary>Each site is the loneliest of this many tries, which keeps slivers out.</summary>
    private const int Candidates = 4;

    /// <summary>
    /// Shards that touched would be pushed apart when set free, and the hairline shows where a floor will break.
    /// </summary>
    private const float Gap = 0.012f;

    /// <summary>The cells come out smaller towards <paramref name="focus"/>. Draws on the world's random source.</summary>
    public static List<Shard> Split(ConvexSolid solid, int count, Vector3 focus)
    {
        var sites = Scatter(solid, count, focus);
        return [.. sites.Select(site => CellOf(solid, site, sites)).OfType<Shard>()];
    }

    private static Shard? CellOf(ConvexSolid solid, Vector3 site, List<Vector3> sites)
    {
        // The nearest neighbours cut away the most, and leave the others nothing to do.
        List<Plane> cuts = [];
        foreach (var other in sites.OrderBy(other => Vector3.DistanceSquared(other, site)).Skip(1))
        {
            var normal = (other - site).Normalized;
            var cut = new Plane(normal, Gap / 2 - Vector3.Dot(normal, (site + other) / 2));
            var rest = solid.Behind(cut);
            if (rest != solid)
                cuts.Add(cut);
            solid = rest;
        }

        return solid.Faces.Count >= 4 ? new Shard(solid, [.. cuts]) : null;
    }

    private static List<Vector3> Scatter(ConvexSolid solid, int count, Vector3 focus)
    {
        var corners = solid.Corners();
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        var spread = SpreadWithin(max - min);

        Vector3 Draw()
        {
            var point = Vector3.Lerp(min + (max - min) * new Vector3(Rng.Value, Rng.Value, Rng.Value), focus, 0.2f * Rng.Value);
            point = middle + (point - middle) * spread;
            for (var tries = 0; tries < 20 && !solid.Contains(point); tries++)
                point = Vector3.Lerp(point, middle, 0.2f);
            return point;
        }

        List<Vector3> sites = [];
        while (sites.Count < count)
            sites.Add(Enumerable.Range(0, Candidates).Select(_ => Draw()).MaxBy(point => Loneliness(point, sites)));
        return sites;
    }

    /// <summary>The sites of a slab all lie in its middle, so that it breaks into tiles with upright sides.</summary>
    private static Vector3 SpreadWithin(Vector3 size)
    {
        static float Along(float side, float second, float third) => side < 0.3f * MathF.Min(second, third) ? 0 : 1;

        return new Vector3(Along(size.X, size.Y, size.Z), Along(size.Y, size.X, size.Z), Along(size.Z, size.X, size.Y));
    }

    private static float Loneliness(Vector3 point, List<Vector3> sites)
    {
        var nearest = float.MaxValue;
        foreach (var site in sites)
            nearest = MathF.Min(nearest, Vector3.DistanceSquared(site, point));
        return nearest;
    }
}

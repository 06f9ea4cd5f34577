namespace Knockabout.Content;

/// <summary>Wide grounds and waters, for arenas that do not float in the sky.</summary>
public static class Landscapes
{
    private const float Horizon = 140;

    /// <summary>Water out to the horizon, paler within <paramref name="shallows"/> of the middle.</summary>
    public static ArenaBuilder Sea(this ArenaBuilder arena, float height, uint near, uint far, float shallows = 14)
    {
        var surface = new Mesh(m => m.Shaded(
            (place, _) => Color.Lerp(
                Color.Hex(near), Color.Hex(far), Maths.InverseLerp(shallows * 0.45f, shallows, place.Length())),
            () => m.Terrain(_ => 0, Paint.Glossy(0xFFFFFF, 0.2f), 36)));
        return arena.Waters(height, surface);
    }

    /// <summary>Water of any shape, which splashes when something falls in.</summary>
    public static ArenaBuilder Waters(this ArenaBuilder arena, float height, Mesh surface)
    {
        const float Depth = 2;
        var water = arena.Root.AddChild("Water", new(0, height, 0));
        water.Add(new BoxCollider { Center = Vector3.Down * Depth / 2, Size = new(Horizon, Depth, Horizon), IsTrigger = true });
        arena.Level.waterMeshRenderer = water.Show(surface, new Material(Shading.Water), castsShadow: false);
        arena.Level.waterTrigger = water.Add<CollisionCatcher>();
        return arena;
    }

    /// <summary>Lets the water flow along x and z during a fight.</summary>
    public static ArenaBuilder Current(this ArenaBuilder arena, float x, float z)
    {
        (arena.Level.moveWater, arena.Level.moveWaterDirection) = (true, new(x, z, 0, 0));
        return arena;
    }

    /// <summary>Ground out to the horizon, finest round the middle. A gradient runs from its hollows to its crests.</summary>
    public static MeshBuilder Terrain(this MeshBuilder m, Func<Vector3, float> height, Paint paint, int cells = 56) =>
        m.Surface((u, v) => new(Spread(u), height(new(Spread(u), 0, Spread(v))), Spread(v)), cells, cells, paint);

    /// <summary>Soft hills, from -1 to 1, about <paramref name="size"/> apart.</summary>
    public static float Rolling(Vector3 place, float size) =>
        0.6f * Maths.Sin((place.X + place.Z * 0.6f) * 360 / size)
            + 0.4f * Maths.Sin((place.Z - place.X * 0.35f) * 250 / size + 70);

    private static float Spread(float share)
    {
        var side = 2 * share - 1;
        return Horizon * side * (0.16f + 0.84f * side * side);
    }
}

/*
 * Keeps a symmetric table of layer pairs held apart; a pair meets until it is separated, since a
 * new array is all false. Set writes both cells, which lets Meet look at just one.
 */
namespace Knockabout.Engine;

/// <summary>Which layers collide with, and trigger, which. It starts as <see cref="Layers"/> describes them.</summary>
public sealed class LayerMatrix
{
    private readonly bool[,] _apart = new bool[Layers.Count, Layers.Count];

    public LayerMatrix()
    {
        Separate(Layers.MainBody, Layers.Ragdoll, Layers.Skeleton, Layers.Weapon, Layers.Debris, Layers.SolidDebris);
        Separate(Layers.Ragdoll, Layers.Skeleton, Layers.Debris);
        Separate(Layers.Skeleton, Layers.Debris);
        // The range includes Barrier itself, so barriers do not meet each other either.
        Separate(Layers.Barrier, [.. Enumerable.Range(0, Layers.Count).Where(layer => layer != Layers.MainBody)]);
        Separate(Layers.Occluder, [.. Enumerable.Range(0, Layers.Count)]);
    }

    public bool Meet(int a, int b) => !_apart[a, b];

    public void Set(int a, int b, bool meet) => _apart[a, b] = _apart[b, a] = !meet;

    public void Separate(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            Set(layer, other, false);
    }
}

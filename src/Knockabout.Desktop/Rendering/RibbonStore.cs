/*
 * Turns each ribbon's run of vertices into a strip of triangles in its own vertex store.
 * BeginFrame must make room for the list's vertices before Add writes any ribbon.
 */
using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>The lines and trails of a frame, sent anew each time.</summary>
internal sealed class RibbonStore
{
    private const int IndicesPerVertex = 3;

    private readonly List<int> _strip = [];

    public VertexStore Store { get; } = new();

    public void BeginFrame(DrawList list)
    {
        if (list.Ribbons.Count > 0)
            Store.Reset(list.RibbonVertices.Count, list.RibbonVertices.Count * IndicesPerVertex);
    }

    public Placement Add(DrawList list, in Ribbon ribbon, int slot)
    {
        var indexCount = (ribbon.VertexCount - 2) * IndicesPerVertex;
        // The shared pattern 0 1 2, 1 2 3 grows to the longest ribbon yet and is kept.
        for (var first = _strip.Count / IndicesPerVertex; _strip.Count < indexCount; first++)
            _strip.AddRange([first, first + 1, first + 2]);

        // Three indices are reserved per vertex, so ribbons cannot overlap: four vertices from 10
        // use indices 30 to 35 of 30 to 41.
        var placement = new Placement(slot, ribbon.FirstVertex, ribbon.FirstVertex * IndicesPerVertex, indexCount);
        var vertices = CollectionsMarshal.AsSpan(list.RibbonVertices).Slice(ribbon.FirstVertex, ribbon.VertexCount);
        Store.Write(vertices, CollectionsMarshal.AsSpan(_strip)[..indexCount], placement);
        return placement;
    }
}

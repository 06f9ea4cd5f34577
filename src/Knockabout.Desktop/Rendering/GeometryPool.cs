namespace Knockabout.Desktop;

/// <summary>
/// Keeps every mesh in one store, once for each time it appears in a frame. As each copy reads its own slot of the item
/// table, any mix of meshes, moving or not, is drawn by one call.
/// </summary>
internal sealed class GeometryPool
{
    private const int StaleAfterFrames = 600;
    private const int CrowdedVertices = 700_000;

    private readonly Dictionary<Mesh, Copies> meshes = [];
    private readonly List<(Mesh Mesh, Placement At)> placed = [];
    private int uploaded;
    private int vertexCount;
    private int indexCount;
    private int sweepAbove = CrowdedVertices;
    private int frame;

    public VertexStore Store { get; } = new();
    public int SlotCount => placed.Count;

    public void BeginFrame(List<DrawItem> items)
    {
        frame++;

        // Meshes out of view count as used too, or turning the camera would build them anew.
        foreach (var item in items)
            CopiesOf(item.Mesh);

        if (vertexCount > sweepAbove)
            Sweep(staleAfter: 2);
        else if (frame % StaleAfterFrames == 0)
            Sweep(StaleAfterFrames);
    }

    /// <summary>A copy of the mesh that nothing else uses in this frame.</summary>
    public Placement Claim(Mesh mesh)
    {
        var copies = CopiesOf(mesh);
        if (copies.Claimed == copies.Placements.Count)
        {
            var placement = new Placement(SlotCount, vertexCount, indexCount, mesh.Data.Indices.Length);
            vertexCount += mesh.Data.Vertices.Length;
            indexCount += placement.IndexCount;
            copies.Placements.Add(placement);
            placed.Add((mesh, placement));
        }

        return copies.Placements[copies.Claimed++];
    }

    /// <summary>Sends the copies that are new to the graphics card.</summary>
    public void Upload()
    {
        if (uploaded == 0)
            sweepAbove = Math.Max(CrowdedVertices, vertexCount * 2);

        if (uploaded == 0 || vertexCount > Store.VertexCapacity || indexCount > Store.IndexCapacity)
        {
            Store.Reset(vertexCount * 3 / 2, indexCount * 3 / 2);
            uploaded = 0;
        }

        for (; uploaded < placed.Count; uploaded++)
        {
            var (mesh, at) = placed[uploaded];
            Store.Write(mesh.Data.Vertices, mesh.Data.Indices, at);
        }
    }

    private Copies CopiesOf(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var copies))
            meshes[mesh] = copies = new Copies();

        if (copies.Frame != frame)
            (copies.Frame, copies.Claimed) = (frame, 0);

        return copies;
    }

    // Starting the store afresh takes a few milliseconds and spares it from ever having holes.
    private void Sweep(int staleAfter)
    {
        var before = meshes.Count;
        foreach (var (mesh, copies) in meshes)
        {
            if (frame - copies.Frame >= staleAfter && meshes.Remove(mesh))
                mesh.Release();
        }

        if (meshes.Count == before && vertexCount <= sweepAbove)
            return;

        foreach (var copies in meshes.Values)
            copies.Placements.Clear();

        placed.Clear();
        uploaded = vertexCount = indexCount = 0;
    }

    private sealed class Copies
    {
        public List<Placement> Placements { get; } = [];
        public int Claimed { get; set; }
        public int Frame { get; set; }
    }
}

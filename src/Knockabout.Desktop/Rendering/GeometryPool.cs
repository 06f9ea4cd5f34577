namespace Knockabout.Desktop;

/// <summary>
/// Keeps every mesh in one store, once for each time it appears in a frame. As each copy reads its own slot of the item
/// table, any mix of meshes, moving or not, is drawn by one call.
/// </summary>
internal sealed class GeometryPool
{
    private const int StaleAfterFrames = 600;
    private const int CrowdedVertices = 700_000;

    // Making room costs the software driver milliseconds for every few megabytes and sends every copy again, so the
    // store starts with room for the lobby and its cards and doubles when it runs out.
    private const int FirstVertices = 256 * 1024;
    private const int FirstIndices = 1024 * 1024;

    private readonly Dictionary<Mesh, Copies> _meshes = [];
    private readonly List<(Mesh Mesh, Placement At)> _placed = [];
    private int _uploaded;
    private int _vertexCount;
    private int _indexCount;
    private int _sweepAbove = CrowdedVertices;
    private int _frame;

    public VertexStore Store { get; } = new();
    public int SlotCount => _placed.Count;

    public void BeginFrame(List<DrawItem> items)
    {
        _frame++;

        // Meshes out of view count as used too, or turning the camera would build them anew.
        foreach (var item in items)
            CopiesOf(item.Mesh);

        if (_vertexCount > _sweepAbove)
            Sweep(staleAfter: 2);
        else if (_frame % StaleAfterFrames == 0)
            Sweep(StaleAfterFrames);
    }

    /// <summary>A copy of the mesh that nothing else uses in this frame.</summary>
    public Placement Claim(Mesh mesh)
    {
        var copies = CopiesOf(mesh);
        if (copies.Claimed == copies.Placements.Count)
        {
            var placement = new Placement(SlotCount, _vertexCount, _indexCount, mesh.Data.Indices.Length);
            _vertexCount += mesh.Data.Vertices.Length;
            _indexCount += placement.IndexCount;
            copies.Placements.Add(placement);
            _placed.Add((mesh, placement));
        }

        return copies.Placements[copies.Claimed++];
    }

    /// <summary>Sends the copies that are new to the graphics card.</summary>
    /// <returns>How many vertices it sent.</returns>
    public int Upload()
    {
        var sent = 0;
        if (_uploaded == 0)
            _sweepAbove = Math.Max(CrowdedVertices, _vertexCount * 2);

        if (_uploaded == 0)
        {
            Store.Reset(Math.Max(_vertexCount * 3 / 2, FirstVertices), Math.Max(_indexCount * 3 / 2, FirstIndices));
        }
        else if (_vertexCount > Store.VertexCapacity || _indexCount > Store.IndexCapacity)
        {
            Store.Reset(Math.Max(_vertexCount * 3 / 2, Store.VertexCapacity * 2), Math.Max(_indexCount * 3 / 2, Store.IndexCapacity * 2));
            _uploaded = 0;
        }

        for (; _uploaded < _placed.Count; _uploaded++)
        {
            var (mesh, at) = _placed[_uploaded];
            Store.Write(mesh.Data.Vertices, mesh.Data.Indices, at);
            sent += mesh.Data.Vertices.Length;
        }

        return sent;
    }

    private Copies CopiesOf(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var copies))
            _meshes[mesh] = copies = new Copies();

        if (copies.Frame != _frame)
            (copies.Frame, copies.Claimed) = (_frame, 0);

        return copies;
    }

    // Starting the store afresh takes a few milliseconds and spares it from ever having holes.
    private void Sweep(int staleAfter)
    {
        var before = _meshes.Count;
        foreach (var (mesh, copies) in _meshes)
        {
            if (_frame - copies.Frame >= staleAfter && _meshes.Remove(mesh))
                mesh.Release();
        }

        if (_meshes.Count == before && _vertexCount <= _sweepAbove)
            return;

        foreach (var copies in _meshes.Values)
            copies.Placements.Clear();

        _placed.Clear();
        _uploaded = _vertexCount = _indexCount = 0;
    }

    private sealed class Copies
    {
        public List<Placement> Placements { get; } = [];
        public int Claimed { get; set; }
        public int Frame { get; set; }
    }
}

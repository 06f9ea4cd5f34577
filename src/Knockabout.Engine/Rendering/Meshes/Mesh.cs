namespace Knockabout.Engine;

/// <summary>
/// A shape described by a recipe. The recipe runs when the mesh is first drawn and may run again, so it must not draw on
/// anything that changes; <see cref="MeshBuilder.Random"/> gives the same numbers every time.
/// </summary>
public sealed class Mesh : Asset
{
    private const float CoarseDetail = 0.5f;

    private readonly Action<MeshBuilder> _recipe;
    private readonly float _detail;
    private MeshData? _data;
    private Mesh? _coarse;

    public Mesh(Action<MeshBuilder> recipe) : this(recipe, 1) { }

    private Mesh(Action<MeshBuilder> recipe, float detail) => (_recipe, _detail) = (recipe, detail);

    // Meshes may be built ahead on other threads: whichever build lands first is kept, and both are the same.
    public MeshData Data => Volatile.Read(ref _data) ?? Keep(Build());

    /// <summary>Whether the recipe has run since the mesh was made or last released.</summary>
    public bool IsBuilt => Volatile.Read(ref _data) is not null;

    /// <summary>The same shape with fewer triangles and without its patches, for shadows and thin outlines.</summary>
    public Mesh Coarse =>
        Volatile.Read(ref _coarse) ?? Interlocked.CompareExchange(ref _coarse, new Mesh(_recipe, CoarseDetail), null) ?? _coarse;

    /// <summary>Runs the recipe now, for a mesh that will first be drawn in a frame with enough to do already.</summary>
    public void Prepare() => _ = (Data, Coarse.Data);

    /// <summary>
    /// Runs the recipes of these meshes on other threads, for meshes that the first frames will draw. A recipe reads only
    /// its own builder, so where it runs changes nothing; one that fails is left to fail again, and be logged, where it is
    /// drawn.
    /// </summary>
    public static Task PrepareAside(IReadOnlyList<Mesh> meshes, int threads) => Task.Run(() => Parallel.ForEach(
        meshes, new ParallelOptions { MaxDegreeOfParallelism = threads }, mesh =>
        {
            mesh.TryBuildAside();
            mesh.Coarse.TryBuildAside();
        }));

    /// <summary>Frees the triangles until they are asked for again.</summary>
    public void Release() => Volatile.Write(ref _data, null);

    internal void Describe(MeshBuilder builder) => _recipe(builder);

    private MeshData Keep(MeshData built) => Interlocked.CompareExchange(ref _data, built, null) ?? built;

    private void TryBuildAside()
    {
        if (IsBuilt)
            return;

        var builder = new MeshBuilder(_detail);
        try
        {
            _recipe(builder);
        }
        catch (Exception)
        {
            return;
        }
        Keep(builder.ToData());
    }

    // A faulty recipe costs the rest of its mesh, not the game.
    private MeshData Build()
    {
        var builder = new MeshBuilder(_detail);
        Log.Guard(() => _recipe(builder));
        return builder.ToData();
    }
}

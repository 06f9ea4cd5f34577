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

    public MeshData Data => _data ??= Build();

    internal bool IsBuilt => _data is not null;

    /// <summary>The same shape with fewer triangles and without its patches, for shadows and thin outlines.</summary>
    public Mesh Coarse => _coarse ??= new Mesh(_recipe, CoarseDetail);

    /// <summary>Runs the recipe now, for a mesh that will first be drawn in a frame with enough to do already.</summary>
    public void Prepare() => _ = (Data, Coarse.Data);

    /// <summary>Frees the triangles until they are asked for again.</summary>
    public void Release() => _data = null;

    internal void Describe(MeshBuilder builder) => _recipe(builder);

    // A faulty recipe costs the rest of its mesh, not the game.
    private MeshData Build()
    {
        var builder = new MeshBuilder(_detail);
        Log.Guard(() => _recipe(builder));
        return builder.ToData();
    }
}

namespace Knockabout.Engine;

/// <summary>
/// How square cells cover a patch of the ground plane. The outermost ring is never floor, so neighbours need no
/// checks.
/// </summary>
internal readonly record struct CellLayout(Vector2 Origin, int Width, int Depth)
{
    public const float CellSize = 0.25f;

    public int Count => Width * Depth;

    public static CellLayout Covering(Vector3 min, Vector3 max) => new(
        new Vector2(min.X - CellSize, min.Z - CellSize),
        (int)MathF.Ceiling((max.X - min.X) / CellSize) + 2,
        (int)MathF.Ceiling((max.Z - min.Z) / CellSize) + 2);

    public bool Covers(Vector3 min, Vector3 max) =>
        min.X >= Origin.X && min.Z >= Origin.Y && max.X <= Origin.X + Width * CellSize && max.Z <= Origin.Y + Depth * CellSize;

    /// <summary>The column and row under a point, or the nearest inside the outermost ring.</summary>
    public (int X, int Z) Locate(Vector3 point) => (
        (int)Math.Clamp((point.X - Origin.X) / CellSize, 1, Width - 2),
        (int)Math.Clamp((point.Z - Origin.Y) / CellSize, 1, Depth - 2));

    public (int X, int Z) Locate(int cell) => (cell % Width, cell / Width);

    public int Cell(int x, int z) => z * Width + x;

    public Vector3 CenterOf(int x, int z, float height) =>
        new(Origin.X + (x + 0.5f) * CellSize, height, Origin.Y + (z + 0.5f) * CellSize);
}

namespace Knockabout.Game;

/// <summary>A wire box.</summary>
public sealed class LevelBlockGismos : Guide
{
    // One walk along all twelve edges; the bits of a corner are its sides in x, y and z.
    private static readonly int[] Corners = [0, 1, 5, 4, 0, 2, 3, 1, 3, 7, 5, 7, 6, 4, 6, 2];

    public Vector3 blockSize;
    public Vector3 centerOffset;

    protected override void Trace(List<Vector3> points)
    {
        var lowest = Node.Position + centerOffset - blockSize / 2;
        foreach (var corner in Corners)
            points.Add(lowest + blockSize * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));
    }
}

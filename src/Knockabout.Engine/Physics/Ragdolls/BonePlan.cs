namespace Knockabout.Engine;

/// <summary>One bone of a ragdoll as it stands in the rest pose. Positions and axes are in the model's space.</summary>
/// <param name="Parent">Index of the bone it hangs from, which comes earlier in the list; -1 for the hip.</param>
/// <param name="Joint">Where it pivots on its parent.</param>
/// <param name="Centre">The middle of its shape, where its node stands.</param>
public sealed record BonePlan(string Name, int Parent, Vector3 Joint, Vector3 Centre) : IShared
{
    /// <summary>The shape's full extents. Equal sides make a ball and one longer side a capsule, unless it is a box.</summary>
    public required Vector3 Size { get; init; }

    public bool IsBox { get; init; }

    /// <summary>A foot hangs from a shin and that from a thigh. It keeps its spot on the ground until it is lifted.</summary>
    public bool IsFoot { get; init; }

    public required float Mass { get; init; }

    /// <summary>How firmly it follows the animation, 0..1.</summary>
    public required float Strength { get; init; }

    public BoneLimit? Limit { get; init; }

    /// <summary>The node's rotation in the rest pose.</summary>
    public Quaternion RestRotation { get; init; } = Quaternion.Identity;

    /// <summary>Earlier bones that it may not pass through while the body is limp.</summary>
    public int[] Obstacles { get; init; } = [];
}

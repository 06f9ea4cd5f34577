namespace Knockabout.Content;

/// <summary>
/// How a fighter's body is drawn about the skeleton that every fighter shares. Each bone's shapes are scaled about that
/// bone, so a body reads as broad, heavy or slight while its joints, colliders and weights stay those of every other
/// fighter: a build is only a look, and no fight goes differently for it.
/// </summary>
public sealed record Physique
{
    public static Physique Average { get; } = new();

    /// <summary>A wide chest and thick upper arms over an ordinary waist.</summary>
    public static Physique Broad { get; } = new()
    {
        Chest = new(1.3f, 1.06f, 1.14f),
        Stomach = new(0.98f, 1, 0.98f),
        Hip = new(0.95f, 1, 0.95f),
        UpperArm = 1.45f,
        LowerArm = 1.25f,
        Hands = 1.1f,
        UpperLeg = 1.1f,
        LowerLeg = 1.12f,
        Feet = 1.06f,
    };

    /// <summary>A round belly that leads, wide hips and thick legs.</summary>
    public static Physique Heavy { get; } = new()
    {
        Chest = new(1.14f, 1, 1.18f),
        Stomach = new(1.5f, 1.16f, 1.6f),
        Belly = new(0, -0.03f, 0.07f),
        Hip = new(1.3f, 1.05f, 1.22f),
        UpperArm = 1.28f,
        LowerArm = 1.16f,
        Hands = 1.05f,
        UpperLeg = 1.4f,
        LowerLeg = 1.26f,
        Feet = 1.1f,
    };

    /// <summary>Narrow all over, with thin arms and legs.</summary>
    public static Physique Slight { get; } = new()
    {
        Chest = new(0.8f, 0.95f, 0.84f),
        Stomach = new(0.78f, 1, 0.8f),
        Hip = new(0.84f, 1, 0.86f),
        UpperArm = 0.72f,
        LowerArm = 0.74f,
        Hands = 0.9f,
        UpperLeg = 0.72f,
        LowerLeg = 0.76f,
        Feet = 0.92f,
    };

    /// <summary>A long, narrow trunk and long-looking, thin limbs: a tall fighter on the same joints.</summary>
    public static Physique Lanky { get; } = new()
    {
        Chest = new(0.9f, 1.2f, 0.8f),
        Stomach = new(0.74f, 1.15f, 0.74f),
        Hip = new(0.86f, 1, 0.84f),
        UpperArm = 0.66f,
        LowerArm = 0.64f,
        Hands = 0.96f,
        UpperLeg = 0.64f,
        LowerLeg = 0.6f,
        Feet = 1.08f,
    };

    /// <summary>The wrestler's: a huge belly, a broad back, heavy hips and limbs like logs.</summary>
    public static Physique Wrestler { get; } = new()
    {
        Chest = new(1.36f, 1.05f, 1.28f),
        Stomach = new(1.7f, 1.28f, 1.85f),
        Belly = new(0, -0.06f, 0.12f),
        Hip = new(1.5f, 1.1f, 1.36f),
        UpperArm = 1.6f,
        LowerArm = 1.36f,
        Hands = 1.1f,
        UpperLeg = 1.65f,
        LowerLeg = 1.45f,
        Feet = 1.18f,
    };

    /// <summary>The three bones of the trunk, each scaled about its centre in its upright space.</summary>
    public Vector3 Chest { get; init; } = Vector3.One;

    public Vector3 Stomach { get; init; } = Vector3.One;

    public Vector3 Hip { get; init; } = Vector3.One;

    /// <summary>Where the stomach's shapes move to, in metres: a belly that leads sits forward.</summary>
    public Vector3 Belly { get; init; }

    /// <summary>The thickness of each limb's part across it; a limb's length is its bones'.</summary>
    public float UpperArm { get; init; } = 1;

    public float LowerArm { get; init; } = 1;

    /// <summary>The gloves' size as a whole.</summary>
    public float Hands { get; init; } = 1;

    public float UpperLeg { get; init; } = 1;

    public float LowerLeg { get; init; } = 1;

    /// <summary>The boots' width and length; the sole stays on the ground.</summary>
    public float Feet { get; init; } = 1;

    /// <summary>Places the shapes of a trunk bone, described about its centre.</summary>
    public MeshBuilder PlaceTrunk(MeshBuilder m, Bone bone) => bone switch
    {
        Bone.Hip => m.Scale(Hip.X, Hip.Y, Hip.Z),
        Bone.Stomach => m.At(Belly).Scale(Stomach.X, Stomach.Y, Stomach.Z),
        Bone.Chest => m.Scale(Chest.X, Chest.Y, Chest.Z),
        _ => m,
    };

    /// <summary>Places the shapes of a right limb's bone, described with y running down the limb from its joint.</summary>
    public MeshBuilder PlaceLimb(MeshBuilder m, Bone bone) => bone switch
    {
        Bone.UpperArmRight => m.Scale(UpperArm, 1, UpperArm),
        Bone.LowerArmRight => m.Scale(LowerArm, 1, LowerArm),
        Bone.HandRight => m.Scale(Hands),
        Bone.UpperLegRight => m.Scale(UpperLeg, 1, UpperLeg),
        Bone.LowerLegRight => m.Scale(LowerLeg, 1, LowerLeg),
        Bone.FootRight => m.Scale(Feet, 1, Feet),
        _ => m,
    };
}

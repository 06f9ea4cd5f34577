/*
 * Describes the body as sixteen BonePlans, made once and stored in the order of the Bone enum.
 * Trunk, Arm and Leg each return a run of plans, and Arm and Leg serve both sides through a sign,
 * -1 for left and 1 for right. FighterRig turns the plans into bodies and colliders, and Skeleton
 * places its bones by the same plans, so a change here moves both. Parents and obstacles are given
 * as indices into the list.
 */
namespace Knockabout.Content;

/// <summary>
/// The one body that every fighter shares: 2.1 m and 66 kg, in a T-pose with the soles on y = 0, facing +z, its right
/// hand towards +x and its thumbs forward. Draw within a few centimetres of these shapes, since they are what collides.
/// </summary>
public static class FighterBones
{
    public const int Count = 16;
    public const float HeadRadius = 0.42f;
    public const float GloveRadius = 0.19f;
    /// <summary>
    /// Equals the distance between neighbouring joints in Arm, 0.65 - 0.37 and 0.93 - 0.65. Arm
    /// writes those positions out, so changing this alone does not move the joints.
    /// </summary>
    public const float ArmSegment = 0.28f;
    public const float LegSegment = 0.30f;
    public const float AnkleHeight = 0.12f;

    /// <summary>
    /// Must stay above All: static initialisers run in text order, and Trunk, Arm and Leg read this
    /// while All is built. Below it, they would see a zero vector.
    /// </summary>
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>
    /// The order must match Bone, because Of and the parent numbers index straight into it. The
    /// pair of lower legs and feet is listed from the right side only, which names the left ones,
    /// 11 and 12.
    /// </summary>
    public static IReadOnlyList<BonePlan> All { get; } =
    [
        .. Trunk(),
        .. Arm("L", -1, Bone.UpperArmLeft),
        .. Arm("R", 1, Bone.UpperArmRight),
        .. Leg("L", -1, Bone.UpperLegLeft, obstacles: []),
        .. Leg("R", 1, Bone.UpperLegRight, obstacles: [(int)Bone.LowerLegLeft, (int)Bone.FootLeft]),
    ];

    public static BonePlan Of(Bone bone) => All[(int)bone];

    private static BonePlan[] Trunk() =>
    [
        new("hip", -1, Joint: new(0, 0.77f, 0), Centre: new(0, 0.77f, 0))
        {
            // FighterRig makes a sphere when X equals Y. Otherwise it makes a capsule along the
            // longer of the two, with Z as its diameter: here one lying sideways, 0.54 long with
            // radius 0.21.
            Size = new(0.54f, 0.42f, 0.42f), Mass = 8, Strength = 1,
        },
        new("stomach", (int)Bone.Hip, Joint: new(0, 0.87f, 0), Centre: new(0, 0.95f, 0))
        {
            Size = new(0.48f), Mass = 7, Strength = 0.8f, Limit = new BoneLimit.Cone(Up, Up, Swing: 30, Twist: 35),
        },
        new("chest", (int)Bone.Stomach, Joint: new(0, 1.04f, 0), Centre: new(0, 1.17f, 0))
        {
            Size = new(0.74f, 0.56f, 0.56f), Mass = 9, Strength = 0.7f, Limit = new BoneLimit.Cone(Up, Up, Swing: 30, Twist: 40),

            // The rules tell which side a body lies on by a ray along the chest's down axis, so that axis leaves by the back.
            RestRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        },
        new("head", (int)Bone.Chest, Joint: new(0, 1.38f, 0), Centre: new(0, 1.68f, 0))
        {
            Size = new(2 * HeadRadius), Mass = 6, Strength = 0.5f, Limit = new BoneLimit.Cone(Up, Up, Swing: 40, Twist: 65),
        },
    ];

    /// <summary>
    /// The run starts at upper, so the forearm's index is upper + 1 and serves as the hand's
    /// parent. The forearm's hinge axis flips with side, so that the one range of -3 to 145 bends
    /// both elbows forward.
    /// </summary>
    private static BonePlan[] Arm(string suffix, float side, Bone upper)
    {
        var outward = new Vector3(side, 0, 0);
        int[] trunk = [(int)Bone.Hip, (int)Bone.Stomach, (int)Bone.Chest, (int)Bone.Head];
        Vector3 At(float x) => new(side * x, 1.25f, 0);
        return
        [
            new($"upperArm.{suffix}", (int)Bone.Chest, Joint: At(0.37f), Centre: At(0.51f))
            {
                Size = new(0.44f, 0.23f, 0.23f), Mass = 3, Strength = 0.5f,
                Limit = new BoneLimit.Cone(outward, new(side, 0, 0.4f), Swing: 105, Twist: 110),
            },
            new($"lowerArm.{suffix}", (int)upper, Joint: At(0.65f), Centre: At(0.79f))
            {
                Size = new(0.42f, 0.21f, 0.21f), Mass = 2.5f, Strength = 0.5f, Obstacles = trunk,
                Limit = new BoneLimit.Hinge(-side * Up, -3, 145),
            },
            new($"hand.{suffix}", (int)upper + 1, Joint: At(0.93f), Centre: At(1.10f))
            {
                Size = new(2 * GloveRadius), Mass = 2, Strength = 0.5f, Obstacles = trunk,
                Limit = new BoneLimit.Cone(outward, outward, Swing: 45, Twist: 60),
            },
        ];
    }

    private static BonePlan[] Leg(string suffix, float side, Bone upper, int[] obstacles)
    {
        // Hip, knee and ankle joints share x = 0.15 and z = 0; only the foot's centre uses z, to
        // reach 0.07 forward of its ankle.
        Vector3 At(float y, float z = 0) => new(side * 0.15f, y, z);
        return
        [
            new($"upperLeg.{suffix}", (int)Bone.Hip, Joint: At(0.72f), Centre: At(0.57f))
            {
                Size = new(0.28f, 0.46f, 0.28f), Mass = 4.5f, Strength = 0.9f,
                Limit = new BoneLimit.Cone(-Up, new(side * 0.25f, -1, 0.6f), Swing: 85, Twist: 55),
            },
            new($"lowerLeg.{suffix}", (int)upper, Joint: At(0.42f), Centre: At(0.29f))
            {
                Size = new(0.22f, 0.40f, 0.22f), Mass = 3.5f, Strength = 0.9f, Obstacles = obstacles,
                Limit = new BoneLimit.Hinge(Vector3.UnitX, -3, 140),
            },
            new($"foot.{suffix}", (int)upper + 1, Joint: At(AnkleHeight), Centre: At(0.10f, 0.07f))
            {
                Size = new(0.24f, 0.18f, 0.38f), IsBox = true, IsFoot = true, Mass = 2.5f, Strength = 1, Obstacles = obstacles,
                Limit = new BoneLimit.Cone(-Up, -Up, Swing: 60, Twist: 45),
            },
        ];
    }
}

/*
 * Turns a Stance, which tells where hips, gloves and boots are, into a rotation for each joint.
 * The constructor does the solving in order, trunk, then arms, then legs, because placing a bone
 * reads its parent's entry in _joints and _turned. Both arrays hold values in the fighter's own
 * space, before spin and lift; the closing loop makes the rotations relative to the parents.
 */
namespace Knockabout.Content;

/// <summary>A stance worked out as a rotation for each joint, with two-bone IK for the arms and legs.</summary>
internal sealed class SolvedStance
{
    private const float ToeLength = 0.26f;
    private const float HeelLength = 0.12f;
    /// <summary>
    /// A share of the limb's full length, not metres.
    /// </summary>
    private const float ShortestReach = 0.42f;

    private readonly Quaternion[] _turned = new Quaternion[FighterBones.Count];
    private readonly Vector3[] _joints = new Vector3[FighterBones.Count];

    public SolvedStance(Stance stance)
    {
        SolveTrunk(stance);
        SolveArm(Bone.UpperArmLeft, -1, stance.LeftGlove);
        SolveArm(Bone.UpperArmRight, 1, stance.RightGlove);
        SolveLeg(Bone.UpperLegLeft, -1, stance.LeftBoot);
        SolveLeg(Bone.UpperLegRight, 1, stance.RightBoot);

        // The hip's shift is turned as well, so the pose spins about the fighter's position and
        // not about the hip.
        var spin = Quaternion.Euler(new(0, stance.Spin, 0));
        HipPosition = Vector3.Transform(_joints[0], spin) + stance.Lift * Vector3.UnitY;
        for (var i = 0; i < FighterBones.Count; i++)
        {
            // A spin shared by child and parent cancels out, so only the root, whose parent is
            // negative, takes it.
            var parent = FighterBones.All[i].Parent;
            Rotations[i] = Quaternion.Normalize((parent < 0 ? spin : _turned[parent].Inverted) * _turned[i]);
        }
    }

    public Vector3 HipPosition { get; }

    /// <summary>Each joint's turn from the rest pose, relative to its parent.</summary>
    public Quaternion[] Rotations { get; } = new Quaternion[FighterBones.Count];

    private void SolveTrunk(Stance stance)
    {
        var hip = Quaternion.Euler(stance.HipAngles);
        _joints[0] = FighterBones.Of(Bone.Hip).Joint + stance.HipShift;
        _turned[0] = hip;
        // Both turns count from the hip: a spine lean of 8 gives the stomach 4 and the chest 8,
        // not 12.
        Place(Bone.Stomach, hip * Quaternion.Euler(stance.SpineAngles / 2));
        Place(Bone.Chest, hip * Quaternion.Euler(stance.SpineAngles));
        Place(Bone.Head, Quaternion.Euler(stance.HeadAngles));
    }

    private void SolveArm(Bone upper, float side, HandPlace hand)
    {
        // The reach runs along the fighter's axes, whichever way the chest faces. It must not be
        // zero, as its direction is needed.
        var reach = hand.Reach with { X = side * hand.Reach.X };
        var direction = Vector3.Normalize(reach);

        // The elbow hangs down from a neutral reach and is carried along from there, which never flips it.
        var chest = _turned[(int)Bone.Chest];
        var neutral = Vector3.Transform(Vector3.Normalize(new(side * 0.5f, -0.2f, 0.85f)), chest);
        var carry = Quaternion.Between(neutral, direction);
        var elbow = Vector3.Transform(-Vector3.UnitY, Quaternion.Around(direction, side * hand.Flare) * carry * chest);

        var hinge = -side * Vector3.UnitY;
        // The glove's place is its centre, so the forearm is measured to there, not to the wrist.
        var forearm = Vector3.Distance(FighterBones.Of(upper + 1).Joint, FighterBones.Of(upper + 2).Centre);
        Bend(upper, Quaternion.LookAlong(side * Vector3.UnitX, hinge), reach, elbow, FighterBones.ArmSegment, forearm);
        Place(upper + 2, _turned[(int)upper + 1] * Quaternion.Around(hinge, hand.Cock));
    }

    private void SolveLeg(Bone upper, float side, FootPlace foot)
    {
        // A pointed or flexed foot rests on its toe or heel, which raises the ankle.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(foot.Point));
        // Pointed 35 degrees, the toe needs 0.26 * sin 35 = 0.15 m, less what the tilt takes off
        // the ankle's height. A flat foot needs 0.
        var clearance = FighterBones.AnkleHeight * (cos - 1) + MathF.Max(ToeLength * sin, -HeelLength * sin);
        var ankle = new Vector3(side * foot.At.X, FighterBones.AnkleHeight + MathF.Max(foot.At.Y, clearance), foot.At.Z);

        var sole = Quaternion.Euler(new(foot.Point, side * foot.Splay, 0));
        var reach = ankle - JointOf(upper);
        // The knee's hinge lies midway between the sideways axes of hips and sole, so the knee
        // faces between the two.
        var across = Vector3.Transform(Vector3.UnitX, _turned[0]) + Vector3.Transform(Vector3.UnitX, sole);
        var rest = Quaternion.LookAlong(-Vector3.UnitY, Vector3.UnitX);
        Bend(upper, rest, reach, Vector3.Cross(reach, across), FighterBones.LegSegment, FighterBones.LegSegment);
        Place(upper + 2, sole);
    }

    /// <summary>Folds a limb so that it ends at the reach, as near as it can, with its middle joint towards the pole.</summary>
    private void Bend(Bone upper, Quaternion restFrame, Vector3 reach, Vector3 pole, float first, float second)
    {
        var direction = Vector3.Normalize(reach);
        // Stopping just short of straight keeps the square root below above zero.
        var length = Math.Clamp(reach.Length(), (first + second) * ShortestReach, (first + second) * 0.995f);
        var hinge = Vector3.Normalize(Vector3.Cross(pole, direction));
        // Law of cosines: with segments of 1 and a length of 1.6, the middle joint lies 0.8 along
        // the reach and 0.6 off it.
        var along = (length * length + first * first - second * second) / (2 * length);
        var middle = direction * along + Vector3.Cross(direction, hinge) * MathF.Sqrt(first * first - along * along);
        // Undoing the rest frame leaves the turn from the rest pose.
        Place(upper, Quaternion.LookAlong(middle, hinge) * restFrame.Inverted);
        Place(upper + 1, Quaternion.LookAlong(direction * length - middle, hinge) * restFrame.Inverted);
    }

    private void Place(Bone bone, Quaternion rotation) => (_joints[(int)bone], _turned[(int)bone]) = (JointOf(bone), rotation);

    /// <summary>
    /// Needs a bone with a parent, so SolveTrunk sets the hip's entries directly.
    /// </summary>
    private Vector3 JointOf(Bone bone)
    {
        var plan = FighterBones.Of(bone);
        return _joints[plan.Parent] + Vector3.Transform(plan.Joint - FighterBones.All[plan.Parent].Joint, _turned[plan.Parent]);
    }
}

/*
 * Holds two promises about a fighter's build: it leaves the physics alone, and it scales the drawn
 * parts only across their bones. The first test compares each fighter with a bare rig, bone by
 * bone. The second dresses an average figure and a built one alike and compares the bounds of
 * their meshes. ShapeOf and Near supply the comparisons for colliders and vectors.
 */
namespace Knockabout.Game.Tests;

public sealed class PhysiqueTests
{
    public static TheoryData<string> Builds =>
    [
        nameof(Physique.Broad), nameof(Physique.Heavy), nameof(Physique.Slight), nameof(Physique.Lanky),
        nameof(Physique.Wrestler),
    ];

    // A build is only drawn: whoever the fighter, the bones, joints, weights and colliders are those of a bare rig.
    [Fact]
    public void EveryFighterHangsOnTheSameRagdollWhateverItsBuild()
    {
        var bare = new FighterRig();
        // Positions of the bones are compared below, so the bare rig must stand in the same pose
        // as the fighters.
        bare.TakeGuard();
        foreach (var fighter in Roster.All.Concat(Uniforms.All))
        {
            var bones = fighter.model.Require<RagdollBlender>().Bones;
            Assert.Equal(FighterBones.Count, fighter.ragdollParts.Length);
            Assert.Equal(ShapeOf(bare.MainCollider), ShapeOf(fighter.mainBodyCollider));
            foreach (var bone in Enum.GetValues<Bone>())
            {
                var (drawn, plain) = (bones[(int)bone], bare.Blender.Bones[(int)bone]);
                // The plan must be the very same object, not merely an equal one.
                Assert.Same(plain.Plan, drawn.Plan);
                Assert.Equal(plain.Body.Mass, drawn.Body.Mass);
                Assert.Equal(plain.Body.Node.LocalPosition, drawn.Body.Node.LocalPosition);
                // Single also fails the test when a bone has no collider or more than one.
                var collider = fighter.ragdollParts[(int)bone].colliders.Single();
                Assert.Equal(ShapeOf(bare[bone].Require<Collider>()), ShapeOf(collider));
            }
        }
    }

    // Limbs thicken or thin about their own axis and keep their length, on both sides, so that no arm or leg comes off its
    // joint; the trunk widens about its middle.
    [Theory]
    [MemberData(nameof(Builds))]
    public void ABuildScalesEachPartAcrossItsBoneAndNotAlongIt(string build)
    {
        // The case carries the property's name, and the value is read from that static property
        // here.
        var physique = (Physique)typeof(Physique).GetProperty(build)!.GetValue(null)!;
        var average = Dressed(Physique.Average);
        var built = Dressed(physique);
        (Bone Bone, Vector3 Along, float Across)[] limbs =
        [
            (Bone.UpperArmLeft, Vector3.UnitX, physique.UpperArm), (Bone.UpperArmRight, Vector3.UnitX, physique.UpperArm),
            (Bone.LowerArmLeft, Vector3.UnitX, physique.LowerArm), (Bone.LowerArmRight, Vector3.UnitX, physique.LowerArm),
            (Bone.UpperLegLeft, Vector3.UnitY, physique.UpperLeg), (Bone.UpperLegRight, Vector3.UnitY, physique.UpperLeg),
            (Bone.LowerLegLeft, Vector3.UnitY, physique.LowerLeg), (Bone.LowerLegRight, Vector3.UnitY, physique.LowerLeg),
        ];
        foreach (var (bone, along, across) in limbs)
        {
            var (before, after) = (average.MeshOf(bone).Data, built.MeshOf(bone).Data);
            // The dot product with a unit axis picks out the one coordinate along the limb, which
            // must not change.
            Assert.Equal(Vector3.Dot(before.Min, along), Vector3.Dot(after.Min, along), 0.002f);
            Assert.Equal(Vector3.Dot(before.Max, along), Vector3.Dot(after.Max, along), 0.002f);
            // For an arm along X this is (0, 1, 1), which blanks out the length. With a factor of
            // 1.2, a corner at (0.2, 0.05, 0.05) must then match (0, 0.06, 0.06).
            var sideways = Vector3.One - along;
            Assert.Equal(before.Min * sideways * across, after.Min * sideways, new Near(0.002f));
            Assert.Equal(before.Max * sideways * across, after.Max * sideways, new Near(0.002f));
        }

        (Bone Bone, float Across)[] trunk =
            [(Bone.Hip, physique.Hip.X), (Bone.Stomach, physique.Stomach.X), (Bone.Chest, physique.Chest.X)];
        // The trunk is compared by its width alone, as each of its parts is scaled by the X of its
        // own factor.
        foreach (var (bone, across) in trunk)
        {
            var (before, after) = (average.MeshOf(bone).Data, built.MeshOf(bone).Data);
            Assert.Equal(before.Max.X * across, after.Max.X, 0.002f);
            Assert.Equal(before.Min.X * across, after.Min.X, 0.002f);
        }
    }

    /// <summary>
    /// Both figures wear the same outfit, so a difference between their meshes can come only from
    /// the physique.
    /// </summary>
    private static Figure Dressed(Physique physique) => new Figure(Skins.Peach, physique)
        .Top(Dye.Blue).Belly(Dye.Red).Shorts(Dye.Navy, Dye.White).Belt(Dye.White).Boots(Dye.Red).Gloves(Dye.Red);

    /// <summary>
    /// The tuples compare by value, and the type name in front keeps different kinds of collider
    /// unequal. A kind not listed is compared by its type name only.
    /// </summary>
    private static object ShapeOf(Collider collider) => collider switch
    {
        SphereCollider sphere => (nameof(SphereCollider), sphere.Radius, sphere.Center),
        CapsuleCollider capsule => (nameof(CapsuleCollider), capsule.Radius, capsule.Height, capsule.Center, capsule.Orientation),
        BoxCollider box => (nameof(BoxCollider), box.Size, box.Center, box.Orientation),
        _ => collider.GetType().Name,
    };

    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearly equal ones would not if it
        /// came from their coordinates.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}

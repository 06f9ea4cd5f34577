/*
 * Builds one skeleton template in which every bone exists twice: as a whole mesh, and as inactive
 * fragments that replace it when it shatters. Build walks the Bone enum, and AddBone places each
 * node by its FighterBones plan, so the skeleton lines up with the fighter's body. PiecesOf
 * supplies the shapes for both versions, which is why they match. The methods below it draw the
 * pieces, each around its own origin.
 */
namespace Knockabout.Content;

/// <summary>The cartoon skeleton inside every fighter. Each bone is made of the pieces that it breaks into.</summary>
public static class Skeleton
{
    private const float Shaft = 0.042f;

    private static readonly Paint Ivory = Paint.Glowing(Paint.Glossy(Paint.Gradient(0xC4E9FF, 0xFFFFFF), 0.4f), 0.62f);
    private static readonly Paint Hollow = Paint.Glowing(0x16205E);
    private static readonly Material InFront = new(Shading.XRay);

    /// <summary>
    /// Must stay below the paints and InFront, because static initialisers run in text order and
    /// building the skeleton uses them.
    /// </summary>
    public static SkeletonXRayRefs Template { get; } = Build();

    private static SkeletonXRayRefs Build()
    {
        var skeleton = new Node("Skeleton").Add<SkeletonXRayRefs>();
        var model = skeleton.Node.AddChild("Model");
        var ragdoll = model.AddChild("Ragdoll");
        // Model and ragdoll come first and the bones follow in enum order, so a bone sits at its
        // number plus 2: HandLeft, 6, is at index 8.
        skeleton.bonesToAnimate = [model, ragdoll];
        foreach (var bone in Enum.GetValues<Bone>())
            AddBone(skeleton, ragdoll, bone);
        return skeleton;
    }

    private static void AddBone(SkeletonXRayRefs skeleton, Node ragdoll, Bone bone)
    {
        var plan = FighterBones.Of(bone);
        var node = ragdoll.AddChild(new Node(plan.Name) { Layer = Layers.Skeleton });
        node.SetLocalPose(plan.Centre, plan.RestRotation);

        // Undoes the bone's rest rotation, so pieces can be laid out in upright axes even for the
        // chest, which rests a quarter turn over.
        var upright = plan.RestRotation.Inverted;
        var pieces = PiecesOf(bone);
        var whole = new Mesh(m => m.Turn(upright)
            .Repeat(pieces.Length, i => m.At(pieces[i].At).Group(() => pieces[i].Shapes(m))));
        var breakable = node.Add(new DestructionObjectRef
        {
            animatedParts = true,
            additionalRandomVelocity = true,
            ignoreSelfCollision = true,
            maxRandomForce = 15,
            objectRenderer = node.Show(whole, InFront, castsShadow: false),
            shatteredParts = [.. pieces.Select(piece => AddFragment(node, upright, piece.At, piece.Shapes))],
        });

        skeleton.bonesToAnimate.Add(node);
        skeleton.mainRenderers.Add(breakable.objectRenderer!);
        // The collider starts disabled, and a third of the plan's depth keeps it well inside the
        // bone: the chest's 0.56 gives a radius of about 0.19.
        skeleton.allColliders.Add(node.Add(new SphereCollider { Radius = plan.Size.Z / 3, Enabled = false }));
        // Body parts are numbered one above Bone, so Head, 3, becomes part 4.
        skeleton.destructionBodyPartSettings.Add(new() { destructionObject = breakable, type = [(EnumBodyPart)(bone + 1)] });
    }

    // The collider is only a pip: neighbours that overlapped would be fired apart.
    private static ShatteredPartRefs AddFragment(Node bone, Quaternion upright, Vector3 at, Shapes shapes)
    {
        var node = bone.AddChild(new Node("Fragment") { Active = false });
        // Repeats as a pose what the whole mesh does with Turn and At, so a fragment appears
        // exactly where its piece was drawn.
        node.SetLocalPose(upright * at, upright);
        node.Show(new Mesh(m => shapes(m)), InFront, castsShadow: false);
        node.Add(new SphereCollider { Radius = 0.025f });
        return node.Add<ShatteredPartRefs>().FindComponents();
    }

    /// <summary>
    /// Digits points along +z. Feet use it as it is, while hands are turned by 90 either way to
    /// point outward along the arm. Bones without a case of their own are the arm and leg segments,
    /// which break into two halves.
    /// </summary>
    private static (Vector3 At, Shapes Shapes)[] PiecesOf(Bone bone) => bone switch
    {
        Bone.Head => [(new(0, 0.05f, 0), Cranium), (new(0, -0.3f, 0.1f), Jaw)],
        Bone.Chest => [(new(0, 0, -0.1f), m => Spine(m, 5)), .. Ribs(1), .. Ribs(-1)],
        Bone.Stomach => [(new(0, -0.05f, -0.06f), m => Spine(m, 2))],
        Bone.Hip => [(new(0.1f, 0, 0), m => HipBlade(m, 1)), (new(-0.1f, 0, 0), m => HipBlade(m, -1))],
        Bone.HandLeft or Bone.HandRight => [(default, m => Digits(m.Turn(y: bone == Bone.HandLeft ? -90 : 90)))],
        Bone.FootLeft or Bone.FootRight => [(new(0, -0.02f, 0.02f), m => Digits(m.Scale(0.9f, 1, 1.15f)))],
        _ => [HalfBone(bone, 1), HalfBone(bone, -1)],
    };

    /// <summary>
    /// Arm bones come before UpperLegLeft in the enum and lie along x in the rest pose; legs run
    /// along y. The sign of end picks which half, offset 0.05 from the bone's centre.
    /// </summary>
    private static (Vector3, Shapes) HalfBone(Bone bone, float end)
    {
        var along = (bone < Bone.UpperLegLeft ? Vector3.UnitX : Vector3.UnitY) * end;
        return (along * 0.05f, m => m.Toward(along).Group(() => m
            .At(0, -0.055f, 0).Cylinder(Shaft, 0.14f, Ivory, 0.005f, 8)
            .Mirrored(() => m.At(0.034f, 0.05f, 0).Ball(0.052f, Ivory, 8))));
    }

    /// <summary>
    /// Radii shrink downward: 0.27, 0.235, 0.20. Each piece's origin is half a radius out to the
    /// side, and the shape shifts back by as much, so the arc still curves around the spine while
    /// the fragment's pivot and collider lie nearer the rib.
    /// </summary>
    private static IEnumerable<(Vector3, Shapes)> Ribs(float side) => Enumerable.Range(0, 3).Select(rib =>
    {
        var radius = 0.27f - rib * 0.035f;
        return (new Vector3(side * radius / 2, 0.11f - rib * 0.11f, 0), (Shapes)(m => m
            .Scale(side, 1, 0.7f).At(-radius / 2, 0, 0.02f).Turn(x: 10).Torus(radius, 0.032f, Ivory, 16, from: 14, to: 170)));
    });

    /// <summary>
    /// Centres the column on its origin: five vertebrae run from -0.17 to 0.17, two sit at -0.0425
    /// and 0.0425.
    /// </summary>
    private static void Spine(MeshBuilder m, int vertebrae) => m.Repeat(vertebrae, i => m
        .At(0, (i - (vertebrae - 1) / 2f) * 0.085f, 0).Ellipsoid(new(0.065f, 0.042f, 0.06f), Ivory, 8));

    /// <summary>
    /// The dark ellipsoid is deeper than the ivory one, 0.078 against 0.07, so it shows on both
    /// faces and looks like a hole.
    /// </summary>
    private static void HipBlade(MeshBuilder m, float side) => m.Turn(z: side * 35).Group(() => m
        .Ellipsoid(new(0.135f, 0.085f, 0.07f), Ivory, 10)
        .Ellipsoid(new(0.04f, 0.03f, 0.078f), Hollow, 8));

    private static void Digits(MeshBuilder m) => m.Group(() => m
        .At(0, 0, -0.07f).Ellipsoid(new(0.085f, 0.055f, 0.085f), Ivory, 8)
        .Repeat(3, i => m.Rod(new((i - 1) * 0.05f, 0, 0.02f), new((i - 1) * 0.085f, -0.015f, 0.13f), 0.03f, Ivory, segments: 6)));

    /// <summary>
    /// A socket centred at 0.285 with depth 0.065 reaches 0.35, the radius at which the star is
    /// set, so the star is not buried in it.
    /// </summary>
    private static void Cranium(MeshBuilder m) => m
        .Ball(0.33f, Ivory, 18)
        .At(0, -0.22f, 0.12f).Box(0.32f, 0.14f, 0.3f, Ivory, 0.06f, 2)
        .OnSphere(0.31f, 0, -26).Ellipsoid(new(0.035f, 0.045f, 0.04f), Hollow, 8)
        .Mirrored(() => m
            .OnSphere(0.285f, 25, -2).Ellipsoid(new(0.1f, 0.115f, 0.065f), Hollow, 12)
            .OnSphere(0.35f, 23, 0).Star(0.055f, 0.02f, Paint.Glowing(0xFFE23A)));

    /// <summary>
    /// Subtracting 1.5 centres the four teeth, at -0.099, -0.033, 0.033 and 0.099; being 0.052
    /// wide, they leave gaps of 0.014.
    /// </summary>
    private static void Jaw(MeshBuilder m) => m
        .At(0, -0.03f, 0).Box(0.3f, 0.08f, 0.28f, Ivory, 0.035f, 2)
        .Repeat(4, i => m.At((i - 1.5f) * 0.066f, 0.025f, 0.115f).Box(0.052f, 0.07f, 0.04f, Ivory, 0.012f));
}

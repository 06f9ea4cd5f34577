namespace Knockabout.Content;

/// <summary>
/// A new, bare fighter template in the rest pose of <see cref="FighterBones"/>: hang looks on its bones, then call
/// <see cref="TakeGuard"/>. The root holds the model, which walks; the model's first child holds the bones, side by side.
/// </summary>
public sealed class FighterRig
{
    private const float BodyRadius = 0.46f;
    private const float BodyHeight = 1.9f;
    private const float BodyMass = 60;
    private const float BoneGyration = 0.2f;

    /// <summary>Any closer, a glove lands beside the head and throws its victim sideways instead of away.</summary>
    private const float FightingDistance = 1.34f;

    public FighterRig(string name = "Fighter")
    {
        Root = new Node(name);
        Model = Root.AddChild(new Node("Model") { Layer = Layers.MainBody });
        Ragdoll = Model.AddChild("Ragdoll");
        MainBody = Model.Add(new Body { Mass = BodyMass, LockedRotation = Axes.All, CanSleep = false, CarriesRiders = false });
        MainCollider =
            Model.Add(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = new(0, BodyHeight / 2, 0) });
        Animator = Model.Add(new Animator { Graph = FighterGraphs.Fighter, Driven = true });
        Model.Add(new Motor { Spacing = FightingDistance });
        Blender = Model.Add<RagdollBlender>();
        Blender.Bones.AddRange(FighterBones.All.Select(AddBone));
    }

    public Node Root { get; }

    public Node Model { get; }

    public Node Ragdoll { get; }

    public Body MainBody { get; }

    public Collider MainCollider { get; }

    public Animator Animator { get; }

    public RagdollBlender Blender { get; }

    /// <summary>A bone's node, which has its <see cref="Body"/> and its <see cref="Collider"/>.</summary>
    public Node this[Bone bone] => Blender.Bones[(int)bone].Body.Node;

    /// <summary>Leaves the T-pose for the stance a fighter spawns in, and is pictured in.</summary>
    public void TakeGuard() => Blender.Strike(Footwork.Idle, 0);

    private static Collider ColliderOf(BonePlan plan)
    {
        var size = plan.Size;
        var upright = plan.RestRotation.Inverted;
        if (plan.IsBox)
            return new BoxCollider { Size = size, Orientation = upright };
        if (size.X == size.Y)
            return new SphereCollider { Radius = size.X / 2 };

        var along = size.X > size.Y ? Quaternion.Euler(0, 0, 90) : Quaternion.Identity;
        return new CapsuleCollider { Radius = size.Z / 2, Height = MathF.Max(size.X, size.Y), Orientation = upright * along };
    }

    private RagdollBone AddBone(BonePlan plan)
    {
        var node = Ragdoll.AddChild(new Node(plan.Name) { Layer = Layers.Ragdoll });
        node.SetLocalPose(plan.Centre, plan.RestRotation);
        var body = node.Add(new Body { Mass = plan.Mass, Gyration = BoneGyration });
        node.Add(ColliderOf(plan));
        return new RagdollBone(plan, body);
    }
}

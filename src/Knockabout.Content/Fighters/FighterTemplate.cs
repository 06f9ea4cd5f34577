/*
 * Turns a Figure, which only describes shapes, into a node tree on a FighterRig with a
 * CharacterRefs record that points into it. Build makes the rig first; AddParts, AddHead and
 * AddBody then hang nodes on its bones and store them in the record or in FighterPresence. The
 * portrait comes last because it reads headBone, which AddHead sets. Rings, fists and the dazed
 * face are created inactive, so a new fighter shows its gloves and its awake face. The ring meshes
 * and their material are static and shared between fighters.
 */
namespace Knockabout.Content;

/// <summary>Hangs a <see cref="Figure"/> on the shared rig and fills in the fighter's record.</summary>
public static class FighterTemplate
{
    private static readonly Material Marker = new(Shading.Unlit);

    /// <summary>
    /// Each band starts where the one inside it ends (0.8, then 0.93), so they meet without a gap
    /// or an overlap. When one radius changes, its neighbour's must follow.
    /// </summary>
    private static readonly Mesh PlayerRing = new(m => m
        .Disc(0.8f, Paint.Of(Dye.Blue).SeeThrough(0.4f, 0.05f))
        .At(0, 0.005f, 0).Disc(0.93f, 0x2AA6FF, innerRadius: 0.8f, segments: 36)
        .At(0, 0.005f, 0).Disc(0.98f, Dye.White, innerRadius: 0.93f, segments: 36));

    /// <summary>
    /// Each colour is needed in two forms: as the paint of a ring mesh and, through Color.Hex in
    /// AddBody, as a colour in FighterPresence. One constant keeps the two equal.
    /// </summary>
    private const int MateColor = 0x2AA6FF, RivalColor = 0xFF4D5A;
    private static readonly Mesh MateRing = SideRing(MateColor);
    private static readonly Mesh RivalRing = SideRing(RivalColor);

    public static CharacterRefs Build(string id, Figure figure)
    {
        var rig = new FighterRig(id);
        var fighter = rig.Root.Add(new CharacterRefs
        {
            id = id,
            model = rig.Model,
            ragdoll = rig.Ragdoll,
            mainBodyCollider = rig.MainCollider,
        });
        AddParts(fighter, rig);
        AddHead(fighter, rig[Bone.Head], figure);
        AddBody(fighter, rig, figure);
        rig.TakeGuard();
        // Must follow TakeGuard and AddHead, since Portrait reads the head bone's position at once
        // to aim its view.
        fighter.sprite = Portrait(fighter);
        return fighter;
    }

    /// <summary>A body for another's head. A helm must not bring its own head back, so it has none to hide.</summary>
    public static CharacterRefs BuildBody(string id, Figure figure)
    {
        var body = Build(id, figure);
        // Only the reference changes. The Skull node that Build made stays under headBone, and
        // whoever switches headGO on or off now reaches this empty node instead.
        body.headGO = body.headBone.AddChild("NoHead");
        return body;
    }

    private static void AddParts(CharacterRefs fighter, FighterRig rig)
    {
        // The cast relies on EnumBodyPart listing the same parts in the same order as Bone, one
        // place later: the bone with value 0 becomes part 1. A bone added or moved in one enum has
        // to be matched in the other.
        fighter.ragdollParts =
        [
            .. Enum.GetValues<Bone>().Select(bone => rig[bone].Add(new RagdollPartRefs
            {
                type = (EnumBodyPart)(bone + 1),
                body = rig[bone].Require<Body>(),
                colliders = [rig[bone].Require<Collider>()],
                collisionCatcher = rig[bone].Add<CollisionCatcher>(),
            })),
        ];
        fighter.hipRagdollPart = fighter.Part(EnumBodyPart.Hip);
        fighter.chestRagdollPart = fighter.Part(EnumBodyPart.Chest);
        fighter.leftGlovePoint = rig[Bone.HandLeft].AddChild("GlovePoint");
        fighter.rightGlovePoint = rig[Bone.HandRight].AddChild("GlovePoint");
        fighter.leftLegPoint = rig[Bone.FootLeft].AddChild("LegPoint");
        fighter.rightLegPoint = rig[Bone.FootRight].AddChild("LegPoint");
    }

    // Helms mount beside the rigid head and not on it, so that they outlast a head swap.
    private static void AddHead(CharacterRefs fighter, Node bone, Figure figure)
    {
        var (face, skin) = (figure.Face, figure.Skin);
        fighter.helmPoint = fighter.helmFullHeadPoint = bone.AddChild("HelmPoint");
        fighter.headBone = bone.AddChild("Head");
        // Adding delegates makes one Shapes that draws the bare head and then the scalp. A null
        // ScalpShapes adds nothing, so a figure without a hairline still gets its head.
        fighter.headGO = Piece(fighter.headBone, "Skull", (m => face.Bare(m, skin)) + figure.ScalpShapes);
        fighter.toDisableWithHelm = [Piece(fighter.headBone, "Hair", figure.HairShapes)];
        fighter.toAdditionalDisableWithFullHeadHelm = [Piece(fighter.headBone, "Trim", figure.TrimShapes)];
        fighter.headGO.Add(new FighterFace
        {
            awake = Piece(fighter.headGO, "Awake", m => face.Awake(m, skin), castsShadow: false),
            dazed = Piece(fighter.headGO, "Dazed", m => face.Dazed(m, skin), castsShadow: false),
        }).dazed.Active = false;
    }

    /// <summary>
    /// Returns a node even when shapes is null, only without a mesh. The helm lists can therefore
    /// name the Hair and Trim nodes of a bald, beardless figure without a null check.
    /// </summary>
    private static Node Piece(Node parent, string name, Shapes? shapes, bool castsShadow = true)
    {
        var node = parent.AddChild(name);
        if (shapes is not null)
            node.Show(Skull.MeshOf(shapes), castsShadow: castsShadow);

        return node;
    }

    private static void AddBody(CharacterRefs fighter, FighterRig rig, Figure figure)
    {
        // Hands are left out of the loop because their meshes go on a child node, "Hand", beside
        // "Fist". Either can then be hidden while the bone itself stays active. The head is left
        // out because AddHead has already drawn it.
        Bone[] hands = [Bone.HandLeft, Bone.HandRight];
        foreach (var bone in Enum.GetValues<Bone>().Except([Bone.Head, .. hands]))
            rig[bone].Show(figure.MeshOf(bone));

        rig.Root.Add(new FighterPresence
        {
            fighter = fighter,
            outline = rig.Ragdoll.Add<Outline>(),
            ring = Ring(rig, "Ring", PlayerRing),
            mateRing = Ring(rig, "Team mate", MateRing),
            rivalRing = Ring(rig, "Rival team", RivalRing),
            hands = [.. hands.Select(bone => rig[bone].AddChild("Hand").Show(figure.MeshOf(bone)).Node)],
            fists = [.. hands.Select(bone => Fist(rig[bone], figure, bone))],
            mateColor = Color.Hex((uint)MateColor),
            rivalColor = Color.Hex((uint)RivalColor),
        });
    }

    // The bare hand of one who only watches, whatever gloves the look has: crowds cheer with bare hands. Its mesh is built
    // only when a spectator first shows it.
    private static Node Fist(Node hand, Figure figure, Bone bone)
    {
        // Describing the right hand is enough for both: Figure.On also stores a mirrored copy for
        // the left, and MeshOf picks the one for this bone.
        var fist = new Figure(figure.Skin, figure.Physique).On(Bone.HandRight, m => m
            .At(0, -0.01f, 0).Box(0.25f, 0.27f, 0.28f, figure.Skin, 0.11f, 3)
            .At(0.05f, -0.06f, 0.11f).Capsule(0.055f, 0.08f, figure.Skin, segments: 8));
        var node = hand.AddChild("Fist").Show(fist.MeshOf(bone)).Node;
        node.Active = false;
        return node;
    }

    /// <summary>
    /// Hangs the ring under the model and not under a bone, and leaves it inactive until something
    /// turns it on.
    /// </summary>
    private static Node Ring(FighterRig rig, string name, Mesh mesh)
    {
        var ring = rig.Model.AddChild(name).Show(mesh, Marker, castsShadow: false).Node;
        ring.Active = false;
        return ring;
    }

    // Thinner and plainer than the player's own, which stays the one that stands out.
    private static Mesh SideRing(Paint colour) => new(m => m
        .Disc(0.66f, colour.SeeThrough(0.35f, 0.05f))
        .At(0, 0.005f, 0).Disc(0.8f, colour, innerRadius: 0.66f, segments: 32));

    private static ModelPicture Portrait(CharacterRefs fighter) => new(() => fighter.Node)
    {
        Name = fighter.id,
        View = Viewpoint.Orbiting(fighter.headBone.Position + Vector3.Up * 0.04f, 4.6f, yaw: 192, pitch: 5, fieldOfView: 24),
    };
}

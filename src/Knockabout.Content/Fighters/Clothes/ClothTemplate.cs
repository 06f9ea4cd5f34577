/*
 * Makes finished ClothRefs from drawing delegates, each on a node of its own with its models and
 * icon. Helm uses one mesh for the whole model, the shards that Shatter cuts from it and the
 * picture, so all three agree. Gloves draws the right glove's shape for both hands. Sold and
 * WithFlag then fill in the same component and return it, so calls can be chained.
 */
namespace Knockabout.Content;

/// <summary>Turns shapes into wearables.</summary>
public static class ClothTemplate
{
    /// <summary>
    /// Shatter and WedgeOf must share this count, or some wedges would have no piece. Each spans
    /// 360 / 5 = 72 degrees.
    /// </summary>
    private const int Pieces = 5;
    private const float CrackWidth = 0.028f;
    private const float GloveSize = 1.12f;

    private static readonly Mesh FlagCard = new(m => m.Card(0.25f, 0.25f, Dye.White));

    /// <summary>
    /// The comparison with Open relies on the order of HelmFit: Cap and Tall lie below it, Open and
    /// Closed count as full heads.
    /// </summary>
    public static ClothRefs Helm(string id, Shapes shapes, HelmFit fit = HelmFit.Cap)
    {
        var mesh = Skull.MeshOf(shapes);
        var root = new Node(id) { Layer = Layers.Ragdoll };
        var model = root.AddChild("Model");
        var helm = new HelmRefs
        {
            isTall = fit == HelmFit.Tall,
            isFullHead = fit >= HelmFit.Open,
            hideHead = fit == HelmFit.Closed,
            whole = model.AddChild("Whole").Show(mesh).Node,
            broken = Shatter(mesh, model.AddChild("Broken")),
        };

        // An open helm is pictured on a dummy, or the eye would see through its hollow back.
        var shown = fit == HelmFit.Open ? new Mesh(m => m.Add(mesh).Ball(Skull.Radius, Dye.Charcoal)) : mesh;
        var icon = ModelPicture.Of(shown, 384, pitch: helm.isFullHead ? 12 : 28);
        return root.Add(new ClothRefs { id = id, type = EnumClothType.Helm, helm = helm, icon = icon });
    }

    /// <param name="shapes">The right glove, as in <see cref="Garments.Mitt"/>.</param>
    public static ClothRefs Gloves(string id, Shapes shapes)
    {
        var root = new Node(id) { Layer = Layers.Ragdoll };
        var (left, right) = (Glove(root, "Left", -1, shapes), Glove(root, "Right", 1, shapes));
        var pair = new Mesh(m => m.Mirrored(() => m.At(0.27f, 0, 0).Turn(z: -14).Turn(y: -65).Group(() => shapes(m))));
        return root.Add(new ClothRefs
        {
            id = id,
            type = EnumClothType.Gloves,
            icon = ModelPicture.Of(pair, 384, yaw: 180),
            gloves = new()
            {
                leftGlove = left.Node,
                rightGlove = right.Node,
                leftGloveColliders = [left],
                rightGloveColliders = [right],
            },
        });
    }

    /// <summary>
    /// Changes the given cloth in place and makes no copy.
    /// </summary>
    public static ClothRefs Sold(this ClothRefs cloth, EObjectRare rare, int cost, EnumBonusType bonus, int value)
    {
        (cloth.rare, cloth.cost, cloth.bonus) = (rare, cost, new(bonus, value));
        return cloth;
    }

    /// <summary>Adds a place on the brow for the wearer's flag. It stays blank until a flag is put there.</summary>
    public static ClothRefs WithFlag(this ClothRefs cloth)
    {
        // Needs a cloth made by Helm, since Gloves sets no helm. The card hangs under the whole
        // model, so it is shown and hidden with it, and has its own material while the mesh is
        // shared.
        var decal = cloth.helm!.whole!.AddChild("Flag", new(0, 0.385f, 0.395f));
        decal.LocalEulerAngles = new(-40, 0, 0);
        decal.Active = false;
        cloth.helm.decalRenderer = decal.Show(FlagCard, new Material(Shading.Unlit), castsShadow: false);
        cloth.helm.disableDecalOnEquip = true;
        return cloth;
    }

    private static SphereCollider Glove(Node root, string name, int side, Shapes shapes)
    {
        var glove = root.AddChild(name);
        // The shape is turned before it is mirrored, as the call nearest to it acts first.
        // Knuckles at +y thus swing to +x, and a side of -1 sends them to -x for the left hand,
        // while the thumb stays at +z.
        glove.AddChild("Model").Show(new Mesh(m => m
            .Scale(side * GloveSize, GloveSize, GloveSize).Turn(z: -90).Group(() => shapes(m))));
        return glove.Add(new SphereCollider { Radius = FighterBones.GloveRadius * GloveSize });
    }

    // Wedges, set a little apart so that the cracks show. As debris they drop through their wearer when they come loose.
    private static Node Shatter(Mesh mesh, Node broken)
    {
        foreach (var index in Enumerable.Range(0, Pieces))
        {
            // Points through the middle of the wedge, at 36 degrees for the first piece and 108
            // for the second. It must measure angles as WedgeOf does.
            var outward = Vector3.OnCircle(360f * (index + 0.5f) / Pieces);
            var middle = outward * 0.22f + Vector3.Up * 0.15f;
            // The mesh is shifted back by the same middle, so the node and its collider sit within
            // the shard and only the crack's width remains as an offset.
            var piece = broken.AddChild("Piece", middle + outward * CrackWidth);
            piece.Layer = Layers.Debris;
            piece.Show(new Mesh(m => m.At(-middle).Shard(mesh, point => WedgeOf(point) == index)));
            piece.Add(new BoxCollider { Size = new(0.26f) });
        }

        broken.Active = false;
        return broken;
    }

    private static int WedgeOf(Vector3 point)
    {
        // The sine bends the cuts by up to 0.03 of a turn along the height, for jagged edges.
        // Adding 1 keeps the value positive, so the cast rounds down. At +x and y = 0, 0.25 turns
        // give 1.25 × 5 = 6.25, hence wedge 1.
        var turns = MathF.Atan2(point.X, point.Z) / MathF.Tau + 0.03f * MathF.Sin(point.Y * 22);
        return (int)((turns + 1) * Pieces) % Pieces;
    }
}

namespace Knockabout.Content;

/// <summary>
/// Three ways to make a prop break when a loose body hits it. A prop without a view or a collider of its own is given them.
/// Keep it on <see cref="Layers.Prop"/>, and give it a <see cref="NavigationObstacle"/> if rivals should walk around it.
/// <code>
/// arena.AddChild("Urn", new(3, 0, 2)).Show(Urn).Node.ShattersAs(ConvexSolid.Round(0.4f, 1), core: 0xC98A5B);
/// </code>
/// </summary>
public static class Breakables
{
    extension(Node prop)
    {
        /// <summary>Cut anew for every fight: stone, ice, pottery. The solid should hug the mesh.</summary>
        public DestructionObjectRef ShattersAs(ConvexSolid solid, Paint core, int fewest = 8, int most = 12)
        {
            var corners = solid.Corners();
            if (!prop.Has<Collider>())
                prop.Add(new HullCollider { Points = corners });

            var breakable = AddBreakable(prop);
            breakable.cacheOnStart = true;
            breakable.fractureTool = prop.Add(new FractureTool { Solid = solid, Core = core });
            breakable.voronoiAmount = new Vector2(fewest, most + 1);
            breakable.pointForShatter = corners.Aggregate(Vector3.Add) / corners.Length;
            return breakable;
        }

        /// <summary>Flies apart into pieces that then shrink away: a crate's planks, a barrel's staves.</summary>
        public DestructionObjectRef BurstsInto(params Piece[] pieces)
        {
            Assemble(prop, pieces);
            var breakable = AddBreakable(prop);
            foreach (var piece in pieces)
            {
                var node = AddPiece(prop, piece);
                node.Active = false;
                breakable.shatteredParts.Add(node.Add<ShatteredPartRefs>().FindComponents());
            }

            // Planks that are nailed together overlap, and would be fired apart.
            breakable.ignoreSelfCollision = true;
            return breakable;
        }

        /// <summary>Becomes a stack of loose boxes that stay for the fight: a brick wall. They must not overlap.</summary>
        public BakedDestructionObjectRef CollapsesInto(params Piece[] pieces)
        {
            Assemble(prop, pieces);
            var heap = prop.AddChild("Pieces");
            (heap.Active, heap.Layer) = (false, Layers.SolidDebris);
            foreach (var piece in pieces)
                AddPiece(heap, piece).Add(BoxCollider.Around(piece.Mesh.Data)).Node.Add(new Body { Mass = 2 });

            prop.Add<CollisionCatcher>();
            var whole = prop.Add(new BakedDestructionObjectRef { partsRoot = heap, additionalShatterForce = 6 });
            whole.Setup();
            return whole;
        }
    }

    private static DestructionObjectRef AddBreakable(Node prop) => prop.Add(new DestructionObjectRef
    {
        callToDestruction = true,
        collisionCatcher = prop.Get<CollisionCatcher>() ?? prop.Add<CollisionCatcher>(),
        objectRenderer = prop.Get<MeshView>(),
        center = prop,
        velocityFromCenterPoint = true,
        additionalRandomVelocity = true,
        downScaleParts = true,
    });

    private static void Assemble(Node prop, Piece[] pieces)
    {
        var view = prop.Get<MeshView>() ?? prop.Show(new Mesh(builder =>
        {
            foreach (var piece in pieces)
                builder.At(piece.At).Turn(Quaternion.Euler(piece.Angles)).Add(piece.Mesh);
        }));
        if (!prop.Has<Collider>())
            prop.Add(BoxCollider.Around(view.Mesh!.Data));
    }

    private static Node AddPiece(Node parent, Piece piece)
    {
        var node = parent.AddChild("Piece", piece.At);
        node.LocalEulerAngles = piece.Angles;
        return node.Show(piece.Mesh).Node;
    }
}

namespace Knockabout.Content;

/// <summary>A giant's billiard table. A punch turns its victim into a ball, and the pockets are the only way out.</summary>
internal static class Billiards
{
    private const float HalfWidth = 7;
    private const float HalfDepth = 4.3f;
    private const float CornerPocket = 1.55f;
    private const float SidePocket = 1.2f;
    private const float BallRadius = 0.68f;
    private const float RailHeight = 0.55f;
    private const float Lino = -6;
    private const float Collar = -0.45f;
    private const float Cup = -1.5f;
    private const float Narrows = 0.72f;
    private const float RailTop = RailHeight + 0.05f;

    // The cue lies along the far rail, bridging the side pocket, with its tip and its butt both on the wood.
    private const float CueScale = 0.85f;
    private const float CueLength = 11.72f * CueScale;
    private const float CueTip = 0.09f * CueScale;
    private const float CueButt = 0.18f * CueScale;

    private static readonly Mood Lounge = new(0xF5A878, 0xFFE9C8) { Shade = Color.Hex(0xB8A3CF), FogRange = new(30, 130) };
    private static readonly Paint Baize = Paint.Matte(0x26AE7E);
    private static readonly Paint Leather = Paint.Matte(Paint.Gradient(0x24142A, 0x5A3036));
    private static readonly Paint Lip = Paint.Glossy(Paint.Gradient(0x3A1E22, 0x8A4E3C), 0.35f);
    private static readonly Paint Lining = Paint.Matte(Paint.Gradient(0x07040C, 0x4A2830));
    private static readonly Paint Walnut = Paint.Glossy(Paint.Gradient(0x8F4628, 0xD47F3C), 0.45f);
    private static readonly int[] BallColours = [0xFFC21F, 0x2F6FF0, 0xF0384A, 0x8E4BF0, 0xFF7F1F, 0xFF6FB0];
    private static readonly PhysicsMaterial Rubber = new(0.05f, Bounce: 0.9f);

    public static LevelRefs Build() => new ArenaBuilder("billiards", Lounge)
        .Floor(m => Quarters(m, () => Cloth(m)))
        .Floor(Markings)
        .Scenery(m => Quarters(m, () => Rails(m)))
        .Scenery(Tackle)
        .Floor(m => m.At(0, Lino, 0).Group(() => MilkBar.Floor(m)))
        .Scenery(m => m.At(0, Lino, 0).Group(() => MilkBar.Furniture(m)))
        .Backdrop(m => m.At(0, Lino, 20).Group(() => MilkBar.Wall(m)))
        .Ground(Bed())
        .Obstacles(Cushions())
        .With(Rules)
        .DeadlyBelow(-4)
        .SpawnRing(fighters: 5, radius: 2.9f)
        .CardView(Viewpoint.Orbiting(new(0, 0, 2), 24, -20, 26))
        .Done();

    private static void Rules(ArenaBuilder arena)
    {
        var rule = SettingsStore.Load<BilliardsKnockoutBehaviour>();
        rule._balls = [.. BallColours.Select(Ball)];
        rule._effectTransformToBallTemplate = new Node("Turning into a ball").Add(new Puff()).Node;
        rule.EffectCollisionBallTemplate = Effects.Bump;
        arena.Level.knockoutBehaviour = rule;
        arena.With(new LevelBilliardsRef { cameraTarget = arena.Root.AddChild("Camera target") });

        // Deep enough that a fighter who comes out of its ball there cannot catch on the rim.
        foreach (var place in Pockets())
        {
            var pocket = arena.Root.AddChild("Pocket", place);
            pocket.Add(Solids.Block(Vector3.Down * 4, new(5, 2.3f, 5))).IsTrigger = true;
            pocket.Add<CollisionCatcher>();
            pocket.Add<DeathZoneRefs>();
        }
    }

    private static IEnumerable<Vector3> Pockets() =>
        from x in (int[])[-1, 0, 1] from z in (int[])[-1, 1] select new Vector3(x * HalfWidth, 0, z * HalfDepth);

    private static BilliardsBallRef Ball(int colour)
    {
        var node = new Node("Billiard ball") { Layer = Layers.Prop };
        node.Show(new Mesh(m => BallSkin(m.Scale(BallRadius), colour)));
        node.Add<Outline>();
        node.Add(new SphereCollider { Radius = BallRadius, Material = new(0.6f, Bounce: 0.3f) });
        return node.Add(new BilliardsBallRef
        {
            body = node.Add(new Body
            {
                Mass = 90,
                LinearDrag = 0.3f,
                AngularDrag = 0.5f,
                CanSleep = false,
                CarriesRiders = false,
            }),
            collisionCatcher = node.Add<CollisionCatcher>(),
        });
    }

    // The spots show a dazed face where a number would be.
    private static void BallSkin(MeshBuilder m, Paint colour) => m.Group(() => m
        .Ball(1, Paint.Glossy(colour, 0.85f), 24)
        .Around(2, _ => m
            .Spot(1.012f, 0, 0, 68, 68, Paint.Glossy(0xFFFFFF))
            .Spot(1.024f, 0, -14, 16, 13, Dye.Ink)
            .Mirrored(() => m.OnSphere(1.01f, 13, 8)
                .Repeat(2, i => m.Turn(z: 45 + i * 90).Box(0.28f, 0.07f, 0.04f, Dye.Ink, 0)))));

    /// <summary>
    /// The bed, cut where the cloth is: the pockets' mouths are arcs, and a straight cut across one leaves cloth at its ends
    /// and in the middle of the side pockets' lips with nothing under it. A quarter is three blocks and, at each mouth, a fan
    /// of wedges from the corner of the pocket's square across its arc, every wedge spanning two of the cloth's edges: its
    /// outer side then lies in the mouth by a few centimetres at most.
    /// </summary>
    private static IEnumerable<HullCollider> Bed()
    {
        Vector2[][] quarter =
        [
            Rectangle(0, 0, HalfWidth, HalfDepth - CornerPocket),
            Rectangle(0, 0, HalfWidth - CornerPocket, HalfDepth - SidePocket),
            Rectangle(SidePocket, 0, HalfWidth - CornerPocket, HalfDepth),
            .. Fan(new(HalfWidth, HalfDepth), CornerPocket, 180, 270),
            .. Fan(new(0, HalfDepth), SidePocket, 90, 180),
        ];
        return from side in (Vector2[])[new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)]
               from piece in quarter
               select Solids.Plate(piece.Select(corner => corner * side));

        static Vector2[] Rectangle(float fromX, float fromZ, float toX, float toZ) =>
            [new(fromX, fromZ), new(toX, fromZ), new(toX, toZ), new(fromX, toZ)];

        // The arc is a quarter seen from the far corner of its square, so every wedge from there stays on the cloth.
        static IEnumerable<Vector2[]> Fan(Vector2 centre, float radius, float from, float to)
        {
            var edge = Arc(centre, radius, from, to).ToArray();
            var corner = centre + radius * new Vector2(Maths.Sin(from) + Maths.Sin(to), Maths.Cos(from) + Maths.Cos(to));
            return Enumerable.Range(0, (edge.Length - 1) / 2).Select(i => (Vector2[])[corner, edge[2 * i], edge[2 * i + 2]]);
        }
    }

    // They reach far above the rails, so that nobody lands out there, and wall the pockets in from behind.
    private static IEnumerable<Collider> Cushions()
    {
        const float Thick = 1.2f, Tall = 12, Run = HalfWidth - CornerPocket - SidePocket;
        foreach (var side in (int[])[-1, 1])
        {
            yield return Cushion(side * (HalfWidth + Thick / 2), 0, Thick, 2 * (HalfDepth - CornerPocket), Rubber);
            yield return Cushion(SidePocket + Run / 2, side * (HalfDepth + Thick / 2), Run, Thick, Rubber);
            yield return Cushion(-SidePocket - Run / 2, side * (HalfDepth + Thick / 2), Run, Thick, Rubber);
            yield return Cushion(side * (HalfWidth + Thick * 1.5f), 0, Thick, 2 * HalfDepth + 4, PhysicsMaterial.Frictionless);
            yield return Cushion(0, side * (HalfDepth + Thick * 1.5f), 2 * HalfWidth + 4, Thick, PhysicsMaterial.Frictionless);
        }

        static BoxCollider Cushion(float x, float z, float width, float depth, PhysicsMaterial material) =>
            new() { Center = new(x, Tall / 2 - 3, z), Size = new(width, Tall, depth), Material = material };
    }

    private static void Quarters(MeshBuilder m, Action quarter) => m.Around(2, _ => m.Mirrored(quarter));

    private static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to) =>
        Enumerable.Range(0, 9).Select(i => Maths.Lerp(from, to, i / 8f))
            .Select(angle => centre + radius * new Vector2(Maths.Sin(angle), Maths.Cos(angle)));

    private static void Cloth(MeshBuilder m) => m.Shaded(LampLight, () => m.Slab(
        [new(0, 0), new(HalfWidth, 0), .. Arc(new(HalfWidth, HalfDepth), CornerPocket, 180, 270),
            .. Arc(new(0, HalfDepth), SidePocket, 90, 180)],
        0.7f, Paint.Matte(Paint.Gradient(0x0E4A48, Baize)), bevel: 0));

    /// <summary>
    /// The faint chalk a billiard table keeps: the baulk line and its D near the left end, and three spots down the long
    /// middle. Nothing crosses the middle of the cloth, so it does not read as a pitch.
    /// </summary>
    private static void Markings(MeshBuilder m)
    {
        const float Baulk = -HalfWidth * 0.6f;
        Paint chalk = Paint.Matte(0x46C094);
        m.At(Baulk, 0.004f, 0).Box(0.035f, 0.012f, HalfDepth * 2 - 0.2f, chalk, 0)
            .At(Baulk, 0.007f, 0).Disc(1.25f, chalk, innerRadius: 1.215f, from: 180, to: 360, segments: 40)
            .Repeat(3, i => m.At(i * HalfWidth * 0.39f, 0.007f, 0).Disc(0.08f, chalk));
    }

    // The lamp over the table lights its middle; the cloth darkens towards the cushions.
    private static Color LampLight(Vector3 place, Color colour) =>
        colour * (0.9f + 0.16f * Maths.SmoothStep(1 - new Vector2(place.X / HalfWidth, place.Z / HalfDepth).Length()));

    private static void Rails(MeshBuilder m)
    {
        const float Run = HalfWidth - CornerPocket - SidePocket;
        Rail(m.At(SidePocket + Run / 2, 0, HalfDepth), Run, diamonds: 3);
        Rail(m.At(HalfWidth, 0, 0).Turn(y: 90), 2 * (HalfDepth - CornerPocket), diamonds: 3);
        Pocket(m.At(HalfWidth, 0, HalfDepth), CornerPocket, -90, 180, cupTo: 270);
        Pocket(m.At(0, 0, HalfDepth), SidePocket, 0, 90, cupTo: 180);
        m.At(HalfWidth - 2.6f, Lino, HalfDepth - 1.2f)
            .Lathe([(0.8f, 0), (0.5f, 0.5f), (0.7f, 2), (1.15f, 3.2f), (0.7f, 3.8f), (1.1f, 4.4f)], Walnut);
    }

    private static void Rail(MeshBuilder m, float length, int diamonds) => m.Group(() => m
        .At(0, RailHeight / 2, 0.25f).Box(length, RailHeight, 0.5f, Paint.Matte(Paint.Gradient(0x0F7A66, 0x2CC99A)), 0.16f, 2)
        .At(0, RailHeight - 1.05f, 0.9f).Box(length + 0.2f, 2.2f, 0.95f, Walnut, 0.16f, 2)
        .Repeat(diamonds, i => m.At((i - (diamonds - 1) / 2f) * length / 3.4f, RailHeight + 0.05f, 0.9f).Turn(y: 45)
            .Box(0.2f, 0.03f, 0.2f, Dye.Ivory, 0.01f)));

    // A leather cup under the rail, as on a real table: a rolled lip where the cloth ends and another on the rail, and a lining
    // that darkens as it narrows, so that the mouth reads as deep. The rail's part ends at `to`, the cup's at `cupTo`, and its
    // floor stays within the apron.
    private static void Pocket(MeshBuilder m, float radius, float from, float to, float cupTo) => m.Group(() => m
        .At(0, RailHeight - 0.04f, 0).Torus(radius + 0.08f, 0.1f, Leather, (int)(to - from) / 12, from, to)
        .At(0, 0.02f, 0).Torus(radius - 0.02f, 0.08f, Lip, (int)(cupTo - from) / 8, from, cupTo)
        .Surface((u, v) => Vector3.OnCircle(Maths.Lerp(from, to, u), radius, Maths.Lerp(0, RailHeight, v)), 16, 2, Leather)
        .Surface((u, v) => Vector3.OnCircle(Maths.Lerp(to, from, u), radius + 0.3f, Maths.Lerp(Collar, RailHeight, v)), 16, 2,
            Walnut)
        .Surface((u, v) => Vector3.OnCircle(Maths.Lerp(from, cupTo, u), Maths.Lerp(radius * Narrows, radius, v),
            Maths.Lerp(Cup, 0, v)), (int)(cupTo - from) / 12, 4, Lining)
        .At(0, Cup, 0).Disc(radius * Narrows + 0.02f, Paint.Glowing(0x07040C), 0, (int)(cupTo - from) / 8, from, cupTo));

    private static void Tackle(MeshBuilder m) => m
        .At(HalfWidth + 0.95f, RailTop + 0.33f, 1.6f).Turn(y: 20).Group(() => m
            .Box(0.8f, 0.66f, 0.8f, 0xFFD23E).At(0, 0.2f, 0).Box(0.7f, 0.5f, 0.7f, Paint.Matte(0x4FB0FF), 0.08f))
        .At(-CueLength / 2, RailTop + CueTip, HalfDepth + 0.95f).Toward(new(CueLength, CueButt - CueTip, 0)).Scale(CueScale)
            .Group(() => Cue(m))
        .Repeat(3, i => m.At(HalfWidth + 0.95f, RailHeight + 0.06f + i * 0.1f, -1 + i % 2 * 0.08f)
            .Cylinder(0.36f, 0.09f, Props.Gold));

    private static void Cue(MeshBuilder m) => m
        .Cylinder(0.09f, 0.12f, 0x4FB0FF, segments: 10)
        .At(0, 0.12f, 0).Cylinder(0.09f, 0.35f, Dye.Ivory, segments: 10)
        .At(0, 0.45f, 0).Cone(0.09f, 7, Paint.Glossy(0xF2C583, 0.4f), 0.16f, 10)
        .At(0, 7.4f, 0).Cylinder(0.18f, 0.25f, Props.Gold, segments: 10)
        .At(0, 7.6f, 0).Capsule(0.17f, 4, Paint.Glossy(Dye.Wine, 0.5f), 0.22f, 10);

    /// <summary>The rule takes its effect away as soon as the ball is there, so the smoke is left to the arena.</summary>
    private sealed class Puff : Component
    {
        protected override void OnWake() => Effects.Poof.Spawn(Node.Position, parent: Node.Parent);
    }
}

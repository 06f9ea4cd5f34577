/*
 * Builds an arena on a tilting three-cornered slab, with a fixed canyon landscape around it.
 * Outline is the one source of the slab's shape: Deck draws the mesh from it and Tilting makes the
 * collider from it, and both hang on the same moving node, so they lean together. The table Mesas
 * plays the same part for the scenery, since the rocks, houses, bridges and windmill sails take
 * their places from it by index. The needle of rock under the slab is scenery and does not turn.
 */
namespace Knockabout.Content;

/// <summary>A three-cornered slab balanced on a needle of rock, high over a canyon at sunset.</summary>
internal static class Triangle
{
    private const int Sides = 6;
    /// <summary>
    /// Distance from the middle to a tip before it is cut off. The long edges of such a triangle
    /// lie at half of it, 3.6, which leaves the spawn ring of 2.8 inside.
    /// </summary>
    private const float Reach = 7.2f;
    private const float RimWidth = 0.9f;
    /// <summary>
    /// A drop of 0.33 over a width of 0.9 slopes at about 20 degrees. That is under the 27 degree
    /// limit set in Build, so a further lean of some 7 degrees makes the dipping side too steep to
    /// walk.
    /// </summary>
    private const float RimDrop = 0.33f;
    private const float Canyon = -9;

    private static readonly Mood Sunset = new(new Sky(Color.Hex(0x7A63D8), Color.Hex(0xFFBE8A)) { Abyss = (-5, -45) })
    {
        Shade = Color.Hex(0xB697CE),
        Sunlight = Color.Hex(0xFFEBCB),
        FogRange = new(26, 110),
    };

    /// <summary>
    /// Six layers, lowest first. Mesa follows the length, but Valley picks its rocks with a fixed
    /// remainder of 6.
    /// </summary>
    private static readonly Paint[] Strata = [0xB5503F, 0xD9713F, 0xC45C48, 0xEE9554, 0xD96F4A, 0xF5AE6A];
    private static readonly Paint Cactus = Paint.Gradient(0x2B8F62, 0x6CCB6A);
    private static readonly Paint Pasture = Paint.Matte(Paint.Gradient(0x5FA84A, 0xB5D44F));
    private static readonly Mesh Slab = new(Deck);
    /// <summary>
    /// The wheel is laid out flat around y and then stood up, which puts its axle on z, the axis
    /// Build spins it about.
    /// </summary>
    private static readonly Mesh Sails = new(m => m.Turn(x: 90)
        .Around(10, i => m.At(0, 0, 0.55f).Turn(z: 20).Box(0.26f, 0.03f, 0.8f, i % 2 == 0 ? Dye.White : Dye.Red, 0)));

    private static readonly Mesh[] Balloons =
        [new(m => m.HotAirBalloon(0xF0505A)), new(m => m.HotAirBalloon(0x2FB8D8)), new(m => m.HotAirBalloon(0x9A68F0))];

    /// <summary>The top of each table of rock, and its radius.</summary>
    private static readonly Vector4[] Mesas =
    [
        new(-11.6f, -3, 3, 2.8f), new(12.2f, -3.6f, 4, 3), new(-8, -2.6f, 13, 3.2f), new(6.6f, -3.2f, 14.6f, 3.4f),
        new(-18, -4, 16, 3.6f), new(17, -3, 18, 3.6f), new(-7.4f, -6.4f, -1, 1.5f), new(-16, 3, 44, 6),
        new(15, 5, 50, 6), new(-1, 0, 58, 7), new(31, 1, 46, 6), new(-33, 1, 52, 7),
    ];

    /// <summary>
    /// The needle's tip ends at -1.3, a little above the slab's lowest point at -1.5, so the two
    /// overlap without a gap. The sails are placed from Mesas[3] by the same offset as the windmill
    /// tower in Homestead, 0.3 in front of it, and have to move with it. A mesa's height is its top
    /// minus Canyon: a top at -3 gives 6.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("triangle", Sunset)
        .With(Tilting)
        .Scenery(m => m.At(0, -1.3f, 0)
            .Rock([(3, Canyon), (1.9f, -5), (1.5f, -3), (0.8f, -1), (0.2f, 0)], Paint.Gradient(0xB5503F, 0xF5AE6A)))
        .Scenery(m => m.Repeat(Mesas.Length, i => Mesa(m.At(Mesas[i].AsVector3()), Mesas[i].W, Mesas[i].Y - Canyon)))
        .Backdrop(Valley)
        .Moving(Balloons[0], new(-9.4f, -1.6f, 7.4f), Drift.Afloat(0.3f))
        .Moving(Balloons[1], new(8, -4, -0.6f), Drift.Afloat(0.3f, 7), scale: 0.9f)
        .Moving(Balloons[2], new(11.4f, -2, 11), Drift.Afloat(0.4f, 8))
        .Moving(Balloons[0], new(7, 5, 32), Drift.Afloat(0.5f, 8), scale: 1.3f)
        .Scenery(Homestead)
        .Moving(Sails, Mesas[3].AsVector3() + new Vector3(-1.9f, 3.2f, -1.3f), new Drift { Spin = new(0, 0, 70) })
        .Flock(new(0, -1.6f, 9), 3.2f, Dye.White)
        .With(new TriangleLevelLogic())

        // The rim can be walked while the slab is level, and becomes a slide on the side that dips.
        .With(new CharactersLevelGroundAngleLimiterRefs { maxAngle = 27 })
        .SpawnRing(fighters: 6, radius: 2.8f)
        .DeadlyBelow(-5)
        .Done();

    /// <summary>The flat top's outline, grown by a margin. Its corners are cut off, and one points at the camera.</summary>
    private static Vector3[] Outline(float margin, float y) =>
    [
        .. from corner in Enumerable.Range(0, 3)
           from side in new[] { -1, 1 }
           let heading = 180 + corner * 120
           select Vector3.OnCircle(heading, Reach - 1.4f + margin, y)
               + Vector3.OnCircle(heading + side * 90, 0.81f + margin * 0.577f),
    ];

    private static void Tilting(ArenaBuilder arena)
    {
        var floor = arena.Root.AddChild("Tilting floor");
        floor.Add(new Body { IsKinematic = true });
        var top = floor.FaceUp();
        top.Show(Slab);
        // Three outlines make a convex hull with a flat top, a sloping rim and upright sides. It
        // ends at -1.1, while the drawn underside tapers on to -1.5.
        top.Add(new HullCollider { Points = [.. Outline(0, 0), .. Outline(RimWidth, -RimDrop), .. Outline(RimWidth, -1.1f)] });
        arena.With(new TriangleLevelRefs
        {
            rotatePart = floor,
            rotationTarget = arena.Root.AddChild("Lean target"),
            rotateTime = 2.2f,
            rotateDelayRange = new(0.4f, 1.4f),
            height = 10,
            radius = 3.4f,
        });
    }

    private static void Deck(MeshBuilder m)
    {
        // The two arrays are read in step, one margin for each colour, from the outside in.
        Paint[] rings = [0x1F7FA0, 0xFFE9C0, 0xF9D9A0, 0xFFE9C0, 0xF9D9A0];
        float[] margins = [0, -0.16f, -0.75f, -1.4f, -2.1f];
        for (var i = 0; i < rings.Length; i++)
        {
            // The inner two rings are plain triangles. A triangle's tips lie twice as far out as
            // its edges, hence the doubled margin: -1.4 gives a radius of 4.4 and edges at 2.2,
            // which is 1.4 inside the slab's 3.6.
            var outline = i < 3
                ? Outline(margins[i], 0).Select(corner => new Vector2(corner.X, corner.Z))
                : Outlines.Regular(3, Reach + 2 * margins[i], 180);
            // Each ring lies 0.003 above the one outside it, so the overlapping tops do not
            // flicker. The fourth is exactly at the collider's height, 0.
            m.At(0, (i - 3) * 0.003f, 0).Slab([.. outline], 0.2f, rings[i], 0.01f);
        }

        m.Medallion(0.95f, 0x27B3B9, 0xFFD23E);
        Band(m, Outline(0, 0), Outline(RimWidth, -RimDrop), stripes: true, 0x2FC4C9);
        Band(m, Outline(RimWidth, -RimDrop), Outline(RimWidth, -0.85f), stripes: false, 0x1F7FA0);
        // Shrinks the last outline to a twentieth in x and z but keeps its y, which closes the
        // underside to a near point.
        Band(m, Outline(RimWidth, -0.85f), [.. Outline(0, -1.5f).Select(corner => corner * new Vector3(0.05f, 1, 0.05f))],
            stripes: false, 0xC45C48);
    }

    /// <summary>Joins two outlines with faces, in stripes if they are to warn of a slope.</summary>
    private static void Band(MeshBuilder m, Vector3[] upper, Vector3[] lower, bool stripes, Paint paint) =>
        m.Repeat(Sides, side =>
    {
        // The last side joins up with the first corner again.
        var next = (side + 1) % Sides;
        // Outline lists the two ends of a cut corner next to each other, so even sides are the
        // short cuts, 1.6 long, and odd ones the long edges, 9.2. Both counts must stay odd: a
        // side then ends on the colour it began with, the next begins on the other, and the
        // stripes alternate all the way round.
        var count = side % 2 == 0 ? 3 : 13;
        m.Repeat(count, i => m.Polygon(
            [At(upper, i), At(lower, i), At(lower, i + 1), At(upper, i + 1)], stripes && (i + side) % 2 == 0 ? 0x9CEBE0 : paint));

        // Neighbouring faces ask for the same step, so their shared edge has identical ends and no
        // crack.
        Vector3 At(Vector3[] outline, int step) => Vector3.Lerp(outline[side], outline[next], (float)step / count);
    });

    /// <summary>
    /// The origin is the top of the table, and the layers are stacked up to it from below. The
    /// flowers are left out on the big distant tables, those with a radius of 5 or more.
    /// </summary>
    private static void Mesa(MeshBuilder m, float radius, float height) => m.Group(() => m
        .Repeat(Strata.Length, i =>
        {
            // Widths narrow from 1.22 to 0.9 of the radius over the lower five layers, and the top
            // one returns to 1, so it juts out as a cap.
            var (layer, width) = (height / Strata.Length, radius * (i == Strata.Length - 1 ? 1 : 1.22f - i * 0.08f));
            m.At(0, (i - Strata.Length) * layer, 0).Turn(y: i * 23)
                .Rock([(width * 0.94f, 0), (width, layer * 0.6f), (width * 0.93f, layer), (0, layer)],
                    Strata[i].Grounded(0.15f), 10, 0.05f);
        })
        .At(0, 0.06f, 0).Lathe([(radius * 0.86f, -0.1f), (radius * 0.8f, 0), (0, 0.02f)], Pasture, 20,
            wobble: heading => 0.94f + 0.07f * Maths.Sin(heading * 5))
        .Strew(radius < 5 ? 4 : 0, radius * 0.4f, radius * 0.75f, i => m.Scale(1.5f).Flower(i % 2 == 0 ? Dye.Pink : Dye.White))
        .Strew(2, radius * 0.55f, radius * 0.7f, _ => Saguaro(m.Scale(m.Random(0.6f, 1) * radius / 3)))
        .Strew(3, radius * 0.3f, radius * 0.75f, _ => m.Rock(m.Random(0.2f, 0.42f), Strata[1]))
        .Strew(3, radius * 0.2f, radius * 0.8f, _ => m.Scale(1.3f).Tuft(Paint.Gradient(0x9A8F3C, 0xE0D66A))));

    /// <summary>
    /// Each arm is two rods that share the elbow at 0.68 out. The second arm points the opposite
    /// way and starts 0.4 higher.
    /// </summary>
    private static void Saguaro(MeshBuilder m) => m.Group(() => m
        .Capsule(0.3f, 2, Cactus)
        .At(0, 2.15f, 0).Flower(0xFF6FA8)
        .Repeat(2, i => m.Turn(y: i * 180).At(0, 0.7f + i * 0.4f, 0)
            .Rod(Vector3.Zero, new(0.68f, 0.05f, 0), 0.19f, 0x3FA364)
            .Rod(new(0.68f, 0.05f, 0), new(0.72f, 0.75f, 0), 0.19f, Cactus)));

    /// <summary>A ranch on the far tables of rock, and the rope bridges that lead to it.</summary>
    private static void Homestead(MeshBuilder m) => m
        .At(Mesas[2].AsVector3()).Turn(y: -20).Scale(0.85f).House(Dye.Cream, Dye.Teal, Dye.Red)
        .At(Mesas[3].AsVector3()).Group(() => m
            .At(0.6f, 0, 0).Turn(y: 20).Scale(0.8f).House(0xE8504A, Dye.Cream, Dye.White)
            .At(-1.9f, 0, -1).Around(4, _ => m.Rod(new(0.45f, 0, 0.45f), new(0, 3.2f, 0), 0.06f, Dye.Cream, segments: 4)))
        .Group(() => RopeBridge(m, Mesas[2], Mesas[3]))
        .Group(() => RopeBridge(m, Mesas[0], Mesas[2]))
        .Group(() => RopeBridge(m, Mesas[3], Mesas[1]));

    private static void RopeBridge(MeshBuilder m, Vector4 near, Vector4 far)
    {
        // Height is dropped before normalising, so the planks stay level along their length even
        // between tables of unequal height.
        var along = (far - near).AsVector3().Flat.Normalized;
        // W is a table's radius, so each end rests on the rock, a fifth of the radius in from the
        // rim.
        var (from, to) = (near.AsVector3() + along * near.W * 0.8f, far.AsVector3() - along * far.W * 0.8f);
        var across = Vector3.Cross(along, Vector3.Up) * 0.55f;
        // This counts gaps, and one more plank is laid so that both ends have one. The ends must
        // be at least 0.45 apart, as the count is divided by. Between Mesas[2] and Mesas[3] the
        // span is 9.4, which gives 20 gaps and 21 planks.
        var planks = (int)(Vector3.Distance(from, to) / 0.45f);
        m.Repeat(planks + 1, i => m.At(Sagging((float)i / planks)).Turn(Quaternion.LookAlong(along))
            .Box(1.1f, 0.08f, 0.36f, Paint.Of(0xFFE0A8).Times(m.Random(0.88f, 1)), 0));
        foreach (var side in (Vector3[])[across, -across])
        {
            m.Tube(t => Sagging(t) + side + Vector3.Up * 0.65f, 10, 0.04f, Dye.Cream, segments: 4)
                .Repeat(2, end => m.At(Sagging(end) + side).Cylinder(0.1f, 0.8f, Dye.Brown, 0, 6));
        }

        // The product t * (1 - t) is 0 at the ends and 0.25 halfway, so the deck starts 0.15 above
        // the rock and hangs 0.5 below the straight line in the middle.
        Vector3 Sagging(float t) => Vector3.Lerp(from, to, t) + Vector3.Up * (0.15f - 2.6f * t * (1 - t));
    }

    /// <summary>
    /// The middle of the river winds between z = 14 and z = 26, within the band that Meadow keeps
    /// green; that band fades to sand from 22 to 36 away from z = 14.
    /// </summary>
    private static float River(float x) => 20 + 6 * Maths.Sin((x + 45) * 11.1f + 20);

    // The river keeps the floor of the canyon green, which sets the red rock off.
    private static Color Meadow(Vector3 place, Color sand) => Color.Lerp(
        Color.Lerp(Color.Hex(0x2FA878), Color.Hex(0x8FD05A), 0.5f + 0.5f * Landscapes.Rolling(place, 11)),
        sand, Maths.SmoothStep((MathF.Abs(place.Z - 14) - 22) / 14));

    /// <summary>
    /// The ground rises and falls by about 0.4, and the water lies at 0.45 to stay above it. The
    /// strip is 4 wide and runs from x = -45 to 45.
    /// </summary>
    private static void Valley(MeshBuilder m) => m
        .At(0, Canyon, 0).Shaded(Meadow, () => m
            .Terrain(place => 0.4f * Landscapes.Rolling(place, 17), Paint.Matte(Paint.Gradient(0xD9784F, 0xF0A562)), 44))
        .At(0, Canyon + 0.45f, 0)
        .Surface((u, v) => new Vector3(u * 90 - 45, 0, River(u * 90 - 45) + v * 4 - 2), 70, 1, Paint.Glowing(0x4FD0E0, 0.6f))
        .At(0, Canyon, 0).Strew(30, 5, 30, _ => m.Scale(m.Random(0.5f, 0.8f)).Cypress(), -120, 120)
        .At(0, Canyon, 0).Strew(22, 4, 26, _ => m.Scale(m.Random(0.45f, 0.65f)).Tree(), -100, 100)
        .At(0, Canyon + 0.2f, 0).Strew(30, 4, 24, i => m.Rock(m.Random(0.3f, 0.8f), Strata[i % 6]), -120, 120)
        .At(4, 6, 90).Ball(8, Paint.Glowing(Paint.Gradient(0xFF9A4A, 0xFFF3B0)), 24)
        .Repeat(4, i => m.At(i * 22 - 34, 12 + i % 2 * 4, 70).Scale(3, 1.4f, 2).Cloud(Paint.Gradient(0xF58FA8, 0xFFE9D0)));
}

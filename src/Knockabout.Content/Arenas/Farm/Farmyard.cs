/*
 * Assembles the "farm" arena in one ArenaBuilder chain. The MeshBuilder methods draw what is seen,
 * from Yard and Land down to single stakes and vegetables, while the Solids in Build and Orchard
 * are what fighters collide with. The two are declared apart, so moving something visible may mean
 * moving its solid too. FarmAnimals and BonusTiles add the animals and the trick tiles. The
 * walking surface is y = 0, and the barn's side is +z.
 */
namespace Knockabout.Content;

/// <summary>A yard that juts into a duck pond in front of a barn, with trick tiles in its floor and hens underfoot.</summary>
internal static class Farmyard
{
    /// <summary>
    /// Slabs, stakes and the ground's solid follow Width and Depth, but the number of stakes
    /// doesn't: 21 at steps of 0.52 span -5.2 to 5.2. Resizing the yard means recounting them.
    /// </summary>
    private const float Width = 12.4f;
    private const float Depth = 11;
    /// <summary>
    /// Height of the water. Lily pads, reeds and the deadly level at -2 follow it, but the ducks in
    /// FarmAnimals have their own figures.
    /// </summary>
    private const float Pond = -1.3f;

    private static readonly Mood Morning = new(new Sky(Color.Hex(0x3F9FF5), Color.Hex(0xDDF5FF)) { Abyss = (-4, -20) });

    private static readonly Paint BarnRed = Paint.Of(0xE0453F).Grounded(0.15f);
    private static readonly Paint Slate = 0x4F6FB8;
    private static readonly Paint Straw = Paint.Matte(Paint.Gradient(0xE0A32E, 0xFFDE6B));
    private static readonly Paint Turf = Paint.Matte(0x7FD140);
    private static readonly Material Ghost = new(Shading.Faded) { Alpha = 0.17f };

    /// <summary>
    /// Twelve apples at 30 degrees go once round the crown, cycling through three heights. The
    /// higher ones sit closer in: angles of -6, 18 and 42 degrees go with radii of 1.27, 1.2 and
    /// 1.13.
    /// </summary>
    private static readonly Mesh AppleTree = new(m => m.Tree().At(0, 2.15f, 0).Repeat(12, i => m
        .OnSphere(1.27f - i % 3 * 0.07f, i * 30, i % 3 * 24 - 6).Ball(0.13f, Paint.Glossy(Dye.Red), 8)));

    // Afloat on the pond, not ground: whoever is knocked onto one goes into the water beneath it.
    private static readonly Mesh LilyPads = new(m => m.Strew(20, 8, 9.4f, i => m.LilyPad(i % 3 == 0), 70, 290));

    /// <summary>
    /// Around works about the y axis, so the arms are built lying flat and then tipped upright. The
    /// spin about z in Build then turns them in their own plane.
    /// </summary>
    private static readonly Mesh Sails = new(m => m.Turn(x: -90).Group(() => m
        .Ball(0.25f, Dye.Red)
        .Around(4, _ => m
            .At(0, 0, 1.1f).Box(0.1f, 0.1f, 2.2f, Dye.Brown).At(0.3f, 0, 1.35f).Box(0.55f, 0.04f, 1.6f, Dye.Cream))));

    /// <summary>
    /// The ground's solid is 0.3 larger than the yard, so that its edge runs along the middle of
    /// the stakes. The block starts at z = 5.5, the yard's far edge, and closes off the barn's side
    /// where the fence is drawn. The sails are placed apart from their mill in Steading, 1.1 in
    /// front of it, so the two must move together.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("farm", Morning)
        .Floor(Yard)
        .Floor(Land)
        .Scenery(Steading)
        .Backdrop(Crops)
        .Backdrop(Countryside)
        .Sea(Pond, 0x5FD6E8, 0x2A9FDE, shallows: 10)
        .Moving(LilyPads, new(0, Pond + 0.04f, 0), new Drift { Travel = new(0.12f, 0.02f, 0.06f), Period = 7 })
        .Moving(Sails, new(9.4f, 3.1f, 9.9f), new() { Spin = new(0, 0, 35) }, castsShadow: true)
        .With(arena => Orchard(arena, new(-5.3f, 0, -4.3f)))
        .With(arena => Orchard(arena, new(5.3f, 0, -4.3f)))
        .With(FarmAnimals.AddTo)
        .With(BonusTiles.AddTo)
        .Ground(Solids.Plate(Outlines.Rounded(Width + 0.3f, Depth + 0.3f, 1.2f)))
        .Obstacles(Solids.Block(new(0, Pond - 2, Depth / 2 + 0.5f), new(24, 14, 1)))
        .SpawnRing(fighters: 5, radius: 3.2f)
        .DeadlyBelow(Pond - 0.7f)
        .LobbyAt(new(0, 0, -2.6f))
        .Done();

    /// <summary>A tree between the camera and the yard, which fades while the player is behind it.</summary>
    private static void Orchard(ArenaBuilder arena, Vector3 place)
    {
        var tree = arena.Root.AddChild(new Node("Apple tree") { Layer = Layers.Occluder, LocalPosition = place });
        // A little larger than the crown, whose radius is about 1.3, to take in the whole of it.
        // The trunk that fighters bump into is the separate post below.
        tree.Add(new SphereCollider { Center = Vector3.Up * 2.2f, Radius = 1.7f });
        tree.Add(new TransparentObjectRefs { transparentMaterial = Ghost, meshRenderers = [tree.Show(AppleTree)] });
        arena.Obstacles(Solids.Post(place, 0.25f, 3));
    }

    /// <summary>
    /// Layers are stacked by small steps so that they don't flicker: turf at -0.02, the bare yard
    /// at 0, patches at 0.003 and straw at 0.01. The earth starts at -0.3, inside the turf, and
    /// ends at -2.3, below the water, so no gap shows at either end.
    /// </summary>
    private static void Yard(MeshBuilder m) => m
        .At(0, -0.02f, 0).Slab(Outlines.Rounded(Width + 0.4f, Depth + 0.4f, 1.3f), 0.35f, Turf, 0.14f)
        .Slab(Outlines.Rounded(Width - 1, Depth - 1, 2.6f), 0.1f, Paint.Matte(0xEDC88C), 0.02f)
        .At(0, -0.3f, 0).Slab(Outlines.Rounded(Width, Depth, 1.2f), 2, Nature.Earth)
        .Strew(26, 1.2f, 4.6f, _ => m
            .At(0, 0.003f, 0).Scale(1, 1, 0.6f).Disc(m.Random(0.25f, 0.6f), Paint.Matte(0xE6BD80), segments: 10))
        .Strew(50, 0.8f, 4.9f, _ => m.At(0, 0.01f, 0).Box(0.35f, 0.02f, 0.035f, 0xFFE58A, 0.005f))
        .Repeat(21, i => Stake(m, new(0.52f * (i - 10), 0, -Depth / 2 - 0.15f)))
        .Mirrored(() => m
            .Repeat(19, i => Stake(m, new(Width / 2 + 0.15f, 0, 0.52f * i - 4.3f)))
            .Repeat(9, i => m.At(Width / 2 - 0.15f, 0, i - 3.6f).Group(() => _ = i % 2 == 0 ? m.Tuft() : m.Flower(Dye.White))));

    /// <summary>
    /// A stake is 2 long and starts 2.02 to 2.15 down, so its top ends 0.02 to 0.15 below the
    /// height given: uneven, but not above the floor.
    /// </summary>
    private static void Stake(MeshBuilder m, Vector3 top) =>
        m.At(top + Vector3.Down * m.Random(2.02f, 2.15f)).Cylinder(0.25f, 2, Paint.Gradient(0x6B4460, 0xD9A066), 0.06f, 8);

    /// <summary>
    /// The far bank is 120 deep and centred 60 beyond the yard, so the two meet at the yard's edge.
    /// The side banks begin at x = 9.6, which leaves open water beside the yard, and lie 0.03 lower
    /// where they overlap the far bank.
    /// </summary>
    private static void Land(MeshBuilder m) => m
        .At(0, 0, Depth / 2 + 60).Group(() => Bank(m, 200, 120))
        .Mirrored(() => m.At(24.6f, -0.03f, 3).Group(() => Bank(m, 30, 12)))
        .At(0, 0, 7).Box(3, 0.02f, 3, Paint.Matte(0xEDC88C), 0.005f)
        .Mirrored(() => m.Repeat(6, i => m.At(9.1f + m.Random(-0.2f, 0.2f), Pond, 1.5f * i - 2.6f).Scale(1.3f).Reeds()));

    private static void Bank(MeshBuilder m, float width, float depth) => m
        .At(0, -0.03f, 0).Slab(Outlines.Rounded(width, depth, 2), 0.4f, Turf, 0.16f)
        .At(0, -0.4f, 0).Slab(Outlines.Rounded(width - 0.3f, depth - 0.3f, 2), 1.6f, Nature.Earth);

    /// <summary>
    /// The middle bale is raised by its own height of 0.8 and so rests across the other two, which
    /// stand 1.4 apart.
    /// </summary>
    private static void Steading(MeshBuilder m) => m
        .Mirrored(() => m.Fence(new(0, 0, Depth / 2 + 0.15f), new(9.6f, 0, Depth / 2 + 0.15f), Dye.Cream))
        .At(0, 0, 10).Group(() => Barn(m))
        .At(-4.7f, 0, 9.8f).Group(() => m
            .Cylinder(1.3f, 3.8f, Paint.Glossy(Paint.Gradient(0x9AA7C7, 0xEDF2FF), 0.4f), segments: 20)
            .Repeat(4, i => m.At(0, 0.8f + i, 0).Torus(1.3f, 0.05f, Slate))
            .At(0, 3.8f, 0).Dome(1.36f, Paint.Glossy(0x1FBFC4, 0.4f), 20))
        .At(9.4f, 0, 11).Group(() => m
            .Cone(1.4f, 3.2f, Paint.Of(Dye.Cream).Grounded(), 0.9f, 8, true).At(0, 3.2f, 0).Cone(1.15f, 1.2f, BarnRed))
        .Repeat(3, i => m.At(4 + i * 0.7f, 0.4f + i % 2 * 0.8f, 7.2f).Turn(y: m.Random(-8, 8)).Group(() => Bale(m)))
        .At(6.6f, 0, 7.4f).Scale(0.9f).Barrel(Props.Wood)
        .At(-3.2f, 0, 6.9f).Turn(y: 15).Scale(0.8f).Crate()
        .Repeat(7, i => m.At(-9 + i * 0.75f, 0, 6.5f + i % 2 * 0.6f).Scale(m.Random(0.85f, 1.15f)).Group(() => Sunflower(m)));

    private static void Barn(MeshBuilder m)
    {
        Vector2[] gable =
            [new(-2.9f, 0), new(2.9f, 0), new(2.9f, 2.5f), new(1.9f, 3.9f), new(0, 4.7f), new(-1.9f, 3.9f), new(-2.9f, 2.5f)];
        // The roof boards follow the gable's edges. From (2.9, 2.5) to (1.9, 3.9) the slope is
        // -54.5 degrees, and from there to the ridge -22.8. A change to the outline needs new
        // angles and centres here.
        m.Extrude(gable, 4, BarnRed, 0.05f).Mirrored(() => m
            .At(2.5f, 3.2f, 0).Turn(z: -54.5f).Box(2.15f, 0.22f, 4.6f, Slate, 0.07f)
            .At(0.97f, 4.38f, 0).Turn(z: -22.8f).Box(2.25f, 0.22f, 4.6f, Slate, 0.07f)
            .At(0, 0, -2.03f).Group(() => m
                .At(2.8f, 1.25f, 0).Box(0.22f, 2.5f, 0.12f, Dye.Cream)
                .At(0.65f, 1.1f, 0).Box(1.25f, 2.2f, 0.08f, 0xB8303F)
                .Repeat(2, i => m
                    .At(1.3f * i, 1.1f, 0).Box(0.15f, 2.2f, 0.16f, Dye.Cream)
                    .At(0.65f, 1.1f, 0).Turn(z: 60 * i - 30).Box(0.12f, 2.45f, 0.13f + i * 0.01f, Dye.Cream))
                .At(0.7f, 2.25f, 0).Box(1.45f, 0.17f, 0.18f, Dye.Cream)
                .At(2.05f, 1.5f, 0).Box(0.7f, 0.7f, 0.1f, Dye.Cream)
                .At(2.05f, 1.5f, 0).Box(0.5f, 0.5f, 0.14f, Paint.Glossy(Dye.Sky))))
            .At(0, 3.3f, -2).Turn(x: -90).Group(() => m.Cylinder(0.52f, 0.06f, Straw).Torus(0.55f, 0.09f, Dye.Cream));
    }

    private static void Bale(MeshBuilder m) => m
        .Box(1.3f, 0.8f, 0.9f, Straw, 0.15f, 2)
        .Mirrored(() => m.At(0.3f, 0, 0).Box(0.06f, 0.83f, 0.93f, Dye.Leather, 0.02f));

    private static void Sunflower(MeshBuilder m) => m
        .Cylinder(0.04f, 1.6f, Nature.Leaves, 0.01f, 5)
        .Mirrored(() => m.At(0.2f, 0.8f, 0).Turn(z: 25).Ellipsoid(new(0.22f, 0.05f, 0.12f), Nature.Leaves, 6))
        .At(0, 1.6f, -0.06f).Turn(x: 25).Group(() => m
            .Star(0.42f, 0.08f, Paint.Glowing(Dye.Yellow, 0.4f), 11, 0.62f)
            .Ellipsoid(new(0.19f, 0.19f, 0.1f), Dye.Brown, 8));

    /// <summary>
    /// Side 0 or 1 becomes -1 or 1, so the rows lie at 11, 12.4 and 13.8 on both sides. The parity
    /// test alternates the crops and gives opposite rows different ones.
    /// </summary>
    private static void Crops(MeshBuilder m) => m.Repeat(2, side => m
        .Repeat(3, row => m.At((side * 2 - 1) * (11 + row * 1.4f), 0, 2.6f).Group(() => Furrow(m, (side + row) % 2 == 0))));

    private static void Furrow(MeshBuilder m, bool pumpkins) => m
        .Box(0.95f, 0.2f, 8.6f, Paint.Matte(0xA5673C), 0.09f)
        .Repeat(7, i => m.At(0, 0.32f, 1.2f * (i - 3)).Scale(m.Random(0.8f, 1.1f)).Group(() => Vegetable(m, pumpkins)));

    /// <summary>
    /// Both crops are a ring of five lobes. A pumpkin gets taller lobes and a small green stalk,
    /// the other a large pale heart.
    /// </summary>
    private static void Vegetable(MeshBuilder m, bool pumpkin)
    {
        var skin = pumpkin ? Paint.Gradient(0xE8590C, 0xFF9A26) : Nature.Leaves;
        m.Around(5, _ => m.At(0, 0, 0.17f).Ellipsoid(new(0.23f, pumpkin ? 0.3f : 0.2f, 0.23f), skin, 7))
            .At(0, pumpkin ? 0.3f : 0.12f, 0).Ball(pumpkin ? 0.08f : 0.24f, pumpkin ? Dye.Green : 0xCDF58A, 7);
    }

    /// <summary>
    /// Headings are kept within 55 degrees of +z, so trees and hills stand behind the barn and not
    /// between the camera and the yard.
    /// </summary>
    private static void Countryside(MeshBuilder m) => m
        .Strew(12, 17, 24, _ => m.Scale(m.Random(1.1f, 1.6f)).Tree(), -55, 55)
        .Strew(8, 44, 58, i => m.Ellipsoid(new(15, m.Random(3.5f, 6.5f), 13), i % 3 == 0 ? Straw : Nature.Grass, 20), -60, 60)
        .Repeat(3, i => m.At(24 * i - 22, 11 + i % 2 * 4, 66).Scale(2.6f).Cloud());
}

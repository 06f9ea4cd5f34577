namespace Knockabout.Content;

/// <summary>
/// The balls that arenas share. They are templates: put one down with <c>arena.Ball(Balls.Football, place)</c>.
/// How hard each kind is kicked, and how hard it hits, is in the level settings; the masses here are matched to that.
/// </summary>
public static class Balls
{
    private static readonly int[] BeachStripes = [0xF2434F, 0xFFFFFF, 0x2F9BF5, 0xFFFFFF, 0xFFCE2E, 0xFFFFFF];

    public static readonly LevelObjectRefs Beach =
        Make("Beach ball", EnumLevelObjectType.BeachBall, 0.5f, mass: 2, bounce: 0.65f, BeachSkin);

    public static readonly LevelObjectRefs Football =
        Make("Football", EnumLevelObjectType.FootballBall, 0.38f, mass: 3, bounce: 0.5f,
            m => FootballSkin(m, 0xFFFFFF, 0x2B2A55));

    /// <summary>It floors nobody, but bowls fighters along, as it is solid to their main bodies too.</summary>
    public static readonly LevelObjectRefs Big =
        Make("Big ball", EnumLevelObjectType.BigBall, 0.9f, mass: 150, bounce: 0.35f, m => StarSkin(m, 0x8E5BF0),
            Layers.Prop);

    /// <summary>A ball of any kind. Its <paramref name="skin"/> is described at a radius of one.</summary>
    public static LevelObjectRefs Make(
        string name, EnumLevelObjectType type, float radius, float mass, float bounce, Action<MeshBuilder> skin,
        int layer = Layers.Weapon)
    {
        var node = new Node(name) { Layer = layer };
        node.Show(new Mesh(m => m.Scale(radius).Group(() => skin(m))));
        node.Add(new SphereCollider { Radius = radius, Material = new(0.6f, bounce) });
        node.Add(new Body { Mass = mass, IsFast = true, LinearDrag = 0.25f, AngularDrag = 1.6f });
        node.Add<CollisionCatcher>();
        node.Add<Litter>();
        var ball = node.Add(new LevelObjectRefs { type = type });
        ball.FindComponents();
        return ball;
    }

    /// <summary>Puts a copy of a ball on the floor at <paramref name="place"/>.</summary>
    public static ArenaBuilder Ball(this ArenaBuilder arena, LevelObjectRefs template, Vector3 place)
    {
        var ball = arena.Root.AddChild(template.Node.Copy());
        ball.LocalPosition = place + Vector3.Up * ball.Require<SphereCollider>().Radius;
        return arena;
    }

    public static void FootballSkin(MeshBuilder m, Paint leather, Paint patches) => m
        .Ball(1, Paint.Glossy(leather, 0.35f), 18)

        .Repeat(12, i => m.Toward(Pentagon(i)).Lathe([(0.36f, 0.94f), (0.2f, 0.995f), (0, 1.015f)], patches, 5));

    public static void StarSkin(MeshBuilder m, Paint colour) => m
        .Ball(1, Paint.Glossy(colour, 0.5f), 22)
        .Ball(1.012f, Paint.Glossy(0xFFFFFF, 0.5f), 22, from: -26, to: 26)
        .Around(5, _ => m.At(0, 0, 0.985f).Star(0.33f, 0.16f, Paint.Glossy(0xFFB62E, 0.5f)));

    private static Vector3 Pentagon(int index) => index switch
    {
        10 => Vector3.Up,
        11 => Vector3.Down,
        _ => Vector3.OnCircle(index * 36, 2, index % 2 == 0 ? 1 : -1),
    };

    private static void BeachSkin(MeshBuilder m) => m
        .Around(BeachStripes.Length, i => m.Surface(Gore, 4, 12, Paint.Glossy(BeachStripes[i], 0.5f)))
        .Ball(1.015f, Paint.Glossy(0xFFFFFF), 12, from: 74)
        .Ball(1.015f, Paint.Glossy(0xFFFFFF), 12, to: -74);

    private static Vector3 Gore(float across, float down) =>
        Vector3.OnCircle(across * 60, Maths.Sin(1 + down * 178), Maths.Cos(1 + down * 178));

    public static void TennisSkin(MeshBuilder m) => m
        .Ball(1, Paint.Matte(0xD8F03C))
        .Mirrored(() => m.At(0.62f, 0, 0).Turn(z: 90).Torus(0.76f, 0.06f, 0xFFFFFF));
}

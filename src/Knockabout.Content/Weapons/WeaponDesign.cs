namespace Knockabout.Content;

/// <summary>
/// Describes a weapon. Its mesh is modelled standing up, gripped at the origin, and reaches <paramref name="Length"/> along y;
/// its flat side, if it has one, faces z.
/// </summary>
/// <param name="Head">The width and thickness of what strikes. A little too much makes it easier to hit with.</param>
public sealed record WeaponDesign(string Name, float Length, Vector2 Head, Action<MeshBuilder> Shapes)
{
    private const float Butt = 0.22f;
    private const float GuardRadius = 0.48f;
    private const float Mass = 2;

    public bool TwoHanded { get; init; }

    /// <summary>Added to the holder's blows; a bare one has about 330.</summary>
    public float Impulse { get; init; } = 70;

    /// <summary>The knock-outs it lasts for; zero is for ever.</summary>
    public int Durability { get; init; }

    /// <summary>How many pieces it breaks into. With none it is thrown away whole.</summary>
    public int Pieces { get; init; } = 3;

    public EnumSound BallSound { get; init; } = EnumSound.Hit;

    public WeaponRefs Build()
    {
        // A fist holds things along its z, and a dropped weapon should land flat.
        var mesh = new Mesh(m => m.Turn(x: 90).Group(() => Shapes(m)));
        var node = new Node(Name) { Layer = Layers.Weapon };
        node.Add(Box(-Butt, Length));
        // Live only during a swing: the glove leads it, and would otherwise land a bare punch before the weapon arrives.
        node.Add(new SphereCollider { Radius = GuardRadius, Enabled = false });
        node.Add(new Body { Mass = Mass, AngularDrag = 1 });
        var weapon = node.Add(new WeaponRefs
        {
            twoHand = TwoHanded,
            impulse = Impulse,
            defaultRotation = new(0, TwoHanded ? 0 : 20, 90),
            meshRenderer = node.Show(mesh),
            onHitLevelObjectSound = BallSound,
            throwOutOnBreak = Pieces == 0,
            durability = Durability,
            hasDurability = Durability > 0,
        });
        weapon.SetupComponents();
        AddPieces(weapon, mesh);
        return weapon;
    }

    private void AddPieces(WeaponRefs weapon, Mesh whole)
    {
        var holder = weapon.shatteredParent = weapon.Node.AddChild("Pieces");
        holder.Active = false;
        var step = (Length + Butt) / Math.Max(Pieces, 1);
        for (var i = 0; i < Pieces; i++)
        {
            var from = -Butt + i * step;
            float low = i == 0 ? float.MinValue : from, high = i == Pieces - 1 ? float.MaxValue : from + step;
            var piece = holder.AddChild("Piece");
            piece.Layer = Layers.Debris;
            piece.Show(new Mesh(m => m.Shard(whole, point => point.Z >= low && point.Z < high)));
            piece.Add(Box(from + 0.03f, from + step - 0.03f));
            piece.Add(new Body { Mass = Mass / Pieces, AngularDrag = 1 });
            piece.Add<Scatter>();
            piece.Add<ShatteredPartRefs>().FindComponents();
        }

        weapon.FindShatteredParts();
    }

    private BoxCollider Box(float from, float to) =>
        new() { Center = new(0, 0, (from + to) / 2), Size = new(Head.X, Head.Y, to - from) };

    /// <summary>Tosses a piece into the air as it appears.</summary>
    private sealed class Scatter : Component
    {
        protected override void OnStart()
        {
            var body = Node.Require<Body>();
            body.Velocity = Rng.InSphere * 2 + Vector3.Up * 3.5f;
            body.AngularVelocity = Rng.Direction * 9;
        }
    }
}

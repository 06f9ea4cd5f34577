namespace Knockabout.Game;

/// <summary>A weapon: it lies on the floor, waits in a sphere or is held in a right hand, and never changes hands.</summary>
public sealed class WeaponRefs : Component
{
    public bool twoHand;

    /// <summary>Added to every hit of the holder.</summary>
    public float impulse;

    /// <summary>Where it sits in the hand.</summary>
    public Vector3 position;
    public Vector3 defaultRotation;

    public Body body = null!;
    public MeshView meshRenderer = null!;
    public List<Collider> colliders = [];
    public CollisionCatcher collisionCatcher = null!;
    public EnumSound onHitLevelObjectSound;

    /// <summary>None means the settings' default.</summary>
    public Node? attackVFX;

    /// <summary>Thrown away and faded when it leaves the hand, instead of vanishing.</summary>
    public bool throwOutOnBreak;
    public int durability;
    public bool hasDurability;
    public Node? shatteredParent;
    public List<ShatteredPartRefs> shatteredParts = [];

    /// <summary>Set on equipping and never cleared.</summary>
    public CharacterRefs? owner;

    public bool HasDurability => hasDurability;

    /// <summary>Whether it can be picked up.</summary>
    public bool IsFree => owner is null && !(hasDurability && durability <= 0);

    /// <summary>Fills the references of a template that is being authored.</summary>
    public void SetupComponents()
    {
        body = Node.Get<Body>() ?? Node.Add<Body>();
        collisionCatcher = Node.Get<CollisionCatcher>() ?? Node.Add<CollisionCatcher>();
        colliders = Node.FindAllBelow<Collider>();
    }

    public void FindShatteredParts() => shatteredParts = Node.FindAllBelow<ShatteredPartRefs>(includeInactive: true);

    public void SwitchColliders(bool on)
    {
        foreach (var collider in colliders)
            collider.Enabled = on;
    }

    protected override void OnWake() => shatteredParent?.Active = false;
}

namespace Knockabout.Game;

/// <summary>
/// Marks the player out in a fight with a halo and a ring, the sides of a team fight with a ring of their colour, hides a
/// fighter's own hands inside worn gloves, and bares the hands of one who only watches.
/// </summary>
public sealed class FighterPresence : Component
{
    private const float RingHeight = 0.04f;
    private const float GroundReach = 0.4f;

    private static readonly LayerMask Floors = LayerMask.Of(Layers.Default);

    public CharacterRefs fighter = null!;
    public Outline outline = null!;
    public Node ring = null!;

    // In a pile of team mates and rivals, whose side a fighter is on must read at a glance.
    public Node mateRing = null!;
    public Node rivalRing = null!;
    public Node[] hands = [];

    // Bare hands in place of the look's own, for one who only watches.
    public Node[] fists = [];

    // The colours in which a fighter shows through whatever hides it: the player's side, and the rest.
    public Color mateColor = Color.Hex(0x2AA6FF);
    public Color rivalColor = Color.Hex(0xFF4D5A);

    [Inject] private readonly LevelsFeature? _levels = null;
    [Inject] private readonly CharactersFeature? _characters = null;

    protected override void OnLateUpdate()
    {
        var running = _levels?.state == EnumLevelState.Running;
        var marked = fighter.isPlayer && running;
        outline.Style = marked ? OutlineStyle.Hero : OutlineStyle.Ink;
        outline.ShowsThrough = running && !fighter.dummy ? SideColor() : null;
        var standing = fighter.ragdollAndAnimatorMixer is { IsLimp: false } && fighter.groundChecker?.IsGrounded != false;
        ring.Active = marked && standing;
        var player = _characters?.player;
        var sided = running && standing && !fighter.isPlayer && fighter.inTeam && player is { inTeam: true };
        mateRing.Active = sided && fighter.teamId == player!.teamId;
        rivalRing.Active = sided && fighter.teamId != player!.teamId;
        foreach (var shown in (Node[])[ring, mateRing, rivalRing])
        {
            if (shown.Active)
                LayOnGround(shown);
        }

        var bare = fighter.FindCloth(EnumClothType.Gloves) is null;
        foreach (var hand in hands)
            hand.Active = bare && !fighter.dummy;
        foreach (var fist in fists)
            fist.Active = fighter.dummy;
    }

    private Color SideColor() =>
        fighter.isPlayer || fighter.inTeam && _characters?.player is { inTeam: true } player && player.teamId == fighter.teamId
            ? mateColor : rivalColor;

    // The fighter stays upright on a tilted floor; a ring that did the same would be half buried.
    private void LayOnGround(Node marker)
    {
        var feet = fighter.model.Position;
        var (spot, up) = Physics.CastRay(feet + Vector3.Up * GroundReach, Vector3.Down, 2 * GroundReach, Floors, out var floor)
            ? (floor.Point, floor.Normal)
            : (feet, Vector3.Up);
        marker.SetPose(spot + up * RingHeight, Quaternion.Between(Vector3.Up, up));
    }
}

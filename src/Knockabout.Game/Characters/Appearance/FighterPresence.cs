namespace Knockabout.Game;

/// <summary>Marks the player out in a fight with a halo and a ring, and hides a fighter's own hands inside worn gloves.</summary>
public sealed class FighterPresence : Component
{
    private const float RingHeight = 0.04f;
    private const float GroundReach = 0.4f;

    private static readonly LayerMask Floors = LayerMask.Of(Layers.Default);

    public CharacterRefs fighter = null!;
    public Outline outline = null!;
    public Node ring = null!;
    public Node[] hands = [];

    [Inject] private readonly LevelsFeature? _levels = null;

    protected override void OnLateUpdate()
    {
        var marked = fighter.isPlayer && _levels?.state == EnumLevelState.Running;
        outline.Style = marked ? OutlineStyle.Hero : OutlineStyle.Ink;
        ring.Active = marked && fighter.ragdollAndAnimatorMixer is { IsLimp: false }
            && fighter.groundChecker?.IsGrounded != false;
        if (ring.Active)
            LayRingOnGround();

        var bare = fighter.FindCloth(EnumClothType.Gloves) is null;
        foreach (var hand in hands)
            hand.Active = bare;
    }

    // The fighter stays upright on a tilted floor; a ring that did the same would be half buried.
    private void LayRingOnGround()
    {
        var feet = fighter.model.Position;
        var (spot, up) = Physics.CastRay(feet + Vector3.Up * GroundReach, Vector3.Down, 2 * GroundReach, Floors, out var floor)
            ? (floor.Point, floor.Normal)
            : (feet, Vector3.Up);
        ring.SetPose(spot + up * RingHeight, Quaternion.Between(Vector3.Up, up));
    }
}

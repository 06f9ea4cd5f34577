namespace Knockabout.Game;

/// <summary>Marks the player out in a fight with a halo and a ring, and hides a fighter's own hands inside worn gloves.</summary>
public sealed class FighterPresence : Component
{
    public CharacterRefs fighter = null!;
    public Outline outline = null!;
    public Node ring = null!;
    public Node[] hands = [];

    [Inject] private readonly LevelsFeature? levels = null;

    protected override void OnLateUpdate()
    {
        var marked = fighter.isPlayer && levels?.state == EnumLevelState.Running;
        outline.Style = marked ? OutlineStyle.Hero : OutlineStyle.Ink;
        ring.Active = marked && fighter.ragdollAndAnimatorMixer is { IsLimp: false } && fighter.groundChecker?.IsGrounded != false;

        var bare = fighter.FindCloth(EnumClothType.Gloves) is null;
        foreach (var hand in hands)
            hand.Active = bare;
    }
}

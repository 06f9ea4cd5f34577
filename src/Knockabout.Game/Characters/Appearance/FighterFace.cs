namespace Knockabout.Game;

/// <summary>
/// Crosses a fighter's eyes while it is down. It sits on the head, so that it follows the head to another body.
/// </summary>
public sealed class FighterFace : Component
{
    public Node awake = null!;
    public Node dazed = null!;

    [Transient] private CharacterRefs? _fighter;

    protected override void OnStart() => _fighter = Node.FindAbove<CharacterRefs>();

    protected override void OnLateUpdate()
    {
        var down = _fighter?.state is EnumCharacterState.KnockedOut or EnumCharacterState.Dead or EnumCharacterState.DeathAnimation;
        awake.Active = !down;
        dazed.Active = down;
    }
}

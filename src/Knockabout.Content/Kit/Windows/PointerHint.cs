namespace Knockabout.Content;

/// <summary>
/// Shows a hint that only a pointer can follow, such as to drag, while the hand is on the mouse or the screen, and hides it
/// while keys or a pad are in use, which could not.
/// </summary>
public sealed class PointerHint : Component
{
    public Node hint = null!;

    protected override void OnEnable() => Show();

    protected override void OnUpdate() => Show();

    private void Show() => hint.Active = Input.LastDevice == InputDevice.Pointer;
}

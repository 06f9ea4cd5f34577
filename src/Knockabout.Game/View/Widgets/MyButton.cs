namespace Knockabout.Game;

/// <summary>A button that also tells when it goes down and comes up.</summary>
public sealed class MyButton : Button
{
    public bool isPressed;

    public event Action? OnDown;
    public event Action? OnUp;

    protected override void OnPressed(Pointer pointer)
    {
        isPressed = true;
        OnDown?.Invoke();
    }

    protected override void OnReleased()
    {
        isPressed = false;
        OnUp?.Invoke();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        isPressed &= Input.Touching || Input.IsHeld(Key);
    }
}

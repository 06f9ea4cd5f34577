namespace Knockabout.Game;

/// <summary>A button that also tells when it goes down and comes up.</summary>
public sealed class MyButton : Button
{
    public bool isPressed;

    /// <summary>The gamepad's button that holds it as its key does, if any.</summary>
    public PadButton? padButton;

    /// <summary>Its key or its pad button is held.</summary>
    public bool IsHeldByHand => Input.IsHeld(Key) || padButton is { } pad && Input.IsHeld(pad);

    public Signal OnDown { get; } = new();
    public Signal OnUp { get; } = new();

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
        isPressed &= Input.Touching || IsHeldByHand;
    }
}

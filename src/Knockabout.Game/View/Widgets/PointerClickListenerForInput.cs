namespace Knockabout.Game;

/// <summary>Tells when a text field is clicked.</summary>
public sealed class PointerClickListenerForInput : Component, IClickHandler
{
    public TextField input = null!;

    public event Action? OnClick;

    public void ClearSubscription() => OnClick = null;

    void IClickHandler.OnClick(Pointer pointer) => OnClick?.Invoke();
}

namespace Knockabout.Game;

/// <summary>Tells when a text field is clicked.</summary>
public sealed class PointerClickListenerForInput : Component, IClickHandler
{
    public TextField input = null!;

    public Signal OnClick { get; } = new();

    public void ClearSubscription() => OnClick.Clear();

    void IClickHandler.OnClick(Pointer pointer) => OnClick?.Invoke();
}

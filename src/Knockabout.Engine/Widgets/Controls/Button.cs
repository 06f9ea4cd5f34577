namespace Knockabout.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>
    /// A key that presses the button, as long as the pointer could too. The topmost button with the key gets it.
    /// </summary>
    public Key Key { get; set; }

    /// <summary>Raises <see cref="Clicked"/> from code, locked or not.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked.Clear();

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (IsUsable)
            Click();
    }
}

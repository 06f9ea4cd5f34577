namespace Knockabout.Game;

/// <summary>A filter tab, which stays pressed while its filter applies.</summary>
public sealed class ShopTabButtonData
{
    public Button button = null!;
    public Picture? baseState;
    public Picture? pressedState;
    public Image image = null!;

    public void SetPressed(bool pressed)
    {
        button.Interactable = !pressed;
        image.Picture = pressed ? pressedState : baseState;
    }
}

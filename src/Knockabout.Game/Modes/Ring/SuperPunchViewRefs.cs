namespace Knockabout.Game;

/// <summary>The ring's HUD, in one layout for each way of holding the screen.</summary>
public sealed class SuperPunchViewRefs : ViewRefs
{
    public SuperPunchLayoutRefs horizontalLayout = null!;
    public SuperPunchLayoutRefs verticalLayout = null!;
    public Picture? superPunchReadySprite;
    public Picture? superPunchEmptySprite;
}

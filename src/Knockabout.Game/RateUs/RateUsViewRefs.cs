namespace Knockabout.Game;

/// <summary>The rate-us pop-up. Each star is a filled and an empty button in one place, the lowest rating first.</summary>
public sealed class RateUsViewRefs : ViewRefs
{
    public Button rateBtn = null!;
    public Button[] starsBtns = [];
    public Button[] grayStarsBtns = [];
}

namespace Knockabout.Game;

/// <summary>The lobby's button to the offers window.</summary>
public sealed class OffersBtnViewRefs : BaseViewRefs
{
    public Button openBtn = null!;
}

namespace Knockabout.Game;

/// <summary>The money counter and its plus button.</summary>
public sealed class MoneyViewRefs : ViewRefs
{
    public Label moneyText = null!;
    public Button btn = null!;

    /// <summary>The plus button works while one of these is open, and none of the next list.</summary>
    public List<EnumView> viewsWithActivePlusBtn = [];
    public List<EnumView> viewsWithInactivePlusBtn = [];
}

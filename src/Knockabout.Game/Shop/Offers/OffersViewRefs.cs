namespace Knockabout.Game;

/// <summary>The offers window: a list of offers, and a tab for each.</summary>
public sealed class OffersViewRefs : BaseViewRefs
{
    public ScrollView scrollRect = null!;
    public Picture? baseBtnSprite;
    public Picture? clickedBtnSprite;
    public Button dailyGiftBtn = null!;
    public Button outfitBtn = null!;
    public Button offersBtn = null!;
    public Button moneyBtn = null!;

    public Button[] Tabs => [dailyGiftBtn, outfitBtn, offersBtn, moneyBtn];
}
